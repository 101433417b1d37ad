namespace Glimmerhold.Tests.Editor;

/// <summary>What the editor keeps is what the game places: it refuses a paint that the game would leave out, and takes away what a later change strands.</summary>
public sealed class PlacingTests
{
    private const int Stage = EditorDriver.NewStage;

    /// <summary>A few careless presses that would save a level whose goals count a thing that play leaves out, were it kept.</summary>
    public static TheoryData<string, Action<EditorDriver>> CarelessEdits() => new()
    {
        { "lemons, then a hole under them", game => game.Press("Prizes", "Lemons").Paint((2, 2)).Press("Board", "Hole").Paint((3, 3)) },
        { "a hole, then potions over it", game => game.Press("Board", "Hole").Paint((5, 5)).Press("Prizes", "Potions").Paint((4, 4)) },
        { "stone, then a ladder under it", game => game.Press("Layers", "Stone").Paint((4, 4)).Press("Board", "Ladder").Paint((4, 4)) },
        { "a gem, then a gear round it", game => game.Press("Gems", "Gem", "RED").Paint((2, 2)).Press("Movers", "Gear").Paint((1, 1)) },
        {
            "lemons in a section, then the section off",
            game => game.Press("Section 10").Press("View 10").Press("Prizes", "Lemons").Paint((2, 2)).Press("Section 10")
        },
        {
            "cells and lemons in a section, then the section off",
            game => game.Press("Section 10", "View 10", "Board", "Cell").Stroke((0, 2), (8, 2)).Stroke((0, 3), (8, 3))
                .Press("Prizes", "Lemons").Paint((2, 2)).Press("Section 10")
        },
        { "walls on the board's rim", game => game.Press("Board", "Wall", "RIGHT").Paint((8, 4)).Press("DOWN").Paint((4, 8)) },
        { "a cell and a gem in a section that is off", game => game.Press("View 10", "Board", "Cell").Paint((2, 2)).Press("Gems", "Gem", "RED").Paint((2, 2)) },
        {
            "a tunnel's end in a section, then the section off",
            game => game.Press("Section 10", "View 00", "Movers", "Tunnel in").Paint((1, 1)).Press("View 10", "Board", "Cell").Paint((3, 3))
                .Press("Movers", "Tunnel out").Paint((3, 3)).Press("Section 10")
        },
    };

    [Theory]
    [MemberData(nameof(CarelessEdits))]
    public void ACarelessEditSavesALevelThatThePlayPlacesWholeAndThatReopensTheSame(string edit, Action<EditorDriver> presses)
    {
        using var game = EditorDriver.Open();
        presses(game);

        AssertPlayedWholeAndReopenedTheSame(game, edit);
        Assert.Empty(game.Logged.Errors);
    }

    [Fact]
    public void WhatIsRefusedOrTakenAwaySaysWhy()
    {
        using var game = EditorDriver.Open();

        game.Press("Gems", "Gem", "RED").Paint((2, 2)).Press("Movers", "Gear").Paint((1, 1));
        Assert.Equal("Not placed: in play the gear at x 1, y 1 would be left out, as its layer is taken.", Notice(game));
        Assert.Empty(game.Draft.bigObjMatrixDictionary);

        game.Press("Prizes", "Lemons").Paint((5, 5)).Press("Board", "Hole").Paint((6, 6));
        Assert.Equal("Taken away: in play the lemons at x 5, y 5 would be left out, as it reaches over a hole.", Notice(game));
        Assert.DoesNotContain(game.Hub.GetMissions(), goal => goal.eID == EID.BIG_SIDE);

        game.Press("View 10", "Board", "Cell").Paint((2, 2));
        Assert.Equal("This section is off, and not in the level: tick its box to paint here.", Notice(game));
        Assert.Equal(ETileKind.VOID, game.Draft[(11, 2)].Kind);
    }

    /// <summary>Things that the game places only where the board holds them, against what lies under or around that place.</summary>
    public static TheoryData<string, bool> ToolsAgainstSurroundings()
    {
        var tools = EditorTool.Categories.SelectMany(category => category.Tools.Select(tool => (category.Name, tool)))
            .Where(entry => entry.tool is { Kind: ToggleStatus.StatusKinds.EID, Value: not (int)EID.TUNNEL_EXIT });
        TheoryData<string, bool> cases = [];
        foreach (var (category, tool) in tools)
        {
            cases.Add($"{category}/{tool.Name}", true);
            cases.Add($"{category}/{tool.Name}", false);
        }

        return cases;
    }

    /// <summary>
    /// Each tool goes beside a hole, a ladder, the rim, a large object's cells and a gear's middle, into a section that is then
    /// switched off, and, the other way round, those come after it. The game places all that is saved, and the file reopens the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(ToolsAgainstSurroundings))]
    public void EveryToolAgainstWhatCanLieUnderOrAroundItSavesWhatThePlayPlaces(string tool, bool toolFirst)
    {
        var (category, name) = (tool.Split('/')[0], tool.Split('/')[1]);
        (Point Cell, Action<EditorDriver> Surround)[] places =
        [
            ((1, 1), game => game.Press("Board", "Hole").Paint((1, 1))),
            ((4, 1), game => game.Press("Board", "Ladder").Paint((5, 2))),
            ((8, 8), _ => { }),
            ((7, 1), game => game.Press("Prizes", "Lemons").Paint((7, 1))),
            ((1, 5), game => game.Press("Movers", "Gear").Paint((0, 4))),
            ((5, 5), game => game.Press("Board", "Hole").Paint((6, 6))),
        ];
        using var game = EditorDriver.Open();
        game.Press("Section 10", "View 00");
        foreach (var (cell, surround) in places)
        {
            if (!toolFirst)
            {
                surround(game);
            }

            PaintTool(game, cell);
            if (toolFirst)
            {
                surround(game);
            }
        }

        game.Press("View 10", "Board", "Cell");
        Enumerable.Range(3, 4).ToList().ForEach(row => game.Stroke((0, row), (8, row)));
        PaintTool(game, (4, 4));
        var inSection = LevelWriter.Rows(game.Draft).Where(row => row.Cell.X >= 9).ToList();
        game.Press("View 00", "Section 10");
        Assert.DoesNotContain(LevelWriter.Rows(game.Draft), row => row.Cell.X >= 9 || (row.ID is EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT && row.Partner.X >= 9));
        Assert.True(inSection.Count > 0, $"{tool} was not painted on the section's cells");

        AssertPlayedWholeAndReopenedTheSame(game, tool);
        Assert.Empty(game.Logged.Errors);

        void PaintTool(EditorDriver game, Point cell)
        {
            game.Press(category, name).Paint(cell);
            if (name == "Tunnel in")
            {
                game.Press("Tunnel out").Paint(((cell.X + 2) % TileManager.SectionSize, cell.Y));
            }
        }
    }

    /// <summary>
    /// A saved file, played, places everything in it; reopened and saved again, it gives the same bytes. A save that is refused says
    /// so, and is not written.
    /// </summary>
    private static void AssertPlayedWholeAndReopenedTheSame(EditorDriver game, string edit)
    {
        var file = $"{Stage}.json";
        game.Press("Save");
        if (!game.Services.Files.Exists(file))
        {
            Assert.True(game.Shows("Refusal"), $"{edit}: not saved, and no reason shown");
            return;
        }

        var saved = game.Services.Files.All[file];
        var level = Json.Read<StageMapData>(game.Services.Files.ReadText(file));
        List<LevelPlacement.Verdict> faults =
            [.. LevelPlacement.Judge(level, PieceMaker.DepthOf, game.Editor.spriteContainer).Where(verdict => verdict.Defect is not null || verdict.IsMended)];
        Assert.True(faults.Count == 0, $"{edit}: {string.Join("; ", faults)}");

        var errors = game.Logged.Errors.Count;
        game.Answer("OK").Press("Test").Until(() => InPlay.Blocks.CanPlayerAct || game.Shows("Failed") || game.Shows("Cleared!"));
        Assert.True(game.Logged.Errors.Count == errors, $"{edit}: {string.Join("; ", game.Logged.Errors.Skip(errors))}");
        game.Press("Stop");

        game.Services.Files.All.Remove(file);
        game.Load(level).Press("Save");
        Assert.True(saved.SequenceEqual(game.Services.Files.All[file]), $"{edit}: the file reads back otherwise");
    }

    private static string Notice(EditorDriver game) => game.TextOf("Notice");
}
