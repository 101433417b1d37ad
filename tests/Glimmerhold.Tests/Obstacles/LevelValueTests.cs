/*
 * Checks that odd numbers in a level cannot break a stage, and that the shipped levels come
 * through the same reading unchanged. Try puts an OddObject into a record and accepts two
 * outcomes: the record is refused and the base level is played, or it plays and the board passes
 * its audit. ShippedLevels and SpawnTable feed the opposite check, where a repaired value counts
 * as a failure.
 */
using System.Collections.Concurrent;

namespace Glimmerhold.Tests.Obstacles;

/// <summary>A level file may hold any number in any field of an object: the stage must still play, or be refused as it is read.</summary>
public sealed class LevelValueTests
{
    /// <summary>
    /// Built from the enum, so a new kind is tested without an entry here.
    /// </summary>
    public static TheoryData<EID> Kinds => [.. Enum.GetValues<EID>().Where(kind => kind != EID.NONE)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnObjectOfAnyValuesPlaysOrIsRefused(EID kind)
    {
        // Filled from several threads at once, which an ordinary list would not bear.
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(OddObject.AllOf(kind), new ParallelOptions { MaxDegreeOfParallelism = 4 }, odd =>
        {
            try
            {
                Try(odd);
            }
            catch (Exception exception)
            {
                // Keeps the failure and goes on, failed asserts in Try included, so that one run
                // shows the whole extent for a kind.
                faults.Add($"{odd}: {exception.GetType().Name}: {exception.Message}");
            }
        });

        // The bag has no fixed order; sorting keeps the twelve printed cases the same from run to
        // run.
        Assert.True(faults.IsEmpty, $"{faults.Count} cases failed:\n{string.Join('\n', faults.Order().Take(12))}");
    }

    [Fact]
    public void EveryShippedObjectReadsAsItIsStored()
    {
        var pictures = new SpriteContainer();
        var changed =
            from level in ShippedLevels()
            from entry in LevelObject.AllOf(level.Record)
            where ObjectValues.Mend(entry, pictures) != entry
            select $"{level.Name}: {entry}";

        Assert.Empty(changed);
    }

    [Fact]
    public void EveryShippedSpawnTableReadsAsItIsStored()
    {
        using var app = new Driver();
        var pictures = new SpriteContainer();
        var changed =
            from level in ShippedLevels()
            let read = SpawnTable(level.Record, pictures).Select(entry => ((int)entry.Value, entry.Key.ID, entry.Key.color))
            where !LevelAmount.AllOf(level.Record.basicBlocks).Select(entry => (entry.Amount, entry.ID, entry.Color)).SequenceEqual(read)
            select level.Name;

        // The query runs only here, so the log has to be read after this line.
        Assert.Empty(changed);
        Assert.Empty(app.Logged.Errors);
    }

    [Fact]
    public void ASpawnEntryThatCannotDropInIsLeftOutAndAColourReadAsTheBoardReadsIt()
    {
        // One entry for each outcome: GEAR is dropped, OAK stays without its colour, and GIFTBOX
        // is kept as written.
        var level = LevelSketch.Filled(5, 5).Colors(3)
            .Spawning(EID.GEAR, 5, EColor.BLUE).Spawning(EID.OAK, 5, EColor.BLUE).Spawning(EID.GIFTBOX, 5, EColor.GREEN);
        using var play = Stage.From(level);

        Assert.Equal(
            [(EID.NORMAL, EColor.RED), (EID.NORMAL, EColor.YELLOW), (EID.NORMAL, EColor.GREEN), (EID.OAK, EColor.NONE), (EID.GIFTBOX, EColor.GREEN)],
            play.Rules.StageInfo.basicBlocks.Keys.Select(entry => (entry.ID, entry.color)));
        Assert.Equal(
            ["Stage 1: the spawn table's GEAR is left out, as it cannot drop in",
                "Stage 1: the spawn table's OAK drops in with colour NONE, as it cannot take colour BLUE"],
            play.Logged.Errors);
    }

    [Fact]
    public void APieceOnAHoleIsLeftOut()
    {
        // The big object covers (2, 4) to (3, 5), and a single corner on the LADDER cell is enough
        // to leave it out.
        var level = Yard.Of("RRBR", "....").With(EID.BOX, (1, 5)).With(EID.GOLD, (1, 5)).With(EID.BIG_SIDE, (2, 4))
            .Cell((1, 5), ETileKind.VOID).Cell((3, 5), ETileKind.LADDER);
        using var play = level.Start();

        Assert.Equal((0, 0, 0), (play.Count(EID.BOX), play.Count(EID.GOLD), play.Count(EID.BIG_SIDE)));
        Assert.Equal(3, play.Logged.Errors.Count(error => error.Contains("hole")));
    }

    private static IEnumerable<(string Name, StageMapData Record)> ShippedLevels() =>
        from folder in new[] { "MapData", "ChallengeMapData" }
        from file in Directory.GetFiles(Path.Combine(ContentFolder.Shipped.Root, folder), "*.json")
        select ($"{folder}/{Path.GetFileName(file)}", Json.ReadOrNull<StageMapData>(File.ReadAllText(file))!);

    private static OrderedDictionary<BlockInfo, float> SpawnTable(StageMapData record, SpriteContainer pictures)
    {
        var info = new StageInfo();
        info.Load(record, pictures);
        return info.basicBlocks;
    }

    private static void Try(OddObject odd)
    {
        var record = odd.ToRecord();
        using var play = Stage.From(record);
        // A refused record must still give a running stage, with the change to the base level
        // logged.
        if (CurrentLevel.FindDefect(record) is not null)
        {
            Assert.Contains(play.Logged.Errors, error => error.Contains("the base level is played instead"));
            return;
        }

        odd.Play(play);
        BoardAudit.Check();
    }
}
