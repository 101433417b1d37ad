/*
 * Opens the popups one after another in a single game at home and photographs each once it has
 * settled. Open starts from an empty popup host, while Press clicks a button in what is already
 * showing, so a Press depends on the calls before it.
 */
namespace Glimmerhold.Tools;

/// <summary>The settings, the notices and the small popups.</summary>
public sealed class AppPopupsPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = studio.Use(GameDriver.AtHome(player =>
        {
            GameDriver.Cleared(30)(player);
            (player.IsPlayVib, player.Acorn, player.SavingCoin) = (false, 37, 1230);
        }));
        var host = game.Popups;

        Open("settings", host.OnClickSetup);
        Press("settings-gifts", "Settings.TabPromotion");
        Press("settings-profile", "Settings.TabProfile");
        Open("language", host.OnClickLanguage);
        Open("notice", host.ShowNoticePopup);
        foreach (var feature in new[] { "Challenge", "EventLevel", "Acorn", "Piggy", "Roulette", "Chest" })
        {
            Press($"notice-{feature.ToLowerInvariant()}", $"Notice.{feature}");
            // Goes back so that the next feature's button can be clicked.
            game.Click("back");
        }

        Open("exit", host.OnBackKey);
        Open("rate-us", host.OnClickRateUs);
        Open("terms", host.OnClickTermsOfService);
        Open("privacy", host.OnClickPrivacyPolicy);
        Open("spinner", host.CallLoadingPop);
        Open("cloud-saved", () => host.CallTextLog(TextLogPopup.SuccessSave));
        Open("cloud-failed", () => host.CallTextLog(TextLogPopup.FailedLoad));

        // Clears away the last popup and steps the game once before opening the next, so that
        // pictures do not stack up.
        void Open(string shot, Action open)
        {
            host.Node.DestroyChildren();
            game.Step();
            open();
            Settle(shot);
        }

        void Press(string shot, string button)
        {
            game.Click(button);
            Settle(shot);
        }

        // Takes the pointer off the controls first, then gives animations 1.5 seconds.
        void Settle(string shot)
        {
            Input.Leave();
            game.Run(1.5f);
            studio.Shot(shot);
        }
    }
}
