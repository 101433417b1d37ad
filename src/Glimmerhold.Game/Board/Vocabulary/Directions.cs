namespace Glimmerhold.Game;

/// <summary>The geometry of <see cref="EDirection"/>. Rows count downward, while board space has y upward.</summary>
public static class Directions
{
    public static ReadOnlySpan<EDirection> Straight => [EDirection.UP, EDirection.LEFT, EDirection.RIGHT, EDirection.DOWN];

    public static ReadOnlySpan<EDirection> All =>
    [
        EDirection.UP, EDirection.LEFT, EDirection.RIGHT, EDirection.DOWN,
        EDirection.UP_LEFT, EDirection.UP_RIGHT, EDirection.DOWN_LEFT, EDirection.DOWN_RIGHT,
    ];

    public static bool IsStraight(this EDirection direction) => direction is >= EDirection.UP and <= EDirection.DOWN;

    /// <summary>What to add to a cell's coordinate to reach its neighbour that way.</summary>
    public static Point Offset(this EDirection direction) => direction switch
    {
        EDirection.UP => new(0, -1),
        EDirection.LEFT => new(-1, 0),
        EDirection.RIGHT => new(1, 0),
        EDirection.DOWN => new(0, 1),
        EDirection.UP_LEFT => new(-1, -1),
        EDirection.UP_RIGHT => new(1, -1),
        EDirection.DOWN_LEFT => new(-1, 1),
        EDirection.DOWN_RIGHT => new(1, 1),
        _ => new(0, 0),
    };

    /// <summary>The same step as <see cref="Offset"/>, in board space.</summary>
    public static Vector2 Heading(this EDirection direction)
    {
        var offset = direction.Offset();
        return new(offset.X, -offset.Y);
    }

    /// <summary>The opposite of a straight direction; UP for any other.</summary>
    public static EDirection Reverse(this EDirection direction) =>
        direction.IsStraight() ? (EDirection)(3 - (int)direction) : EDirection.UP;

    /// <summary>The degrees by which a picture that points down is turned to point this way.</summary>
    public static float Turn(this EDirection direction) => direction switch
    {
        EDirection.UP => 180,
        EDirection.LEFT => 270,
        EDirection.RIGHT => 90,
        _ => 0,
    };

    /// <summary>The diagonal along which a piece slides past an obstacle. Left and right turn with the gravity.</summary>
    public static EDirection SideDrop(this EDirection gravity, EDirection side) => (gravity, side) switch
    {
        (EDirection.UP, EDirection.RIGHT) or (EDirection.LEFT, EDirection.LEFT) => EDirection.UP_LEFT,
        (EDirection.UP, EDirection.LEFT) or (EDirection.RIGHT, EDirection.RIGHT) => EDirection.UP_RIGHT,
        (EDirection.LEFT, EDirection.RIGHT) or (EDirection.DOWN, EDirection.LEFT) => EDirection.DOWN_LEFT,
        (EDirection.RIGHT, EDirection.LEFT) or (EDirection.DOWN, EDirection.RIGHT) => EDirection.DOWN_RIGHT,
        (_, EDirection.RIGHT) => EDirection.RIGHT,
        _ => EDirection.NONE,
    };
}
