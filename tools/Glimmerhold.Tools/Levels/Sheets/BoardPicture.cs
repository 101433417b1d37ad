/*
 * Paints a level onto a canvas that the caller has already moved and scaled. Draw works in layers,
 * each over the last: ground, rails, pieces by depth, tunnel ends, then walls. Pictures go through
 * Stamp, which asks the art function for an image by name, and StampAlong shifts them along a
 * cell's gravity first. The images stay the property of whoever supplies that function, so nothing
 * here disposes them.
 */
using SkiaSharp;

namespace Glimmerhold.Tools;

/// <summary>
/// Draws a level as its author thinks of it: all sections at once, no chance gems, and gravity shown. One unit is one cell.
/// </summary>
public sealed class BoardPicture(SKCanvas canvas, Func<string, SKImage?> art)
{
    private static readonly SpriteContainer Pictures = new();
    /// <summary>
    /// Art shrinks a lot: at eight columns a sheet gives a cell 2000 / 80 = 25 pixels, from
    /// pictures rendered at 128. Mipmaps keep fine lines from breaking up.
    /// </summary>
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKColor Light = new(0x4A, 0x3F, 0x8F), Dark = new(0x40, 0x36, 0x80), Source = new(0x6F, 0xD0, 0x8C);

    /// <summary>
    /// Gems need their colour to find a picture, while other missions go by kind alone. A null
    /// result is fine, since Stamp skips it.
    /// </summary>
    public static string? IconOf(MissionKind mission) =>
        mission.ID == EID.NORMAL ? Pictures.GetSpriteOrNull(EID.NORMAL, mission.color, 1) : Pictures.GetMissionImage(mission.ID);

    public void Draw(LevelDraft level)
    {
        // VOID cells are left unpainted, so the sheet's background shows the outline of the board.
        foreach (var cell in level.Board.Where(cell => level[cell].Kind != ETileKind.VOID))
        {
            DrawGround(cell, level[cell]);
        }

        level.railOnMatrices.ForEach(rail => Stamp($"obstacles/rail_{rail.property.railKind}", Middle(rail.matrix)));
        // The sort is stable, so pieces of equal depth keep the order in which the level lists
        // them.
        foreach (var (cell, piece) in level.Objects.OrderBy(entry => Order(entry.Info.ID)))
        {
            DrawObject(cell, piece, level[cell].Gravity);
        }

        // An entrance sits 0.2 of a cell downstream of the middle, where pieces leave, and an exit
        // 0.2 upstream, where they come in.
        level.tunnelEntrances.ForEach(end => StampAlong("board/tunnel_entrance", end.Matrix, level[end.Matrix].Gravity, 0.2f));
        level.tunnelExits.ForEach(end => StampAlong("board/tunnel_exit", end.Matrix, level[end.Matrix].Gravity, -0.2f));
        // A wall lies on the top edge of its cell here and on the left edge in the next list. The
        // picture stands upright, so this one is turned by 90; its length of 1.04 lets
        // neighbouring walls overlap slightly.
        level.barricadesHorizontal.ForEach(cell => Stamp("board/wall", Middle(cell) - new Vector2(0, 0.5f), new(0.32f, 1.04f), 90));
        level.barricadesVertical.ForEach(cell => Stamp("board/wall", Middle(cell) - new Vector2(0.5f, 0), new(0.32f, 1.04f)));
    }

    /// <summary>Draws a picture about a point, turned anticlockwise.</summary>
    public void Stamp(string? picture, Vector2 middle, Vector2? size = null, float turn = 0)
    {
        // A missing name or image draws nothing, so callers can pass on a failed lookup unchecked.
        if (picture is null || art(picture) is not { } image)
        {
            return;
        }

        var half = (size ?? Vector2.One) / 2;
        // Undoes the move and turn below on leaving, so that the next stamp starts from cell
        // coordinates again.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(middle.X, middle.Y);
        // Skia turns clockwise for positive degrees, hence the minus sign.
        canvas.RotateDegrees(-turn);
        canvas.DrawImage(image, new SKRect(-half.X, -half.Y, half.X, half.Y), Smooth);
    }

    private static Vector2 Middle(Point cell) => new(cell.X + 0.5f, cell.Y + 0.5f);

    // Tablets are drawn over their sand, so that the author sees them.
    private static float Order(EID id) => id == EID.TABLET ? (int)EDepth.FLOOR + 0.5f : (int)id.Rules().depth;

    private void DrawGround(Point at, EditTile cell)
    {
        // A ladder replaces the ground square, so it gets no source line or flow arrow.
        if (cell.Kind == ETileKind.LADDER)
        {
            Stamp("board/ladder", Middle(at), turn: cell.Gravity.Turn());
            return;
        }

        using var paint = new SKPaint { Color = (at.X + at.Y) % 2 == 0 ? Light : Dark };
        canvas.DrawRect(at.X, at.Y, 1, 1, paint);
        if (cell.Kind == ETileKind.START)
        {
            // The line marks where pieces enter, 0.46 upstream of the middle. Swapping the X and Y
            // of across below makes it perpendicular to the fall: with gravity down in cell (0, 0)
            // it runs from (0.2, 0.04) to (0.8, 0.04).
            var (mouth, across) = (Middle(at) - Along(cell.Gravity, 0.46f), Along(cell.Gravity, 0.3f));
            (paint.Color, paint.StrokeWidth) = (Source, 0.08f);
            canvas.DrawLine(mouth.X - across.Y, mouth.Y - across.X, mouth.X + across.Y, mouth.Y + across.X, paint);
        }

        // A cell without an arrow therefore falls downwards.
        if (cell.Gravity != EDirection.DOWN)
        {
            Stamp("board/flow_arrow", Middle(at), new(0.4f), cell.Gravity.Turn());
        }
    }

    private void DrawObject(Point cell, BlockInfo piece, EDirection gravity)
    {
        var cells = ObjectSizes.Of(piece);
        var size = new Vector2(cells.X, cells.Y);
        // The cell is the top left corner of a large piece: one of 2 by 3 at (1, 1) has its middle
        // at (2, 2.5).
        var middle = new Vector2(cell.X, cell.Y) + (size / 2);
        var picture = Pictures.GetSpriteOrNull(piece.ID, piece.color, piece.HP);
        switch (piece.ID)
        {
            case EID.SPECIAL_TILE or EID.TARGET_RELIC:
                StampAlong(picture, cell, gravity, piece.ID == EID.SPECIAL_TILE ? -0.6f : 0.5f);
                break;
            case EID.TABLET:
                var isOnItsSide = cells.X > cells.Y;
                // Tablet art is upright, so a tablet of 2 by 1 is drawn as 1 by 2 and turned. The
                // factor 0.8 leaves a margin around it.
                Stamp(TabletContainer.sprites[piece.HP], middle, (isOnItsSide ? new(size.Y, size.X) : size) * 0.8f, isOnItsSide ? 90 : 0);
                break;
            case EID.GEAR:
                Stamp(picture, middle, size);
                // The core keeps the default size of one cell, however large the gear is.
                Stamp(piece.ETC == 1 ? "obstacles/gear_core_counter" : "obstacles/gear_core_clockwise", middle);
                break;
            case EID.RELIC_IN_INVISIBLE_BOX:
                Stamp(picture, middle);
                Stamp(Pictures.GetMissionImage(piece.ID), middle, new(0.6f));
                break;
            default:
                Stamp(piece.ID == EID.FACTION ? ObstacleArt.Candles(piece.ETC, piece.HP) : picture, middle, size);
                break;
        }
    }

    private void StampAlong(string? picture, Point cell, EDirection gravity, float downstream) =>
        Stamp(picture, Middle(cell) + Along(gravity, downstream), new(0.85f, 0.7f), gravity.Turn());

    private static Vector2 Along(EDirection way, float distance) => new Vector2(way.Offset().X, way.Offset().Y) * distance;
}
