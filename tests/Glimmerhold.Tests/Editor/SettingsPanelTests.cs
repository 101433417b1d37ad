namespace Glimmerhold.Tests.Editor;

public sealed class SettingsPanelTests
{
    [Fact]
    public void TheGemsGetWhatTheOtherDropsLeaveSplitOverTheFirstColours()
    {
        using var game = EditorDriver.Open();
        game.Press("Gems", "Gift", "Add to drops", "Blockers", "Barrel", "Add to drops", "Add to drops");

        game.Fill("Drop GIFTBOX", "10").Fill("Drop OAK", "20").Fill("Colours", "3").Editor.ApplyData();
        Assert.Equal([230000, 230001, 230002, 100246, 200096], game.Editor.preMapdata.basicBlocks);

        game.Fill("Drop OAK", "95");
        Assert.Equal(("90", EditorKit.Alarm), (game.TextOf("Drop NORMAL"), game.Find("Drop OAK").Require<Sprite>().Tint));

        game.Press("Remove");
        Assert.Equal(("90", Color.White), (game.TextOf("Drop NORMAL"), game.Find("Drop GIFTBOX").Require<Sprite>().Tint));
    }

    [Fact]
    public void GoalsOfGemsAreKeptApartByColourAndAddingOneAgainResetsIt()
    {
        using var game = EditorDriver.Open();

        game.Press("Gems", "BLUE", "Add as goal").Fill("Goal BLUE", "30").Press("RED", "Add as goal", "NONE", "Add as goal");
        game.Press("Prizes", "YELLOW", "Add as goal").Editor.ApplyData();

        Assert.Equal([10000, 300003, 10266], game.Editor.preMapdata.missions);
    }

    [Fact]
    public void SectionsAreSavedInTheirOrderOfPlayAndTheFirstOneOpens()
    {
        using var game = EditorDriver.Open();

        game.Press("Section 10");
        Assert.Equal("Goals: put one of the board first", game.TextOf("GoalsHeading"));
        game.Press("Layers", "Tablet").Paint((0, 0));
        game.Click(game.Find("Goal RED").Parent!.Find("Remove")!);
        Assert.Equal("Goals", game.TextOf("GoalsHeading"));

        game.Press("Section 01").Fill("Order 00", "4").Press("Section 11").Editor.ApplyData();

        var level = game.Editor.preMapdata;
        Assert.Equal([11, 10, 1, 0], level.multimapOrder);
        Assert.Equal((22, 324, 31), (level.mapSize, level.tiles.Length, level.tiles[^1]));
        Assert.Equal(new Point(1, 1), game.GoTo(EditorDriver.NewStage).Editor.preMap);
    }

    [Fact]
    public void SwitchingTheShownSectionOffEmptiesItAndALevelWithoutOneIsRefused()
    {
        using var game = EditorDriver.Open();

        game.Press("Blockers").Paint((1, 1)).Press("Section 00");
        Assert.Null(game.Find("EditorBoard").GetBelow<EditFieldObject>());
        Assert.All(game.Draft.Board, cell => Assert.Equal(ETileKind.VOID, game.Draft[cell].Kind));

        game.Press("Test");
        Assert.True(game.Shows("Refusal") && !game.Editor.isTestStart);
        game.Answer("OK").Press("Save").Answer("OK");
        Assert.Empty(game.Services.Files.All);

        game.Press("Base map").Answer("Go on");
        Assert.False(game.Editor.HasUnsavedChanges);
    }

    [Fact]
    public void ALevelOfTwoColoursIsRefusedAndThreePlay()
    {
        using var game = EditorDriver.Open();

        game.Fill("Colours", "2").Press("Test");
        Assert.True(game.Shows("Refusal") && !game.Editor.isTestStart);
        Assert.Contains("three colours", game.TextOf("Refusal"));

        game.Answer("OK").Fill("Colours", "3").Press("Test").Run(1);
        Assert.True(game.Editor.isTestStart);
    }

    [Fact]
    public void AStageIsPickedFromTheListAndNoneLiesBelowZero()
    {
        using var game = EditorDriver.Open(stage: 1);

        game.Press("back", "back");
        Assert.Equal(0, StageManager.StageNumber);
        game.Press("Stages", "Stage 11");
        Assert.Equal("STAGE: 11", game.TextOf("StageText"));
        game.Press("Stages", "Hard mode", "Stage 200");
        Assert.True(StageManager.StageNumber == 200 && PlayMode.IsChallengeStage);
    }
}
