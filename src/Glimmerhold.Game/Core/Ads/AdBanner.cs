namespace Glimmerhold.Game;

/// <summary>The strip of a stand-in ad along the top of the view.</summary>
public static class AdBanner
{
    /// <summary>The room that a screen leaves at its top for the banner.</summary>
    public const float Height = 64;

    public static Node Show(AdTip tip)
    {
        var strip = Sprite.Of("ui/pill", Kit.ScreenWidth - 20, Height - 6).At(Anchors.Top, 0, Height).Blocking().With(
            Sprite.Of(tip.Result, 46).At(Anchors.Left, 38, 0),
            new Label(tip.Text, Styles.Light(22) with { SingleLine = true }).Sized(500, Height - 14).At(-44, 1),
            AdTip.Mark(130, 32).At(Anchors.Right, -84, 0));
        var canvas = Node.Canvas("AdBanner", Layers.System).With(strip);
        canvas.Persist();
        strip.MoveLocalYTo(-Height / 2, 0.3f).InRealTime();
        return canvas;
    }
}
