/*
 * Tests the text form of editor steps, the replay of random editor sessions, and the check that is
 * run on saved stage files. EditorMonkey.Play fills a session from a seed; the steps in its Done
 * list go through EditorStep.Format and ParseAll, and EditorSession.Replay plays them in a new
 * session. The saved-file test makes its own file through EditorDriver, alters the text for one
 * variant, and looks at the kinds of fault that SavedLevelCheck.Check returns.
 */
using System.Text;
using Glimmerhold.Tools;

namespace Glimmerhold.Tests;

public sealed class EditorMonkeyTests
{
    [Fact]
    public void StepsReadBackAsTheyWereWrittenWhateverTheirText()
    {
        // Some click texts look like step syntax, such as "wait 3" and "(1,2)", so a parser that
        // took them for a wait or a cell would fail here. The first fill holds a semicolon,
        // quotes, a backslash, a tab and an emoji that takes two chars; the second is empty.
        List<EditorStep> steps =
        [
            new OpenStep(2000, HardMode: false), new OpenStep(240, HardMode: true), new ClickStep("Add as goal"), new ClickStep("Goal RED/Remove"),
            new ClickStep("hint"), new ClickStep("wait 3"), new ClickStep("(1,2)"), new ClickStep("Moves=\"7\""), new PaintStep((8, 0)),
            new StrokeStep((0, 2), (8, 2)), new FillStep("Drop OAK", "a; b=\"c\" \\ ~ 💎 ½\t", Enter: true), new FillStep("Order 00", "", Enter: false),
            new EscapeStep(), new WheelStep("HP 2", -3), new WaitStep(30), new HintStep(), new ReopenStep(), new ProbeStep(),
        ];

        var written = EditorStep.Format(steps);

        Assert.Equal(steps, EditorStep.ParseAll(written));
        // No step above holds an apostrophe, so one in the text could only come from Format
        // itself.
        Assert.DoesNotContain('\'', written);
    }

    /// <summary>A run prints the seed and the steps, and either must replay the session step for step, its saves and its faults too.</summary>
    [Fact]
    public void ASessionReplaysFromItsSeedAndFromItsPrintedSteps()
    {
        const ulong Seed = 4;
        using var first = Played(Seed);
        using var again = Played(Seed);
        using var replayed = EditorSession.Replay(Seed, EditorStep.ParseAll(EditorStep.Format(first.Done)));

        // With no save at all, the comparison of Saves below would hold at 0 = 0 and prove
        // nothing.
        Assert.True(first.Saves > 0);
        Assert.All((EditorSession[])[again, replayed], session =>
        {
            Assert.Equal(first.Done, session.Done);
            Assert.Equal(first.Saves, session.Saves);
            Assert.Equal(first.Faults, session.Faults);
        });

        static EditorSession Played(ulong seed)
        {
            var session = new EditorSession(seed);
            EditorMonkey.Play(session, seed);
            return session;
        }
    }

    public static TheoryData<string, string?> SavedFiles() => new()
    {
        { "as saved", null },
        { "a gem off the board", "left out: it is off the board (piece)" },
        { "spaces between the values", "reread differs in layout" },
        { "drops of 150 in all", "drop shares over 100 saved" },
    };

    /// <summary>A file that the editor saved is played and reopened; what the game leaves out, or the editor writes otherwise, fails.</summary>
    [Theory]
    [MemberData(nameof(SavedFiles))]
    public void ASavedFileIsPlayedAndReopenedAndFailsOnWhatChanges(string variant, string? fault)
    {
        byte[] saved;
        using (var editor = EditorDriver.Open())
        {
            saved = editor.Press("Gems", "Gem", "RED").Paint((2, 2)).Press("Save").Services.Files.All["2000.json"];
        }

        var text = Encoding.UTF8.GetString(saved);
        var level = Json.Read<StageMapData>(text);
        switch (variant)
        {
            // The three lists describe one object by a shared index, so each must grow by one
            // entry.
            case "a gem off the board":
                (level.object_XY, level.object_EtcID, level.object_ColorHp) = ([.. level.object_XY, 1500], [.. level.object_EtcID, 1], [.. level.object_ColorHp, 1]);
                text = Json.Write(level);
                break;
            case "spaces between the values":
                // The values stay the same and only the layout changes, so a comparison of the
                // values alone would miss it.
                text = text.Replace(",", ", ", StringComparison.Ordinal);
                break;
            case "drops of 150 in all":
                level.basicBlocks = [.. level.basicBlocks, 500096];
                text = Json.Write(level);
                break;
        }

        var faults = SavedLevelCheck.Check(Encoding.UTF8.GetBytes(text), EditorDriver.NewStage, hardMode: false, seed: 1);

        if (fault == null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Other faults may come with the expected one, whereas the unchanged file must give
            // none.
            Assert.Contains(fault, faults.Select(found => found.Kind));
        }
    }
}
