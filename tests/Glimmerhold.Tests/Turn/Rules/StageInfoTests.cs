/*
 * Checks values worked out from stage data and settings: the piece drawn from a weighted drop
 * table, the countdown of a dropped time bomb, and the price of a chest. The draw tests build
 * their table with the helper at the end and need only a running driver. The chest test starts the
 * managers on altered content, because the price depends on a system setting and on the player's
 * progress.
 */
namespace Glimmerhold.Tests;

public sealed class StageInfoTests
{
    [Fact]
    public void WeightsDecideTheKindButNotTheColour()
    {
        using var app = new Driver();
        var info = Table((EID.NORMAL, EColor.RED, 80), (EID.NORMAL, EColor.BLUE, 10), (EID.OAK, EColor.NONE, 10));

        // Of 4,000 draws, the oak's 10 in 100 gives about 400. The gems' 90 gives about 3,600,
        // shared evenly between the two colours, so blue comes near 1,800; by its own weight it
        // would come near 400.
        var drawn = Enumerable.Range(0, 4000).Select(_ => info.GetRandomBlock()!).CountBy(piece => (piece.ID, piece.color)).ToDictionary();

        Assert.Equal(3, drawn.Count);
        Assert.InRange(drawn[(EID.OAK, EColor.NONE)], 320, 480);
        Assert.InRange(drawn[(EID.NORMAL, EColor.BLUE)], 1650, 1950);
    }

    [Theory]
    [InlineData(4, 12)]
    [InlineData(7, 9)]
    [InlineData(25, 14)]
    [InlineData(60, 17)]
    public void ADroppedTimeBombCountsDownByTheStagesLength(int moves, int countdown)
    {
        using var app = new Driver();
        // The gem's weight of 0 means that the bomb is what gets drawn, yet the gem's row still
        // supplies the colour for a bomb that has none.
        var info = Table((EID.TIMEBOMB_ICE, EColor.NONE, 1), (EID.NORMAL, EColor.GREEN, 0));
        info.moveCount = moves;

        var bomb = info.GetRandomBlock()!;

        Assert.Equal((countdown, EColor.GREEN), (bomb.ETC, bomb.color));
    }

    [Fact]
    public void ATableWithoutGemsDoesNotCrashTheDraw()
    {
        using var app = new Driver();

        // An empty table gives null. A table with pieces but no gems offers no gem colour to pick
        // from and must still give its piece.
        Assert.Null(Table().GetRandomBlock());
        Assert.Equal(EID.GIFTBOX, Table((EID.GIFTBOX, EColor.RED, 1)).GetRandomBlock()?.ID);
    }

    [Theory]
    [InlineData(false, 20, 0)]
    [InlineData(true, 50, 7)]
    public void AChestCostsTheSameOrMoreEachTime(bool rising, int needed, int collected)
    {
        var content = new ContentOverlay(ContentFolder.Shipped)
        {
            ["tables/SystemListData.json"] = $$"""{"RovelloSystem": {{(rising ? "true" : "false")}}}""",
        };
        using var game = new GameDriver(content).StartManagers(GameDriver.Cleared(19));
        // With three chests opened, the next costs 20 at the flat price and 50 at the rising one.
        game.Player.StarBoxOpenCount = 3;

        Assert.Equal((needed, collected), (GameVariable.GetNeedOpenStarCount(), GameVariable.GetRemainStarCount()));
    }

    private static StageInfo Table(params (EID Id, EColor Color, float Weight)[] rows)
    {
        var info = new StageInfo();
        foreach (var (id, color, weight) in rows)
        {
            info.AddBasicBlock(new BlockInfo(id, color, 1, 0), weight);
        }

        return info;
    }
}
