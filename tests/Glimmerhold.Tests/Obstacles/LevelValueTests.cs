using System.Collections.Concurrent;

namespace Glimmerhold.Tests.Obstacles;

/// <summary>A level file may hold any number in any field of an object: the stage must still play, or be refused as it is read.</summary>
public sealed class LevelValueTests
{
    public static TheoryData<EID> Kinds => [.. Enum.GetValues<EID>().Where(kind => kind != EID.NONE)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnObjectOfAnyValuesPlaysOrIsRefused(EID kind)
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(OddObject.AllOf(kind), new ParallelOptions { MaxDegreeOfParallelism = 4 }, odd =>
        {
            try
            {
                Try(odd);
            }
            catch (Exception exception)
            {
                faults.Add($"{odd}: {exception.GetType().Name}: {exception.Message}");
            }
        });

        Assert.True(faults.IsEmpty, $"{faults.Count} cases failed:\n{string.Join('\n', faults.Order().Take(12))}");
    }

    [Fact]
    public void EveryShippedObjectReadsAsItIsStored()
    {
        var root = ContentFolder.Shipped.Root;
        var files = new[] { "MapData", "ChallengeMapData" }.SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder), "*.json"));
        var pictures = new SpriteContainer();
        var changed =
            from file in files
            from entry in LevelObject.AllOf(Json.ReadOrNull<StageMapData>(File.ReadAllText(file))!)
            where ObjectValues.Mend(entry, pictures) != entry
            select $"{Path.GetFileName(file)}: {entry}";

        Assert.Empty(changed);
    }

    [Fact]
    public void APieceOnAHoleIsLeftOut()
    {
        var level = Yard.Of("RRBR", "....").With(EID.BOX, (1, 5)).With(EID.GOLD, (1, 5)).With(EID.BIG_SIDE, (2, 4))
            .Cell((1, 5), ETileKind.VOID).Cell((3, 5), ETileKind.LADDER);
        using var play = level.Start();

        Assert.Equal((0, 0, 0), (play.Count(EID.BOX), play.Count(EID.GOLD), play.Count(EID.BIG_SIDE)));
        Assert.Equal(3, play.Logged.Errors.Count(error => error.Contains("hole")));
    }

    private static void Try(OddObject odd)
    {
        var record = odd.ToRecord();
        using var play = Stage.From(record);
        if (CurrentLevel.FindDefect(record) is not null)
        {
            Assert.Contains(play.Logged.Errors, error => error.Contains("the base level is played instead"));
            return;
        }

        odd.Play(play);
        BoardAudit.Check();
    }
}
