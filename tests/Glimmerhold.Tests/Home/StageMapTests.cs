/*
 * Opens the stage map with a chosen number of cleared stages and checks its scrolling, its
 * recycled buttons and the stages they lead to. OnMap starts the game at home and slides to the
 * stage page, and the tests then click nodes by name or set the list's offset. Positions are
 * compared through Edge in world units, because the top bar and the rows hang in different parts
 * of the tree. The first stage not cleared is the current one, and those after it are locked.
 */
namespace Glimmerhold.Tests.Home;

public sealed class StageMapTests
{
    [Theory]
    [InlineData(false, 0, 1, 2)]
    [InlineData(false, 36, 37, 38)]
    [InlineData(false, 37, 37, 40)]
    [InlineData(false, 1299, 1300, null)]
    [InlineData(false, 1300, 1300, null)]
    [InlineData(true, 0, 1, 2)]
    [InlineData(true, 36, 37, 38)]
    [InlineData(true, 1300, 1300, null)]
    public void The_map_opens_at_the_current_stage_and_leads_only_into_open_ones(bool older, int cleared, int open, int? locked)
    {
        using var game = OnMap(cleared, older);
        if (locked != null)
        {
            game.Click($"Stage {locked}");
            // Two seconds give a wrongly accepted click time to change the scene.
            game.Run(2);
            Assert.Equal(SceneNames.Main, Scenes.ActiveName);
        }

        game.Click($"Stage {open}");
        game.Until(() => Scenes.ActiveName == SceneNames.Game);
        // With 37 cleared, stage 37 can still be played again. With all 1300 cleared, the last one
        // stays open and there is no locked stage to try.
        Assert.Equal(open, StageManager.StageNumber);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(36)]
    [InlineData(640)]
    [InlineData(1284)]
    [InlineData(1296)]
    public void The_map_opens_with_the_current_row_just_under_the_top_bar_and_no_earlier_row_in_view(int cleared)
    {
        using var game = OnMap(cleared);
        var row = RowOf(game, cleared + 1);
        var barBottom = Edge(game.Find("TopBar"), -1);

        Assert.Equal(barBottom, Edge(row, 1), 0.01f);
        // A button of a cleared stage may exist, but only if its bottom edge is no lower than the
        // bar's. A new case must therefore put the current stage first in its row, or cleared
        // neighbours in that row would fail.
        Assert.All(
            game.Find("Stage Scroll").GetAllBelow<StageButton>().FindAll(button => button.Node.IsActive && button._getStageNum <= cleared),
            button => Assert.True(Edge(button.Node, -1) >= barBottom, $"Stage {button._getStageNum} shows"));
    }

    [Theory]
    [InlineData(1300)]
    public void Near_the_end_the_map_opens_scrolled_to_the_end_with_the_current_row_in_view(int cleared)
    {
        using var game = OnMap(cleared);
        var list = game.Find("Stage Scroll").Require<ScrollView>();

        // The list cannot scroll far enough to bring this row up to the bar, so the row's top only
        // has to lie between the list's bottom edge and the bar.
        Assert.Equal(list.MaxOffset, list.Offset);
        Assert.InRange(Edge(RowOf(game, cleared + 1), 1), Edge(list.Node, -1), Edge(game.Find("TopBar"), -1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Recycled_buttons_show_their_own_stage_all_the_way_down_and_back(bool older)
    {
        using var game = OnMap(40, older);
        var list = game.Find("Stage Scroll").Require<ScrollView>();
        // Offsets go up by 600 and end exactly at the maximum: 1500 would give 0, 600, 1200 and
        // 1500.
        var steps = Enumerable.Range(0, (int)(list.MaxOffset / 600) + 2).Select(step => Math.Min(step * 600, list.MaxOffset)).ToList();
        HashSet<int> seen = [];
        // Enumerable.Reverse is called by name because the list's own Reverse turns it round in
        // place and returns nothing.
        foreach (var offset in steps.Concat(Enumerable.Reverse(steps)))
        {
            list.Offset = offset;
            game.Step();
            var buttons = list.Node.GetAllBelow<StageButton>().FindAll(button => button.Node.IsActive);
            // The upper bound shows that buttons are reused: 1300 stages pass through at most 32
            // active ones.
            Assert.InRange(buttons.Count, 1, 32);
            Assert.Distinct(buttons.Select(button => button._getStageNum));
            foreach (var button in buttons)
            {
                var stage = button._getStageNum;
                seen.Add(stage);
                // With 40 cleared, the boxes of 15 and 30 are gone and the next ones are at 45, 60
                // and so on. A reused button must not keep the box, lock or stars of its former
                // stage.
                Assert.Equal(stage % 15 == 0 && stage > 40, button.SetRewardBox is { IsActive: true });
                Assert.Equal(stage <= 41, button.Button.Interactable);
                Assert.Equal(stage <= 40 ? "map/stars_1" : null, button.Node.Find("Stars")!.Require<Sprite>().Picture);
            }

            var hasMarker = Scenes.Find(older ? "Tint" : "Traveller") != null;
            // The marker, whose name depends on the map's style, exists exactly while stage 41,
            // the current one, has a button.
            Assert.Equal(buttons.Exists(button => button._getStageNum == 41), hasMarker);
        }

        // Proves that the steps of 600 skipped no stage and that no number outside the range
        // appeared.
        Assert.Equal(Enumerable.Range(1, StaticGameSettings.TotalStage), seen.Order());
    }

    [Fact]
    public void The_wheel_and_the_chart_move_the_map_and_a_button_leads_back()
    {
        using var game = OnMap(36);
        var list = game.Find("Stage Scroll").Require<ScrollView>();
        var start = list.Offset;
        game.Wheel(list.Node, -10);
        game.Run(1);
        Assert.True(list.Offset > start + 1000);
        game.Click("Map.Here");
        game.Run(1);
        // The way back has to end at the very offset the map opened with, not merely near it.
        Assert.Equal(start, list.Offset);

        game.Click("LevelBadge");
        game.UntilPopup<StagePanel>();
        game.Click("Chart 1");
        game.UntilClosed<StagePanel>();
        game.Run(1);
        // The chart puts the row of stage 1 under the bar, just as opening the map does for the
        // current row.
        Assert.Equal(Edge(game.Find("TopBar"), -1), Edge(RowOf(game, 1), 1), 0.01f);

        game.Click("LevelBadge");
        game.UntilPopup<StagePanel>();
        game.Back();
        game.UntilClosed<StagePanel>();
    }

    [Theory]
    [InlineData(36, 37)]
    [InlineData(1300, 1300)]
    public void Play_enters_the_first_stage_not_cleared(int cleared, int expected)
    {
        using var game = GameDriver.AtHome(player => player.PresentLevel = cleared);
        Assert.Contains(Localization.Word(Phrase.Term("Home.PlayStage", expected)), game.Find("Home.Play").GetAllBelow<Label>().Select(label => label.Shown));
        game.Click("Home.Play");
        game.Until(() => Scenes.ActiveName == SceneNames.Game);
        // After the last stage there is no next one, so 1300 cleared leads to 1300 again.
        Assert.Equal(expected, StageManager.StageNumber);
    }

    [Fact]
    public void In_automatic_tests_the_grid_picks_the_stages_and_Play_runs_them()
    {
        using var game = OnMap(8, older: true);
        EditorAutoModeControll._isAutoMode = true;
        Array.ForEach(["Stage 9", "Stage 9"], game.Click);
        // The second click takes the stage off the list again, so a third is needed to leave it
        // chosen.
        Assert.Empty(EditorAutoModeControll.TestStageList);
        game.Click("Stage 9");
        game.Click("MainTab");
        game.Run(1);
        // Progress alone would now lead to stage 3, so arriving at 9 proves that the list was
        // used.
        game.Player.PresentLevel = 2;
        game.Click("Home.Play");
        game.Until(() => Scenes.ActiveName == SceneNames.Game);
        Assert.Equal(9, StageManager.StageNumber);
    }

    /// <summary>The row that holds a stage.</summary>
    private static Node RowOf(GameDriver game, int stage)
    {
        // Rows are named after their first and last cell, so the row index times the cells per row
        // gives the start of the name.
        var start = StageScrollController.RowOf(stage) * StageScrollController.numberOfCellsPerRow;
        return game.Find($"Cell {start} to {start + StageScrollController.numberOfCellsPerRow - 1}");
    }

    /// <summary>The height in the world of a node's top edge (side 1) or bottom edge (side -1).</summary>
    private static float Edge(Node node, int side) => Vector2.Transform(new Vector2(0, side * node.Size.Y / 2), node.ToWorld).Y;

    private static GameDriver OnMap(int cleared, bool older = false)
    {
        // The map's style is part of the platform's settings, so it has to be given before the
        // game starts.
        var game = new GameDriver(services: new MemoryPlatform { Settings = new GameSettings { OlderMap = older } });
        game.StartAtHome(player => player.PresentLevel = cleared);
        game.Click("StageTab");
        game.Run(0.5f);
        return game;
    }
}
