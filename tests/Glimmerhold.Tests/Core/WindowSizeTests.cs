/*
 * Resizes the window, brings a screen into its most crowded state and lets Crowding.Find look for
 * controls that overlap. Sizes and SizesAndMaps feed the theories, and AssertNoneCrowded turns
 * what was found into a message with the place and the size. The window is resized after the game
 * has started, so the layout has to follow a change while it runs. Where a control might be
 * absent, the test also asserts that it is active, since a missing button would overlap nothing
 * and pass.
 */
namespace Glimmerhold.Tests.Core;

/// <summary>At the window sizes that players use, tall and wide, no control lies over another.</summary>
public sealed class WindowSizeTests
{
    /// <summary>
    /// The distance scrolled between two checks of the map.
    /// </summary>
    private const float MapStride = 997;

    private static readonly (int Width, int Height)[] Windows = [(480, 854), (540, 960), (1080, 1920), (1200, 800)];

    public static TheoryData<int, int> Sizes()
    {
        var sizes = new TheoryData<int, int>();
        Array.ForEach(Windows, size => sizes.Add(size.Width, size.Height));
        return sizes;
    }

    /// <summary>Each size with the stage map, and with the older one.</summary>
    public static TheoryData<int, int, bool> SizesAndMaps()
    {
        // Four sizes with two maps each give eight cases.
        var cases = new TheoryData<int, int, bool>();
        Array.ForEach(Windows, size => Array.ForEach([false, true], older => cases.Add(size.Width, size.Height, older)));
        return cases;
    }

    [Theory]
    [MemberData(nameof(SizesAndMaps))]
    public void The_map_s_own_buttons_lie_over_no_stage_wherever_it_is_scrolled(int width, int height, bool older)
    {
        using var game = new GameDriver(services: new MemoryPlatform { Settings = new GameSettings { OlderMap = older } });
        game.StartAtHome(player => player.PresentLevel = 84);
        View.WindowSize = new Vector2(width, height);
        game.Click("StageTab");
        game.Run(1);

        var list = game.Find("Stage Scroll").Require<ScrollView>();
        // Runs one stride past the end and clamps, so that the very end is checked too. With a
        // MaxOffset of 2500 the stops are 0, 997, 1994 and 2500.
        for (var offset = 0f; offset < list.MaxOffset + MapStride; offset += MapStride)
        {
            list.Offset = Math.Min(offset, list.MaxOffset);
            game.Step(2);
            AssertNoneCrowded($"the map at {list.Offset:0}");
        }

        Assert.True(game.Find("Map.Video").IsActive);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_lesson_s_skip_button_lies_over_no_button_of_the_HUD(int width, int height)
    {
        using var play = Stage.Number(1);
        View.WindowSize = new Vector2(width, height);
        play.StartLesson();
        // Ends when FollowChapter has completed the last chapter and the tutorial is no longer
        // active; a chapter that could not be followed would keep it running.
        for (var chapter = 1; play.Rules.IsTutorialActive(); chapter++)
        {
            Assert.True(play.Find("Lesson.Skip").IsActive);
            AssertNoneCrowded($"chapter {chapter}");
            play.FollowChapter();
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void An_armed_booster_s_plate_lies_over_no_button_that_it_leaves_in_play(int width, int height)
    {
        using var game = new GameDriver().StartAtStage(6, player => player.IsItemUnlock[(int)EUseItem.HAMMER] = true, curtain: false);
        View.WindowSize = new Vector2(width, height);
        game.Run(1);
        var stage = StageManager.GetInstance!;
        // The offer is put on screen before the hammer is armed, as it is a button that stays in
        // play beside the plate.
        stage.ShowReward_PlayAdButton();
        stage.ClickItemButton((int)EUseItem.HAMMER);
        game.Run(1);

        Assert.True(game.Find("PieceOffer").IsActive);
        AssertNoneCrowded("the hammer's plate");
    }

    /// <summary>
    /// The message is built even when the check passes, so Crowding.Find runs twice and must not
    /// change what it inspects.
    /// </summary>
    private static void AssertNoneCrowded(string where) =>
        Assert.True(Crowding.Find() is [], $"In {where} at {View.WindowSize}: {string.Join("; ", Crowding.Find())}");
}
