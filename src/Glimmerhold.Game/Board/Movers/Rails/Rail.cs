/*
 * Holds one belt cell's picture, its tile and its links to the neighbouring rails. Setting has to
 * run before the belt is joined, because Cell, Shape and both directions are read from the
 * RailProperty that it stores. RailUnion then passes its rails to Chain.Connect, and the
 * IChainLink setters are the way in for the links.
 */
namespace Glimmerhold.Game;

/// <summary>One cell of a conveyor belt.</summary>
public sealed class Rail(Sprite railRenderer) : Component, IChainLink<Rail>
{
    private const int Order = (int)EDepth.OVER_RAIL;

    public RailOnMatrix RailProperty { get; private set; }

    public GameTile? Tile { get; private set; }

    public Rail? NextRail { get; private set; }

    public Rail? PreRail { get; private set; }

    public EDirection NextDirection => Shape.Sides().Exit;

    public EDirection PreDirection => Shape.Sides().Entry;

    public Point Cell => RailProperty.matrix;

    public EOneWay Shape => (EOneWay)RailProperty.property.railKind;

    Rail? IChainLink<Rail>.Previous { get => PreRail; set => SetPreRail(value); }

    Rail? IChainLink<Rail>.Next { get => NextRail; set => SetNextRail(value); }

    public static Node Build() => Sprite.Of(null, 80).In(Units.Ui).Keep(out var picture).Having(new Rail(picture)).Node;

    public void Setting(GameTile tile, RailOnMatrix data)
    {
        (Tile, RailProperty) = (tile, data);
        // A shape without an exit leaves the picture as it was, which is none after Build.
        if (NextDirection != EDirection.NONE)
        {
            railRenderer.Picture = InPlay.Blocks.GetBlockSprite(EID.RAIL, EColor.NONE, data.property.railKind);
        }

        SetHighlight(false);
    }

    public void SetPreRail(Rail? rail) => PreRail = rail;

    public void SetNextRail(Rail? rail) => NextRail = rail;

    public void SetHighlight(bool isOn) => (Node.SortingOrder, Node.IgnoresMask) = (isOn ? Order + BoardOrder.Lift : Order, isOn);
}
