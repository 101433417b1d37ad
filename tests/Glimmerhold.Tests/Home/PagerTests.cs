/*
 * Swipes and taps between the five home pages and reads where the pager comes to rest. One
 * GameDriver is started at home for each test and disposed after it. The pager is looked up anew
 * on each use, and its normalized position runs from 0 to 1 in steps of 0.25.
 */
namespace Glimmerhold.Tests.Home;

public sealed class PagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtHome();

    private static MainSceneScrollView Pager => Scenes.Find<MainSceneScrollView>()!;

    private static float Position => Pager.ScrollViewObj.NormalizedPosition;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-0.36f, HomePage.Main)]
    [InlineData(-0.44f, HomePage.DailyQuest)]
    [InlineData(0.36f, HomePage.Main)]
    [InlineData(0.44f, HomePage.Stage)]
    public void A_swipe_must_carry_two_fifths_of_a_page(float pages, HomePage expected)
    {
        // A page is 7.5 world units wide, so the limit of two fifths is 3: a swipe of 2.7 springs
        // back and one of 3.3 turns the page.
        game.Drag(new Vector2(0, 4), new Vector2(pages * 7.5f, 4));
        game.Run(1);

        Assert.Equal(((int)expected, (int)expected * 0.25f), (Pager.SelectMenuNum, Position));
        Assert.Equal(expected == HomePage.Main, Pager.isCenter);
    }

    [Fact]
    public void The_last_tab_tapped_wins_and_is_the_only_one_raised()
    {
        game.Click("ShopTab");
        game.Click("NoticeTab");
        game.Run(0.5f);

        Assert.Equal(0, Position);
        // The notice tab is first in the list; the shop tab, tapped just before, must be back at
        // normal size and height.
        Assert.Equal([1.2f, 1, 1, 1, 1], Pager.Btn_list.Select(tab => tab.Node.Scale.X));
        Assert.Equal([16, -4, -4, -4, -4], Pager.Btn_list.Select(tab => tab.Node.LocalPosition.Y));
    }

    [Fact]
    public void A_page_stays_in_place_when_the_window_changes_and_its_list_rests_while_paging()
    {
        game.Click("StageTab");
        game.Run(0.5f);
        View.WindowSize = new Vector2(1900, 1000);
        game.Step(2);
        // The new window is far wider, yet the page must stay centred on x 0.
        Assert.Equal(0, game.Find("Stage Scroll").Position.X, 0.001f);

        var list = game.Find("Stage Scroll").Require<ScrollView>();
        game.Drag(Vector2.Zero, new Vector2(1, 0));
        // The vertical list is switched off while the pager moves and comes back once it has
        // settled.
        Assert.False(list.Enabled);
        game.Run(1.1f);
        Assert.True(list.Enabled);
    }
}
