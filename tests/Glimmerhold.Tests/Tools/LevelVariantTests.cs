/*
 * Makes a level variant for each seed from 0 to 299 and judges it by its JSON text, as a file
 * would hold it. The text must come out the same from a second run of the seed and differ from the
 * source level. It is then read back and passed to CurrentLevel.FindDefect and to Implausible,
 * which describes each broken limit so that a failure names the seed and the reasons.
 */
using Glimmerhold.Tools;

namespace Glimmerhold.Tests;

public sealed class LevelVariantTests
{
    /// <summary>
    /// Every variant is a level file that the game reads and does not refuse, with numbers that a level may hold, and is not its
    /// source. The same seed makes the same file.
    /// </summary>
    [Fact]
    public void AVariantIsAPlausibleLevelThatDiffersFromItsSourceAndComesAgainFromItsSeed()
    {
        for (var seed = 0ul; seed < 300; seed++)
        {
            var variant = LevelVariants.Make(new RandomStream(seed));
            var text = Json.Write(variant.Record);
            Assert.Equal(text, Json.Write(LevelVariants.Make(new RandomStream(seed)).Record));
            // The source goes through the same writer as the variant, so a difference lies in the
            // values and not in the layout.
            Assert.NotEqual(Json.Write(ShippedLevels.Read(variant.Source.Stage, variant.Source.IsHard)), text);
            Assert.InRange(variant.Changes.Count, 1, 5);

            var level = Json.Read<StageMapData>(text);
            Assert.True(CurrentLevel.FindDefect(level) is null, $"seed {seed}, {variant}: {CurrentLevel.FindDefect(level)}");
            var implausible = Implausible(level).ToList();
            Assert.True(implausible.Count == 0, $"seed {seed}, {variant}: {string.Join("; ", implausible)}");
        }
    }

    private static IEnumerable<string> Implausible(StageMapData level)
    {
        // The map size counts sections, so this product is in cells, and the largest valid
        // coordinate is one less.
        var size = CurrentLevel.Unpack(level.mapSize) * TileManager.SectionSize;
        var objects = LevelObject.AllOf(level).ToList();
        var lists = new[] { level.object_XY, level.object_EtcID, level.object_ColorHp, level.basicBlocks, level.missions };
        // Each entry pairs a condition with its description, and only the descriptions of true
        // conditions are returned. A tile number holds the kind in its last digit and the gravity
        // in the rest: 21 is kind 1 with direction 2.
        return new (bool Wrong, string What)[]
        {
            (level.moveCount is < 1 or > 99, $"{level.moveCount} moves"),
            (level.tiles.Any(cell => cell % 10 > (int)ETileKind.LADDER || cell / 10 > (int)EDirection.DOWN), "a cell of no kind or gravity"),
            (objects.Count != level.object_XY.Length || lists.Any(list => list.Contains(-1)), "an end mark"),
            (objects.Exists(entry => entry.Cell.X >= size.X || entry.Cell.Y >= size.Y), "an object off the board"),
            (objects.Exists(entry => !Enum.IsDefined(entry.ID) || entry.ID == EID.NONE || !Enum.IsDefined(entry.Color)), "an object of no kind or colour"),
            (objects.Exists(entry => entry.Hp > 12 || entry.Etc < 0), "an object's hit points or extra value"),
            (LevelAmount.AllOf(level.basicBlocks).Any(entry => !Enum.IsDefined(entry.ID) || !Enum.IsDefined(entry.Color) || entry.Amount is < 1 or > 30),
                "a spawn entry of no kind, no colour or an odd weight"),
            (LevelAmount.AllOf(level.missions).Any(entry => !Enum.IsDefined(entry.ID) || entry.Amount is < 1 or > 99), "a mission of no kind or an odd count"),
        }.Where(check => check.Wrong).Select(check => check.What);
    }
}
