/*
 * Describes each bomb or combine as a list of rays, from which RayBlast builds its rings. Both Of
 * overloads compose their shapes from Rays, started at the centre or at a neighbour found by Step,
 * and share Diamond for the round ones. Nothing here changes the board: RayBlast walks the rays
 * and ends them where the visible section ends.
 */
using static Glimmerhold.Game.EDirection;

namespace Glimmerhold.Game;

/// <summary>The rays of every bomb and combine. Their order matters: where rays cross, the last one takes up jam or is stopped.</summary>
public static class BlastShape
{
    /// <summary>A length that reaches the edge of any section.</summary>
    private const int Edge = 99;

    private static readonly EDirection[] Upright = [UP, DOWN];
    private static readonly EDirection[] Level = [LEFT, RIGHT];
    /// <summary>
    /// Static fields initialise from top to bottom, so this must stay below Upright and Level, and
    /// Star below Sides and Diagonals; spreading an array that is still null would throw.
    /// </summary>
    private static readonly EDirection[] Sides = [.. Upright, .. Level];
    private static readonly EDirection[] Diagonals = [UP_LEFT, UP_RIGHT, DOWN_LEFT, DOWN_RIGHT];
    private static readonly EDirection[] Star = [.. Sides, .. Diagonals];

    public static List<DirectionTile> Of(EID bomb, GameTile centre) => bomb switch
    {
        EID.HORIZONTAL => Rays(centre, Edge, Level),
        EID.VERTICAL => Rays(centre, Edge, Upright),
        EID.RHOMBUS => Diamond(centre, 4),
        EID.X => Rays(centre, Edge, Diagonals),
        EID.FIZZ => Rays(centre, 2, Star),
        _ => [],
    };

    /// <summary>
    /// In BIG_X the rays of length 1 cover only the centre, but they put its neighbours into the
    /// first ring, where the diagonal rays that start on those neighbours hit them.
    /// </summary>
    public static List<DirectionTile> Of(ECombine combine, GameTile centre) => combine switch
    {
        ECombine.CROSS => Rays(centre, Edge, Sides),
        ECombine.ASTERISK or ECombine.ACTIVE_ASTERISK => Rays(centre, Edge, Star),
        ECombine.BIG_RHOMBUS or ECombine.ACTIVE_GREATBOMB => Diamond(centre, 5),
        ECombine.BIG_CROSS =>
        [
            .. Rays(centre, Edge, Sides),
            .. Rays(Step(centre, LEFT), Edge, Upright),
            .. Rays(Step(centre, RIGHT), Edge, Upright),
            .. Rays(Step(centre, DOWN), Edge, RIGHT, LEFT),
            .. Rays(Step(centre, UP), Edge, Level),
        ],
        ECombine.BIG_X =>
        [
            .. Rays(centre, 1, Sides),
            .. Rays(centre, Edge, Diagonals),
            .. Rays(Step(centre, LEFT), Edge, UP_LEFT, DOWN_LEFT),
            .. Rays(Step(centre, RIGHT), Edge, UP_RIGHT, DOWN_RIGHT),
            .. Rays(Step(centre, DOWN), Edge, DOWN_LEFT, DOWN_RIGHT),
            .. Rays(Step(centre, UP), Edge, UP_LEFT, UP_RIGHT),
        ],
        ECombine.X_X =>
        [
            .. Rays(centre, Edge, Star),
            .. Rays(Step(Step(centre, UP), UP), 1, RIGHT, LEFT),
            .. Rays(Step(Step(centre, DOWN), DOWN), 1, RIGHT, LEFT),
            .. Rays(Step(Step(centre, RIGHT), RIGHT), 1, Upright),
            .. Rays(Step(Step(centre, LEFT), LEFT), 1, Upright),
        ],
        _ => [],
    };

    /// <summary>
    /// With length 4 the sides reach 3 cells out, the diagonals 1 and the neighbours' rays 2, which
    /// together cover the cells within 3 steps of the centre; length 5 covers those within 4.
    /// </summary>
    private static List<DirectionTile> Diamond(GameTile centre, int length) =>
    [
        .. Rays(centre, length, Sides),
        .. Rays(centre, length - 2, Diagonals),
        .. Rays(Step(centre, LEFT), length - 1, Upright),
        .. Rays(Step(centre, RIGHT), length - 1, Upright),
        .. Rays(Step(centre, DOWN), length - 1, Level),
        .. Rays(Step(centre, UP), length - 1, Level),
    ];

    private static GameTile? Step(GameTile? from, EDirection direction) => from?.GetConnectTileOrNull(direction);

    /// <summary>
    /// A missing start, as when the centre lies at the board's edge, gives no rays, so the shape
    /// only loses that part.
    /// </summary>
    private static List<DirectionTile> Rays(GameTile? from, int length, params EDirection[] directions) =>
        from is null ? [] : [.. directions.Select(direction => new DirectionTile(direction, from, length))];
}
