namespace Glimmerhold.Headless;

/// <summary>
/// Tells a turn that falls and matches for ever from one that is only slow. While the machine goes between DROP and POP, every
/// frame is compared with the board as it was at the last progress: a piece in another cell, a piece made or cleared, a piece
/// drawn somewhere new, or a blast or an effect under way counts as progress. When none has been seen for <see cref="Patience"/>
/// seconds of game time, many refills' worth, it throws at once with what the turn waits on. It only looks: it never moves the
/// turn on.
/// </summary>
public sealed class TurnWatch
{
    /// <summary>Seconds of game time without progress, about ten refill periods.</summary>
    public const float Patience = 1;

    /// <summary>How far a piece must be drawn from where it was, in board units, to have moved; some pieces waver in place.</summary>
    private const float Drift = 0.01f;

    private readonly Dictionary<GameBlock, (GameTile? Cell, EID Kind, EColor Color, Vector2 Drawn)> since = [];
    private readonly Dictionary<GameTile, GameBlock?> sinceCells = [];
    private readonly HashSet<object> passes = [];
    private readonly SortedSet<string> marks = new(StringComparer.Ordinal);
    private float still;

    /// <summary>Looks at the board as it is after a frame; throws if the turn has gone round too long without changing it.</summary>
    public void Observe()
    {
        var machine = InPlay.Machine;
        if (machine.GetStateName() is not ("DROP" or "POP"))
        {
            Reset();
            return;
        }

        if (Changed() || IsUnderWay())
        {
            still = 0;
            passes.Clear();
            marks.Clear();
            return;
        }

        NoteMarks();

        if (machine.GetStateName() == "DROP" && machine.CurrentState is { } pass)
        {
            passes.Add(pass);
        }

        still += Clock.Delta;
        if (still > Patience)
        {
            throw new StalledTurnException(Describe(machine.GetStateName()!));
        }
    }

    public void Reset()
    {
        still = 0;
        since.Clear();
        sinceCells.Clear();
        passes.Clear();
        marks.Clear();
    }

    /// <summary>Gathers the cells whose pieces are marked to fall or slide; the marks come and go within a pass.</summary>
    private void NoteMarks()
    {
        var board = InPlay.Board;
        foreach (var cell in board.tileDictionary.Values)
        {
            var where = board.IsExistEndToStartTile(cell) ? "" : " (on no chain)";
            if (cell.IsSideDrop)
            {
                marks.Add($"{cell.Matrix} slides {cell.SideDropDirection}{where}");
            }

            if (cell.NormalBlock is { IsDropped: true })
            {
                marks.Add($"{cell.Matrix} falls {cell.DropDirection}{where}");
            }
        }
    }

    /// <summary>
    /// Whether any piece has come, gone, changed kind or colour, moved to another cell, or been drawn elsewhere since the last
    /// progress. A pooled piece that is cleared and made again comes back with another cell, kind, colour or place.
    /// </summary>
    private bool Changed()
    {
        var pieces = InPlay.Blocks.blockList;
        var changed = pieces.Count != since.Count
            || InPlay.Board.tileDictionary.Values.Any(cell => sinceCells.GetValueOrDefault(cell) != cell.NormalBlock);
        foreach (var piece in pieces)
        {
            changed = changed || !since.TryGetValue(piece, out var then) || then.Cell != piece.Tile || then.Kind != piece.ID
                || then.Color != piece.Color || Vector2.Distance(then.Drawn, piece.Node.LocalPosition) > Drift;
        }

        if (changed)
        {
            since.Clear();
            sinceCells.Clear();
            foreach (var piece in pieces)
            {
                since[piece] = (piece.Tile, piece.ID, piece.Color, piece.Node.LocalPosition);
            }

            foreach (var cell in InPlay.Board.tileDictionary.Values)
            {
                sinceCells[cell] = cell.NormalBlock;
            }
        }

        return changed;
    }

    private static bool IsUnderWay() =>
        AnimationManager.AnimCount != 0 || AnimationManager.RainbowCount != 0 || AnimationManager.AutoTargetBombCount != 0
        || AnimationManager.FactionCount != 0 || BlockManager.FireworkCount != 0 || InPlay.Board.IsBombing()
        || InPlay.Blocks.blockList.Exists(piece => piece.isMoving || piece.isTunnel || piece.destination.Count > 0);

    private string Describe(string state)
    {
        var board = InPlay.Board;
        var empty = board.tileDictionary.Values.Where(cell => cell.IsSolid && cell.NormalBlock is null).Select(cell => cell.Matrix);
        var falling = InPlay.Blocks.blockList.Where(piece => piece.isDropMoving).Select(piece => piece.Tile?.Matrix);
        var open = board.startTiles.Where(cell => cell.IsCreateBlock()).Select(cell => cell.Matrix);
        return $"The turn has gone round in {state} for {Patience} s ({passes.Count} drops) and nothing on the board has changed. "
            + $"Empty: [{string.Join(' ', empty)}]. Marked to move: [{string.Join(", ", marks)}]. "
            + $"Said to be falling: [{string.Join(' ', falling)}]. START cells with room: [{string.Join(' ', open)}].";
    }
}

/// <summary>The turn went round without end; see <see cref="TurnWatch"/>.</summary>
public sealed class StalledTurnException(string message) : Exception(message);
