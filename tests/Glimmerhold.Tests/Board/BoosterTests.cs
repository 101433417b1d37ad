/*
 * Uses boosters through a real click and checks what they break, what they cost and when the
 * player is locked out. Use selects a booster and clicks a cell; the profile from Stocked holds
 * three of each kind, so Stock starts at twelve and every booster spent shows as one less. Several
 * tests stop at the DROP state, when the booster has done its work but the board has not yet
 * settled.
 */
namespace Glimmerhold.Tests.Board;

public sealed class BoosterTests
{
    private static readonly Point Middle = (4, 4);

    /// <summary>
    /// The plain cross breaks the eight other pieces of its row and the eight of its column, 16 in
    /// all, and spares its target. The bomb's 41 is the number of cells within four steps of the
    /// middle, target included.
    /// </summary>
    [Theory]
    [InlineData(EUseItem.HAMMER, EID.NORMAL, 1, true)]
    [InlineData(EUseItem.CROSS, EID.NORMAL, 16, false)]
    [InlineData(EUseItem.CROSS, EID.RHOMBUS, 44, false)]
    [InlineData(EUseItem.BOMB, EID.NORMAL, 41, true)]
    [InlineData(EUseItem.COLOR, EID.COLOR_BOMB, 81, true)]
    public void ABoosterBreaksItsShapeForOneOfTheStockAndNoMove(EUseItem booster, EID target, int broken, bool breaksTarget)
    {
        using var play = Stage.From(LevelSketch.Filled().With(target, Middle), profile: Stocked);
        // Handles are taken before the booster is used, since a handle whose Block has become null
        // shows that this very piece is gone, whatever stands in its cell by then.
        var tapped = play.PieceAt(4, 4).Handle;
        var pieces = play.Board.tileDictionary.Values.Select(tile => tile.NormalBlock!.Handle).ToList();

        Use(play, booster, Middle).UntilState("DROP");

        Assert.Equal(broken, pieces.Count(piece => piece.Block is null));
        Assert.Equal(breaksTarget, tapped.Block is null);
        Assert.Equal(11, Stock(play));
        Assert.Equal(20, play.UntilPlayable().Rules.PreMoveCount);
    }

    [Theory]
    [InlineData(EUseItem.HAMMER, EID.DROP_RELIC1)]
    [InlineData(EUseItem.COLOR, EID.BOX)]
    public void AnUnfitTargetCostsNothingAndLeavesTheBoosterSelected(EUseItem booster, EID target)
    {
        using var play = Stage.From(LevelSketch.Filled().With(target, Middle), profile: Stocked);

        Use(play, booster, Middle);

        Assert.Equal((12, booster), (Stock(play), play.Rules.SelectItem));
    }

    [Fact]
    public void ThePlayerCannotActAtAnyMomentOfABoosterOrUseOneDuringAPan()
    {
        using var play = Stage.From(Levels.TwoSections(), profile: Stocked);

        Use(play, EUseItem.HAMMER, Middle);
        while (play.Board.IsUsingBooster)
        {
            // The check comes before each step, so the moment right after the click is covered
            // too.
            Assert.False(play.Blocks.CanPlayerAct);
            play.Step();
        }

        // GoNextMap starts the pan, and the click follows without a step between them. The stock
        // stays at 11, the count after the first hammer, so this second click costs nothing.
        play.UntilPlayable().Board.GoNextMap();
        play.Rules.SelectItem = EUseItem.HAMMER;
        play.Board.ClickBlock(play.PieceAt(10, 4));
        Assert.Equal(11, Stock(play));
    }

    [Fact]
    public void ABoosterOnJamSpreadsItButLaterBlastsDoNot()
    {
        using var play = Stage.From(LevelSketch.Filled().With(EID.JAM, Middle), profile: Stocked);

        Use(play, EUseItem.CROSS, Middle).UntilState("DROP");

        // The jammed cell and the 16 others of the cross make 17. The flag must be down again by
        // then, or later blasts would spread jam as well.
        Assert.Equal(17, play.Count(EID.JAM));
        Assert.False(play.Blocks.HasJamInCombine);
    }

    [Fact]
    public void LeavingInTheMiddleOfAnEffectDoesNotLockTheNextStage()
    {
        using var play = Stage.From(LevelSketch.Filled(), profile: Stocked);
        Use(play, EUseItem.BOMB, Middle);
        Assert.Equal(1, AnimationManager.AnimCount);

        play.Enter(SceneNames.Game);

        play.UntilPlayable();
        // Plays the part of an effect from the left stage that ends late: its decrement must not
        // push the count below zero.
        AnimationManager.AnimCount--;
        Assert.Equal(0, AnimationManager.AnimCount);
    }

    private static void Stocked(PlayerData player) => player.ItemHammer = player.ItemCross = player.ItemBomb = player.ItemColor = 3;

    private static int Stock(Stage play) => play.Player.ItemHammer + play.Player.ItemCross + play.Player.ItemBomb + play.Player.ItemColor;

    private static Stage Use(Stage play, EUseItem booster, Point cell)
    {
        // Both fields are set before the click, which reads the selection.
        play.Rules.SelectItem = play.Rules.SelectItemAgo = booster;
        return play.Click(cell);
    }
}
