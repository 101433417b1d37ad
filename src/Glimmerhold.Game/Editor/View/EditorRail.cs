namespace Glimmerhold.Game;

/// <summary>A rail in the editor: its track, whose arrows show which way it runs, and the number of its belt.</summary>
public sealed class EditorRail : Component
{
    private const float DimmedAlpha = 0.5f;

    public EditorRail(RailProperty rail, SpriteContainer sprites, bool isDimmed) =>
        this.Faded(isDimmed ? DimmedAlpha : 1).With(
            Sprite.Of(sprites.GetSpriteOrNull(EID.RAIL, EColor.NONE, rail.railKind), EditImageTile.Side),
            EditSprites.OrderTag(rail.order, 24).At(-27, 27).Ordered(EditImageTile.OrderOf(BoardOrder.Marker)));
}
