namespace Glimmerhold.Game;

public sealed partial class GameTile
{
    /// <summary>The sides on which a board dealt from its top left already holds pieces.</summary>
    public static readonly EDirection[] DealtSides = [EDirection.LEFT, EDirection.UP];

    public static readonly EDirection[] AllSides = [EDirection.LEFT, EDirection.UP, EDirection.RIGHT, EDirection.DOWN];

    /// <summary>The four squares that hold a cell, each by the side, the row and the corner beside the cell.</summary>
    private static readonly (EDirection Side, EDirection Row, EDirection Corner)[] Squares =
    [
        (EDirection.LEFT, EDirection.UP, EDirection.UP_LEFT), (EDirection.RIGHT, EDirection.UP, EDirection.UP_RIGHT),
        (EDirection.LEFT, EDirection.DOWN, EDirection.DOWN_LEFT), (EDirection.RIGHT, EDirection.DOWN, EDirection.DOWN_RIGHT),
    ];

    /// <summary>
    /// Whether a piece of the colour here would finish a line of three or a square with the cells on those sides that
    /// <paramref name="holds"/> counts as holding that colour.
    /// </summary>
    public bool CompletesShape(EColor color, EDirection[] sides, Func<GameTile?, bool> holds)
    {
        if (color == EColor.NONE)
        {
            return false;
        }

        int Run(EDirection side)
        {
            var length = 0;
            if (!sides.Contains(side))
            {
                return length;
            }

            for (var tile = GetConnectTileOrNull(side); length < 2 && holds(tile); tile = tile!.GetConnectTileOrNull(side))
            {
                length++;
            }

            return length;
        }

        if (Run(EDirection.LEFT) + Run(EDirection.RIGHT) >= 2 || Run(EDirection.UP) + Run(EDirection.DOWN) >= 2)
        {
            return true;
        }

        foreach (var (side, row, corner) in Squares)
        {
            if (sides.Contains(side) && sides.Contains(row) && holds(GetConnectTileOrNull(side)) && holds(GetConnectTileOrNull(row))
                && holds(GetConnectTileOrNull(corner)))
            {
                return true;
            }
        }

        return false;
    }
}
