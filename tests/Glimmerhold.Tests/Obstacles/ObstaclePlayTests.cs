/*
 * Plays whole levels through to their end instead of checking single steps. The shared auto player
 * runs the board audit whenever the board comes to rest, and each result carries both the outcome
 * and whether the board stayed sound. A stage of one obstacle kind has to be won, while a random
 * mix only has to stay sound. The last test plays nothing and checks that the art tables name
 * pictures that exist.
 */
namespace Glimmerhold.Tests.Obstacles;

public sealed class ObstaclePlayTests
{
    private static readonly AutoPlayer Player = new() { AtRest = BoardAudit.Check };

    public static TheoryData<EID> Kinds => [.. ObstacleStages.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AutoPlayWinsTheStageOfAKind(EID kind)
    {
        var level = ObstacleStages.For(kind).ToRecord();

        // The hint does not plan ahead, so it gets a few tries.
        var results = Enumerable.Range(0, 4).Select(seed => Player.Play(level, (ulong)seed));
        var decisive = results.FirstOrDefault(result => result.Won || !result.IsSound);

        Assert.True(decisive is { Won: true, IsSound: true }, decisive?.ToString() ?? "Every try was lost.");
    }

    [Fact]
    public void RandomMixesPlayToTheirEndWithTheBoardInOrderAtEveryRest()
    {
        var results = Enumerable.Range(0, 40).Select(seed => Player.Play(RandomMix.Level((ulong)seed).ToRecord(), (ulong)seed));

        Assert.All(results, result => Assert.True(result.IsSound, result.ToString()));
    }

    [Fact]
    public void TheVictoryBonusEndsThoughTheStageRainsGifts()
    {
        var level = LevelSketch.Filled().Colors(4).Spawning(EID.GIFTBOX, 10).Mission(EColor.RED, 3).Moves(10);

        var result = Player.Play(level.ToRecord(), seed: 1);

        Assert.True(result is { Won: true, IsSound: true }, result.ToString());
    }

    [Fact]
    public void EveryPictureOfTheObstacleTablesExists()
    {
        string[] pictures =
        [
            .. ObstacleArt.Rows.SelectMany(row => row.colors).SelectMany(color => color.hp),
            .. ObstacleArt.MissionSprites.SelectMany(row => row.values),
            .. from faction in Enumerable.Range(0, 3) from hp in Enumerable.Range(0, 4) select ObstacleArt.Candles(faction, hp),
        ];

        Assert.DoesNotContain(pictures, picture => ContentFolder.Shipped.ReadText($"art/{picture}.svg") == null);
    }
}
