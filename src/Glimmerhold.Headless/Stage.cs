using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Headless;

/// <summary>
/// Plays one stage in the real play scene, with the pointer, from the moment that its board first rests. There is no curtain,
/// briefing or lesson.
/// <code>
/// using var play = Stage.From("RRBR", "GYRG", "BGYB");
/// play.Drag((2, 1), EDirection.UP).UntilRest();
/// </code>
/// </summary>
public sealed class Stage : GameDriver
{
    private const float LongestMove = 60;

    private Stage(ulong seed)
        : base(seed: seed)
    {
    }

    public TileManager Board => InPlay.Board;

    public BlockManager Blocks => InPlay.Blocks;

    public StageManager Rules => InPlay.Rules;

    public LogicManager Machine => InPlay.Machine;

    /// <summary>The move is over and no other has begun. A shuffle, a pan or a popup may be about to follow.</summary>
    public bool IsAtRest => Machine.CurrentState is WaitUserInputLogic or VictoryLogic
        && Blocks is { SwapCount: 0, secondBlock: null, IsDoubleClick: false }
        && AnimationManager.AnimCount == 0 && AnimationManager.RainbowCount == 0 && !Board.IsBombing() && !Board.IsUsingBooster;

    /// <summary>The gems' layer, in the symbols of <see cref="LevelSketch"/>.</summary>
    public string[] Picture =>
    [
        .. Board.tileDictionary.Values.GroupBy(tile => tile.Matrix.Y)
            .Select(row => string.Concat(row.Select(tile => tile.IsSolid ? LevelSketch.SymbolOf(tile.NormalBlock) : ' ')).TrimEnd())
            .Reverse().SkipWhile(row => row.Length == 0).Reverse(),
    ];

    /// <summary>A board drawn in the symbols of <see cref="LevelSketch"/>.</summary>
    public static Stage From(params string[] rows) => From(new LevelSketch(rows));

    public static Stage From(LevelSketch level, ulong seed = 0, Action<PlayerData>? profile = null) =>
        From(level.ToRecord(), seed, profile);

    /// <summary>Plays a record as the stage whose number it bears.</summary>
    public static Stage From(StageMapData level, ulong seed = 0, Action<PlayerData>? profile = null)
    {
        var play = new Stage(seed);
        var number = Math.Max(level.stageNum, 1);
        play.StartAtStage(number, curtain: false, profile: player =>
        {
            DataContainer.GetInstance?.ReplaceMapData(number, level);
            profile?.Invoke(player);
        });
        return play.UntilRest();
    }

    /// <summary>One of the game's own stages.</summary>
    public static Stage Number(int number, ulong seed = 0, Action<PlayerData>? profile = null)
    {
        var play = new Stage(seed);
        play.StartAtStage(number, profile, curtain: false);
        return play.UntilRest();
    }

    public GameTile TileAt(int x, int y) => Board.GetTileOrNull((x, y)) ?? throw new ArgumentException($"There is no cell ({x}, {y}).");

    public GameBlock? PieceOrNull(int x, int y, EDepth depth = EDepth.NORMAL) => TileAt(x, y).GetBlockOrNULL(depth);

    public GameBlock PieceAt(int x, int y, EDepth depth = EDepth.NORMAL) =>
        PieceOrNull(x, y, depth) ?? throw new InvalidOperationException($"Cell ({x}, {y}) has nothing at depth {depth}.");

    public int Count(EID id) => Blocks.GetBlocksToUseID(id).Count;

    /// <summary>Drags whatever lies on a cell to the middle of the next one.</summary>
    public Stage Drag(Point cell, EDirection direction)
    {
        var from = TileAt(cell.X, cell.Y).GetWorldPosition();
        Drag(from, from + (direction.Heading() * Board.TileSize));
        return this;
    }

    public Stage Click(Point cell)
    {
        Click(TileAt(cell.X, cell.Y).GetWorldPosition());
        return this;
    }

    /// <summary>Waits for the player's turn and makes the suggested move.</summary>
    public Stage PlayHint()
    {
        UntilPlayable();
        ((WaitUserInputLogic)Machine.CurrentState!).PlayHint();
        return this;
    }

    /// <summary>
    /// Waits for the end of the move. This and the other waits fail at once when the turn goes round without changing the board;
    /// see <see cref="TurnWatch"/>.
    /// </summary>
    public Stage UntilRest()
    {
        Watched(() => IsAtRest, "the board is at rest");
        return this;
    }

    /// <summary>Waits, through any shuffle or pan, until the player may move.</summary>
    public Stage UntilPlayable()
    {
        Watched(() => Blocks.CanPlayerAct, "the player may move");
        return this;
    }

    public Stage UntilState(string name)
    {
        Watched(() => Machine.GetStateName() == name, $"the turn is in {name}");
        return this;
    }

    private void Watched(Func<bool> condition, string what)
    {
        var watch = new TurnWatch();
        Until(() =>
        {
            watch.Observe();
            return condition();
        }, LongestMove, what);
    }
}
