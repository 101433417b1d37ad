namespace Glimmerhold.Tools;

/// <summary>Every help page, in the moment of its first swap, and the help book.</summary>
public sealed class HelpPages : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = studio.Use(new GameDriver().StartAtStage(1, curtain: false));
        for (var number = 0; number < HelpPage.All.Count; number++)
        {
            game.Popups.OnClickMiniTutorial(number);
            game.Run(1.3f);
            studio.Shot($"help-{number:D2}");
            game.Back();
            game.UntilClosed<MiniTutorialPopup>();
        }

        game.Popups.OnClickTutorial();
        game.UntilPopup<TutorialPopup>().SetTutorial(4);
        game.Run(4.3f);
        studio.Shot("help-book");
    }
}
