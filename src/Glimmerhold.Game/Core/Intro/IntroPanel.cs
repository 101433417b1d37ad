/*
 * Assembles the title screen and the animator that moves it, while IntroController decides when.
 * The animator rests in its waiting clip until the controller sets the trigger "Open" or "First";
 * the play button leads the controller to set "Close", whose end deactivates the panel. The clip
 * names must therefore match the controller's trigger strings.
 */
namespace Glimmerhold.Game;

/// <summary>The look of the title screen. It begins as the loading scene ended, so that one flows into the other.</summary>
public static class IntroPanel
{
    /// <summary>Over all of home, and under the popups.</summary>
    private const int Layer = Layers.Popups - 1;

    private const float OpenTime = 0.7f;
    private const float CloseTime = 0.45f;

    public static Node Build(PopupManager host)
    {
        var intro = new IntroController(host);
        var logo = TitleLogo.Build();
        var guide = new Guide(290, Mood.Wave).At(Anchors.Bottom, 0, 0);
        var play = new Node("Play").At(Anchors.Bottom, 0, 176).With(
            Flourishes.Glow(620, Palette.Gold.Faded(0.28f)),
            Kit.TextButton(Term("Intro.Play"), Hue.Green, intro.OnClickPlay, 420, 132).Breathing());
        var version = Kit.Caption("", 22, 300).At(Anchors.Bottom, 0, 34).Faded(0.7f);
        var panel = Node.Canvas("Intro", Layer).Shielding().With(
            new Sprite("backdrop/title") { Fit = Fit.Cover }.Stretched(),
            Flourishes.Sparkles(Kit.ScreenWidth, 1100),
            logo,
            guide,
            play,
            version.Having(new VersionLabel(version)));

        // A function and not a shared clip, because "First" adds a consent event that "Open" must
        // not have. The logo starts at scale 1, the size it already has while waiting, so it
        // swells without a jump; the guide grows from 0.25 to 0.55 seconds but keeps rising until
        // the clip ends.
        Clip Arrival(string name) => new Clip(name, OpenTime)
            .Scale(logo, (0, 1), (0.16f, 1.08f), (0.5f, 1, Ease.OutBack))
            .Scale(play, (0, 0), (0.36f, 1, Ease.OutBack))
            .Scale(guide, (0.25f, 0), (0.55f, 1, Ease.OutBack))
            .Y(guide, (0.25f, 200), (OpenTime, 366, Ease.OutBack))
            .Event(0, () => SoundManager.GetInstance?.Play("IntroSFX"));

        // The fade and the logo's growth both finish at CloseTime, so the panel is already
        // invisible when it is deactivated.
        var close = new Clip("Close", CloseTime)
            .OnEnter(() => guide.Mood = Mood.Cheer)
            .Scale(logo, (0, 1), (CloseTime, 1.3f, Ease.InQuad))
            .Alpha(panel, (0.1f, 1), (CloseTime, 0))
            .Event(0, () => SoundManager.GetInstance?.Play("PlayButtonPush"))
            .AtEnd(() => panel.SetActive(false));
        // Holds the play button and the guide at scale 0, so only the logo, backdrop, sparkles and
        // version show until a trigger arrives.
        var animator = new Animator(new Clip("Waiting", 0).Scale(play, (0, 0)).Scale(guide, (0, 0)))
            .Triggered(Arrival("Open"))
            .Triggered(Arrival("First").Event(0, () => AskForConsent(host)))
            .Triggered(close);
        return panel.Having(animator).Having(intro);
    }

    private static void AskForConsent(PopupManager host)
    {
        // The pattern also fails when there is no player data, so nothing is asked then.
        if (PlayerData.GetInstance is { IsTermsOfUse_KR: false })
        {
            host.OnClickTermsOfService();
        }
    }
}
