/*
 * Checks the help book on the home screen and the single help page that a stage can open. The
 * first test turns to each entry of HelpPage.All, compares its text and lets its demonstration run
 * to the end while collecting picture names. The others open help during play and watch the
 * board's lock, which has to last while the help is open and must not be lifted early during a
 * cascade.
 */
namespace Glimmerhold.Tests;

public sealed class HelpTests
{
    [Fact]
    public void EveryPageOfTheBookHasItsTextsAndPicturesAndPlaysToItsEnd()
    {
        using var game = GameDriver.AtHome();
        game.Popups.OnClickTutorial();
        var demonstration = game.UntilPopup<TutorialPopup>().Node.GetBelow<TutoAnimController>()!;
        HashSet<string?> pictures = [];

        foreach (var (number, page) in HelpPage.All.Index())
        {
            game.Click($"Page{number}");
            game.Step(2);
            Assert.Equal(page.term, game.Find("PageText").Require<Label>().Text.Value);
            Assert.True(Localization.Has(page.term) && Localization.Has(page.title), page.title);
            pictures.Add(page.icon);
            // Showings is still 0 while the demonstration runs its first time. The loop looks once
            // a second and gives up after 30.
            for (var seconds = 0; demonstration.Showings == 0; seconds++)
            {
                Assert.True(seconds < 30, $"{page.title} does not end.");
                // Sprites change as the demonstration goes on, so they are gathered on each pass
                // and not once at the end.
                pictures.UnionWith(demonstration.Node.GetAllBelow<Sprite>().Select(sprite => sprite.Picture));
                game.Run(1);
            }
        }

        // OfType drops the null entries of pages or sprites without a picture, so they are not
        // looked up as files.
        Assert.All(pictures.OfType<string>(), picture => Assert.True(Content.Exists($"art/{picture}.svg"), picture));
    }

    /// <summary>
    /// A null term marks a stage without a help page, where the button itself must be missing.
    /// </summary>
    [Theory]
    [InlineData(1, "3Match")]
    [InlineData(51, "Hat")]
    [InlineData(561, "Gear")]
    [InlineData(8, null)]
    public void TheHelpButtonOpensItsStagesPageAndLeadsOnToThatPageOfTheBook(int stage, string? term)
    {
        using var play = Stage.Number(stage).UntilPlayable();
        if (term == null)
        {
            Assert.Null(Scenes.Find("help"));
            return;
        }

        play.Click("help");
        play.UntilPopup<MiniTutorialPopup>();
        Assert.Equal(term, play.Find("PageText").Require<Label>().Text.Value);
        play.Click("Help.More");
        play.UntilPopup<TutorialPopup>();
        Assert.Equal(term, play.Find("PageText").Require<Label>().Text.Value);
        // The book has taken the place of the small page, and the board must stay locked until it
        // closes too.
        Assert.False(play.Blocks.CanPlayerAct);

        play.Back();
        play.UntilClosed<TutorialPopup>();
        Assert.True(play.Blocks.CanPlayerAct);
    }

    [Fact]
    public void ClosingAPageDuringACascadeDoesNotOpenTheBoard()
    {
        // The popup is opened and closed while blocks are still popping. Closing it must leave
        // isSwapable false, and the board becomes playable later, when the cascade has come to
        // rest.
        using var play = Stage.Number(1).PlayHint().UntilState("POP");
        play.Popups.OnClickMiniTutorial(0);

        play.Popup<MiniTutorialPopup>()!.OffPopupSetting();

        Assert.False(play.Blocks.isSwapable);
        play.UntilPlayable();
    }
}
