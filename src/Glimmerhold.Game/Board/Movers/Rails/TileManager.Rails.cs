namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private const float RailStartPause = 0.3f;
    private const float RailStepPause = 0.2f;
    private const float RailEndPause = 0.1f;

    public readonly List<Rail> rails = [];

    /// <summary>The belts, in the order in which the level first mentions them, which is the order in which they move.</summary>
    public readonly List<RailUnion> railUnions = [];

    /// <summary>False while the belts or the gears are taking their turn.</summary>
    public bool IsRailEnd { get; set; } = true;

    public void SetRailUnion()
    {
        foreach (var members in rails.GroupBy(rail => rail.RailProperty.property.order))
        {
            var belt = new RailUnion();
            belt.Setting(members.Key);
            members.ToList().ForEach(belt.AddRail);
            belt.ConnectRail();
            railUnions.Add(belt);
        }
    }

    /// <summary>Starts the belts' turn, and tells whether there are any.</summary>
    public bool MovingRail()
    {
        IsRailEnd = railUnions.Count == 0;
        if (!IsRailEnd)
        {
            Run(RunBelts());
        }

        return railUnions.Count > 0;
    }

    private IEnumerator<Wait> RunBelts()
    {
        yield return Wait.Seconds(RailStartPause);
        SoundManager.GetInstance?.Play("RailActive");
        foreach (var belt in railUnions)
        {
            for (var step = 0; step < belt.Power; step++)
            {
                belt.Moving();
                yield return Wait.Until(InPlay.Blocks.IsMovingEnd);
                yield return Wait.Seconds(RailStepPause);
            }

            yield return Wait.Seconds(RailEndPause);
        }

        IsRailEnd = true;
    }
}
