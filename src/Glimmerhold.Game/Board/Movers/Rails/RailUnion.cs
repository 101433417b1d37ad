namespace Glimmerhold.Game;

/// <summary>One conveyor belt: the rails that share an order number.</summary>
public sealed class RailUnion
{
    public bool isCircle { get; private set; } = true;

    public int order { get; private set; } = -1;

    public List<Rail> rails { get; private set; } = [];

    /// <summary>Steps for each move.</summary>
    public int Power { get; private set; } = 1;

    public void Setting(int beltOrder) => order = beltOrder;

    public void AddRail(Rail rail) => rails.Add(rail);

    public void ConnectRail()
    {
        (rails, isCircle) = Chain.Connect(rails);
        Power = rails[0].RailProperty.property.power;
    }

    /// <summary>One step. What falls off the end of an open belt comes back in at its head.</summary>
    public void Moving()
    {
        SoundManager.GetInstance?.PlayClip("Gear");
        var path = Chain.From(rails[0]);
        Carousel.Advance([.. path.Select(rail => rail.Tile).OfType<GameTile>()], isCircle ? null : path[^1].NextDirection);
    }
}
