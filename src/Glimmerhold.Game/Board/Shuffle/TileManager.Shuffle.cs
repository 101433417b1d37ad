namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private const int ShuffleTries = 1002;

    /// <summary>The player reads the notice for this long before the pieces move.</summary>
    private const float ShuffleNoticeTime = 0.6f;
    private const float ShuffleWindUpTime = 0.3f;

    /// <summary>A shuffle is running, or has failed and lost the stage.</summary>
    public bool ShuffleOn { get; set; }

    public bool IsAbleToMatchWhenSwap() => InPlay.Blocks.HintCheck() is not null;

    /// <summary>Rearranges the plain pieces of a dead board in front of the player.</summary>
    public void SetShuffleTile() => Run(ShuffleInPlay());

    /// <summary>A developer's shuffle, whether or not the board needs one.</summary>
    public void ShuffleTest() => SetShuffleTile();

    private static List<(GameBlock Piece, GameTile Cell)> Arrangement(List<GameTile> cells) =>
        cells.ConvertAll(cell => (cell.NormalBlock!, cell));

    private static void Seat(List<(GameBlock Piece, GameTile Cell)> arrangement)
    {
        foreach (var (piece, cell) in arrangement)
        {
            piece.SetTile(cell);
        }
    }

    private void ShuffleAtOnce()
    {
        var cells = ShuffledCells();
        FindArrangement(cells);
        cells.ForEach(cell => cell.NormalBlock?.SetPosition(cell));
    }

    private IEnumerator<Wait> ShuffleInPlay()
    {
        ShuffleOn = true;
        yield return Wait.Seconds(ShuffleNoticeTime);

        var cells = ShuffledCells();
        var before = Arrangement(cells);
        var isPlayable = FindArrangement(cells);
        var after = Arrangement(cells);
        Seat(before);
        if (!isPlayable)
        {
            InPlay.Rules.GameOver();
        }

        yield return Wait.Seconds(ShuffleWindUpTime);
        foreach (var (piece, cell) in after)
        {
            piece.MoveShuffle(cell);
        }

        yield return Wait.Until(InPlay.Blocks.IsMovingEnd);
        Seat(after);

        // A lost board stays locked behind its fail popup.
        ShuffleOn = !isPlayable;
    }

    private List<GameTile> ShuffledCells() =>
    [
        .. tileDictionary.Values.Where(
            tile => IsPreViewTile(tile) && tile.IsSwapAble(EDirection.NONE) && tile.IsPopAble() && tile.NormalBlock?.ID == EID.NORMAL),
    ];

    /// <summary>Deals the cells' pieces anew, in their stacks only, until they offer a move and hold no match.</summary>
    private bool FindArrangement(List<GameTile> cells)
    {
        HashSet<GameTile> dealing = [.. cells];
        for (var tries = 0; tries < ShuffleTries; tries++)
        {
            List<GameBlock> hand = cells.ConvertAll(static cell => cell.NormalBlock!);
            foreach (var cell in cells)
            {
                var piece = Deal(cell, hand, dealing);
                piece.SetTile(cell);
                hand.Remove(piece);
                dealing.Remove(cell);
            }

            dealing.UnionWith(cells);
            var isPlayable = IsAbleToMatchWhenSwap() && !InPlay.Blocks.PopCheck(isFirstSetting: false);
            InPlay.Blocks.ClearPopCondition();
            if (isPlayable)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A random piece of the hand for a cell, one that lines up with nothing dealt before it where the hand allows. Dealt
    /// blindly, a board of few colours almost always holds a match, and the search could lose a stage that a shuffle can save.
    /// </summary>
    private static GameBlock Deal(GameTile cell, List<GameBlock> hand, HashSet<GameTile> dealing)
    {
        List<GameBlock> fitting = hand.FindAll(piece => !cell.CompletesShape(piece.Color, GameTile.DealtSides, Dealt(piece.Color)));
        return Dice.Rules.Pick(fitting.Count > 0 ? fitting : hand);

        // Only the cells dealt already, or left out of the deal, hold a piece of the colour.
        Func<GameTile?, bool> Dealt(EColor color) =>
            tile => tile is not null && !dealing.Contains(tile) && tile.NormalBlock?.Color == color;
    }
}
