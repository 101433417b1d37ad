/*
 * Defines the boot scene and the loading scene. The latter builds the managers along with its
 * picture, and hands LoadManager the controller attached to the bar.
 */
namespace Glimmerhold.Game;

/// <summary>The title picture with the loading bar, and the bare moment before it.</summary>
public static class LoadScene
{
    public static readonly Scene Boot = new(SceneNames.Boot, () => [Kit.Backdrop("title"), new LoadDummy()]);

    public static readonly Scene Scene = new(SceneNames.Load, Build);

    private static IEnumerable<INodeHolder> Build()
    {
        // Made before the scene's list, since the canvas and LoadManager must share this one bar.
        var bar = new ProgressBar(520, 44, Hue.Gold);
        var gauge = bar.Node.Attach(new LoadingBarController(bar));
        return
        [
            Managers.Build(),
            Kit.Backdrop("title"),
            Node.Canvas("LoadingCanvas", Layers.Hud).With(
                TitleLogo.Build(),
                Kit.Caption(Term("Loading.Label"), 36, 520).At(Anchors.Bottom, 0, 236),
                bar.At(Anchors.Bottom, 0, 176)),
            new LoadManager(gauge),
        ];
    }
}
