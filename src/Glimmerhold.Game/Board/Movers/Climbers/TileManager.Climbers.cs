namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private const float ClimbPause = 0.1f;
    private const float NestPause = 0.2f;

    /// <summary>Where a blocked climber looks for a cell whose gravity leads into its own, in order of preference.</summary>
    private static readonly EDirection[] ClimberDetours = [EDirection.LEFT, EDirection.RIGHT, EDirection.UP, EDirection.DOWN];

    /// <summary>Where this move's climbs have last sent each piece. A swapped piece stays on its old cell until it arrives.</summary>
    private readonly Dictionary<GameBlock, GameTile> climbGoals = [];

    /// <summary>Moves since the nests last spawned; it starts high so that they spawn on the first.</summary>
    private int iDelayClimberCounter = 3;

    /// <summary>False while the climbers and their nests are taking their turn.</summary>
    public bool IsClimberEnd { get; set; } = true;

    /// <summary>A climber was destroyed in this move, which keeps the nests quiet.</summary>
    public bool IsClimberDamaged { get; set; }

    /// <summary>True for every special piece but the colour bomb.</summary>
    public static bool isSpecialBlock(int kind) => ((EID)kind).IsSpecial() && (EID)kind != EID.COLOR_BOMB;

    public void SetClimberDamaged() => IsClimberDamaged = true;

    public void MovingClimber()
    {
        IsClimberEnd = false;
        Run(RunClimbers());
    }

    /// <summary>
    /// Trades the climber's place with the piece on one side, if that piece may move and its cell has the gravity asked for.
    /// </summary>
    public bool MoveChangeClimber(GameTile tile, EDirection way, EDirection gravity)
    {
        if (tile.NormalBlock is not { } climber
            || tile.GetConnectTileOrNull(way) is not { NormalBlock: { ID: not EID.CLIMBER } passed } next
            || !next.IsSwapAble(EDirection.NONE)
            || (gravity != EDirection.NONE && next.DropDirection != gravity)
            || IsUnderWay(passed))
        {
            return false;
        }

        passed.Swap(tile);
        climber.Swap(next);
        (climbGoals[passed], climbGoals[climber]) = (tile, next);
        tile.IsSwap = next.IsSwap = true;
        return true;
    }

    private static void Hatch(GameBlock nest)
    {
        if (nest.Tile is not { NormalBlock: { ID: EID.NORMAL } piece } cell)
        {
            return;
        }

        piece.Init();
        piece.Setting(piece.Color, EID.CLIMBER, 1, 0);
        piece.SetProperty(PieceMaker.RulesOf(EID.CLIMBER));
        piece.ApplySprite();
        piece.ClearOverlay();
        piece.SetTile(cell);
        piece.SetPosition(cell);
        piece.SetAnimTrigger("Scale");
    }

    private bool IsUnderWay(GameBlock piece) => climbGoals.TryGetValue(piece, out var goal) && piece.Tile != null && piece.Tile != goal;

    private IEnumerator<Wait> RunClimbers()
    {
        climbGoals.Clear();
        foreach (var climber in InPlay.Blocks.GetBlockList(EID.CLIMBER).OrderBy(climber => climber.Tile?.Matrix.Y))
        {
            if (climber.Tile is not { } cell)
            {
                continue;
            }

            if (MoveChangeClimber(cell, cell.ReverseDirection, EDirection.NONE))
            {
                yield return Wait.Seconds(ClimbPause);
            }
            else if (cell.TileKind == ETileKind.START)
            {
                LaunchClimberAttack(climber, cell);
            }
            else
            {
                _ = ClimberDetours.Any(way => MoveChangeClimber(cell, way, way.Reverse()));
            }
        }

        // The nests, and the search for matches after them, must see where the pieces have ended up.
        while (climbGoals.Keys.Any(IsUnderWay))
        {
            yield return Wait.Frame;
        }

        if (InPlay.Blocks.GetBlockList(EID.CLIMBER_NEST) is [_, ..] nests)
        {
            yield return Wait.Seconds(NestPause);
            if (!IsClimberDamaged && iDelayClimberCounter > 1)
            {
                iDelayClimberCounter = 0;
                nests.ForEach(Hatch);
            }

            iDelayClimberCounter++;
            yield return Wait.Seconds(NestPause);
        }

        (IsClimberEnd, IsClimberDamaged) = (true, false);
    }
}
