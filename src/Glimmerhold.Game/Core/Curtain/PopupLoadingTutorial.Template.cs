/*
 * Builds the curtain's nodes and animator: a black sheet and a picture group, both starting
 * transparent, each with one clip to cover the screen and one to uncover it. FadeIn and FadeOut
 * set the trigger that picks the clip, after ShowPicture has filled the group if a picture is
 * wanted. Every triggered clip ends in SceneChange, the flag on which their coroutines wait before
 * they load the scene or remove the curtain.
 */
namespace Glimmerhold.Game;

public sealed partial class PopupLoadingTutorial
{
    private const float FadeTime = 0.3f;

    /// <summary>How long the picture stays in the new scene before it lifts: time for a glance at the tip.</summary>
    private const float HoldTime = 0.7f;

    /// <summary>
    /// Ten pictures, 0 to 9. HasPicture checks against this length, so BlackCurtain (100) selects
    /// the black clips. RandomPictures in PopupManager has to keep step: a larger count there would
    /// sometimes draw a number that falls back to black.
    /// </summary>
    private static readonly string[] LoadingImageList = [.. Enumerable.Range(0, 10).Select(number => $"curtain/{number}")];
    private static readonly string[] LoadingBackgroundImageList = ["backdrop/night", "backdrop/home", "backdrop/play"];

    private readonly Sprite BgImage = new Sprite { Fit = Fit.Cover }.Tinted(Color.Hex(0x8078B0)).Stretched();
    private readonly Sprite TutorialImage = Sprite.Of(null, 600);
    private readonly Label tip = new("", Styles.Light(36));

    public static INodeHolder Build()
    {
        var curtain = new PopupLoadingTutorial();
        var black = new Sprite(Sprite.Solid).Tinted(Color.Black).Stretched().Faded(0);
        var vignette = new Node("Vignette").At(0, 120).With(Flourishes.Glow(900, Palette.Gold.Faded(0.3f)), curtain.TutorialImage);
        var picture = new Node("Picture").Stretched().Faded(0).With(
            curtain.BgImage,
            vignette,
            Sprite.Of("ui/panel_night", 660, 190).At(0, -320).With(curtain.tip.Stretched(44, 30)));
        // 0.7 + 0.3 = 1 second, so play waits longer behind a picture than behind the black sheet,
        // which lifts in 0.3.
        const float LiftEnd = HoldTime + FadeTime;
        var animator = new Animator(new Clip("Idle", 0))
            .Triggered(new Clip("BlackIn", FadeTime).Alpha(black, (0, 0), (FadeTime, 1)).AtEnd(curtain.SceneChange))
            .Triggered(new Clip("BlackOut", FadeTime).Alpha(black, (0, 1), (FadeTime, 0)).AtEnd(curtain.SceneChange))
            .Triggered(new Clip("ImageIn", FadeTime)
                .Alpha(picture, (0, 0), (FadeTime, 1))
                .Scale(vignette, (0, 0.7f), (FadeTime, 1, Ease.OutBack))
                .AtEnd(curtain.SceneChange))
            .Triggered(new Clip("ImageOut", LiftEnd)
                .Alpha(picture, (HoldTime, 1), (LiftEnd, 0))
                .Scale(vignette, (0, 1), (HoldTime, 1.03f), (LiftEnd, 1.25f, Ease.InQuad))
                .AtEnd(curtain.SceneChange));
        return curtain.Stretched().Ordered(Layers.Curtain).Shielding().Having(animator).With(black, picture);
    }

    private void ShowPicture(int number)
    {
        // FadeIn draws this index and leaves it in StageManager, so the separate curtain that
        // lifts in the next scene shows the same backdrop.
        BgImage.Picture = LoadingBackgroundImageList[StageManager.LoadingBackground];
        TutorialImage.Picture = LoadingImageList[number];
        tip.Text = Term($"Curtain.Tip{number}");
    }
}

public sealed partial class PopupList
{
    public Template Popup_LoadingTutorial { get; } = new(nameof(Popup_LoadingTutorial), PopupLoadingTutorial.Build);
}
