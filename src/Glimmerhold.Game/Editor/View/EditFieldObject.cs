/*
 * Draws one board object for the editor from its BlockInfo. The constructor first sets the sprite
 * that the container has for the object's ID, colour and HP, then Annotate replaces, tints or adds
 * to it where that picture would not tell enough. Connections get the most work: DrawRope joins
 * the cell's centre to two of its edges and marks the way out.
 */
namespace Glimmerhold.Game;

/// <summary>The picture of one object, a cell large, on the editor's board or in its palette.</summary>
public sealed class EditFieldObject : Component
{
    private const float Side = EditImageTile.Side;
    private static readonly Vector2 TagPlace = new(25, -25);

    private readonly Sprite objectRender = Sprite.Of(null, Side);

    public EditFieldObject(BlockInfo info, SpriteContainer sprites)
    {
        this.Named($"{info.ID}").Sized(Side, Side).With(objectRender);
        // Must come before Annotate, whose cases may put another picture in its place.
        SetSprite(sprites.GetSpriteOrNull(info.ID, info.color, info.HP));
        Annotate(info);
    }

    public void SetSprite(string? sprite) => objectRender.Picture = sprite;

    /// <summary>Shows what the game keeps hidden or draws in parts.</summary>
    private void Annotate(BlockInfo info)
    {
        switch (info.ID)
        {
            case EID.NORMAL when info.color == EColor.NONE:
                SetSprite("editor/gem_any");
                break;
            // Stands ahead of the cases for single IDs, so a colourless object that takes the
            // stage's colour gets this badge and skips them. The badge mirrors TagPlace, which
            // leaves room for a countdown tag.
            case var id when info.color == EColor.NONE && ToolVariants.TakesStageColor(id):
                this.With(Sprite.Of("editor/gem_any", 36).At(-TagPlace.X, TagPlace.Y));
                break;
            case EID.BLANK:
                this.With(Kit.Glyph("close", 34).Tinted(Color.Hex(0xC4C0DA)));
                break;
            case EID.INVISIBLE_BOX:
                objectRender.Tinted(Palette.Yellow);
                break;
            case EID.RELIC_IN_INVISIBLE_BOX:
                this.With(Sprite.Of("obstacles/rabbit", 38).At(TagPlace));
                break;
            case EID.FACTION:
                // The clamp keeps an out-of-range ETC within the candle groups, so -1 draws group
                // 0.
                SetSprite(ObstacleArt.Candles(Math.Clamp(info.ETC, 0, ToolVariants.CandleGroups - 1), info.HP));
                break;
            case EID.GEAR:
                this.With(Sprite.Of(ToolVariants.GearCore(info.ETC), Side / 3));
                break;
            case EID.BIG_SIDE_COLOR when PieceColors.All.Contains(info.color):
                SetSprite("obstacles/potion_rack");
                this.With(Sprite.Of(ObstacleArt.BigSideColorParts[(int)info.color], Side * 0.7f));
                break;
            case EID.CONNECTION:
                // ETC packs two values: the last two digits are the shape and the rest is the
                // order. For example, 203 gives shape 3 and order 2.
                DrawRope((EOneWay)(info.ETC % 100), info.ETC / 100);
                break;
        }

        // Kept outside the switch so that a bomb which matched the stage colour case above still
        // gets its number.
        if (info.ID is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA && info.ETC > 0)
        {
            this.With(EditSprites.Tag(info.ETC, Palette.Violet, 32).At(TagPlace));
        }
    }

    private void DrawRope(EOneWay shape, int order)
    {
        var (entry, exit) = shape.Sides();
        // Without a way out there is no rope to draw, and the plain sprite stays at full size.
        if (exit == EDirection.NONE)
        {
            return;
        }

        this.With(Rope(entry), Rope(exit));
        // The ropes were added after the sprite and would cover it. The arrow and tag are added
        // later still, so they end up above it.
        objectRender.Scaled(0.6f).Node.BringToFront();
        this.With(
            Sprite.Of("editor/arrow", 28).At(exit.Heading() * 29).Turned(exit.Turn()),
            order > 0 ? EditSprites.OrderTag(order, 26).At(TagPlace) : null);

        // A piece is half a cell long and centred a quarter of a cell out, so it reaches from the
        // middle to the edge: 0 to 40 of 80.
        static Sprite Rope(EDirection side) =>
            Sprite.Of("obstacles/rope", Side / 2, 16).At(side.Heading() * Side / 4).Turned(side.Turn() + 90);
    }
}
