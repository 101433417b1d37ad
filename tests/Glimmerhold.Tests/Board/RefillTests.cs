namespace Glimmerhold.Tests.Board;

public sealed class RefillTests
{
    [Theory]
    [InlineData(EID.GLASS_COLOR, EColor.NONE, true)]
    [InlineData(EID.OAK, EColor.RED, false)]
    [InlineData(EID.SHIELD, EColor.NONE, false)]
    public void AGeneratorMakesWhatItsTableSays(EID kind, EColor entryColor, bool isColoured)
    {
        using var play = Stage.From(LevelSketch.Filled().With(EID.SPECIAL_TILE, (0, 0)));
        SpecialTileItemList.GetInstance!.specialItemLists[0] = new([new(new(kind, entryColor, 1, 0), 100)]);

        var made = Refill(play, 0);

        Assert.Equal((kind, isColoured), (made.ID, made.Color != EColor.NONE));
        Assert.Equal(EID.NORMAL, Refill(play, 1).ID);
    }

    [Fact]
    public void ARelicGeneratorIsCertainAfterALongWaitUnlessHalfTheGoalIsOnTheBoard()
    {
        var level = LevelSketch.Filled().Mission(EID.DROP_RELIC3, 5).With(EID.DROP_RELIC3, (5, 5))
            .With(EID.SPECIAL_TILE, (0, 0), etc: 1).With(EID.SPECIAL_TILE, (1, 0), etc: 1);
        using var play = Stage.From(level);

        play.Board.GetDropRelicCount = 5;
        Assert.Equal((EID.DROP_RELIC3, 0), (Refill(play, 0).ID, play.Board.GetDropRelicCount));

        play.Board.GetDropRelicCount = 5;
        Assert.Equal((EID.NORMAL, 0), (Refill(play, 1).ID, play.Board.GetDropRelicCount));
    }

    [Fact]
    public void OfTwoRelicsThatAreDueTheSecondComesFirstAndEachThenCoolsDown()
    {
        using var play = Stage.From(LevelSketch.Filled().Mission(EID.DROP_RELIC1, 3).Mission(EID.DROP_RELIC2, 3));
        play.Blocks.RelicCoolTime1 = play.Blocks.RelicCoolTime2 = 0;

        Assert.Equal([EID.DROP_RELIC2, EID.DROP_RELIC1, EID.NORMAL], Enumerable.Range(0, 3).Select(x => Refill(play, x).ID).ToList());
    }

    [Theory]
    [InlineData(false, 9, 1)]
    [InlineData(true, 1, 2)]
    public void EveryEndIsAnExitUnlessTheLevelMarksOne(bool marksAnother, int exits, int relicsLeft)
    {
        var level = LevelSketch.Filled().Mission(EID.DROP_RELIC1, 2).With(EID.DROP_RELIC1, (0, 7)).With(EID.BLANK, (0, 8));

        using var play = Stage.From(marksAnother ? level.With(EID.TARGET_RELIC, (5, 8)) : level);

        Assert.Equal(exits, play.Board.endTiles.Count(tile => tile.IsRelicTarget));
        Assert.Equal(relicsLeft, play.Rules.preMissions[0].count);
    }

    private static GameBlock Refill(Stage play, int column)
    {
        play.Board.RemoveBlock(play.TileAt(column, 0), isCollectMission: false);
        play.Board.CreateBlock();
        return play.PieceAt(column, 0);
    }
}
