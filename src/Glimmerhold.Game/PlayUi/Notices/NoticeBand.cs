namespace Glimmerhold.Game;

/// <summary>A band with a picture and a few words that sweeps across the board and is gone. It blocks nothing.</summary>
public static class NoticeBand
{
    private const float SlideTime = 0.28f;
    private const float HoldEnd = 1.25f;
    private const float Travel = 700;

    /// <summary>The trigger "Off" sends it away early.</summary>
    /// <param name="hold">The seconds from its arrival until it leaves by itself.</param>
    public static Node Build(INodeHolder picture, Phrase text, float hold = HoldEnd)
    {
        var band = Sprite.Of("results/band", 900, 190);
        var message = new Node("Message").With(
            picture.At(-240, 6),
            new Label(text, Styles.Outlined(54, Palette.Midnight, Palette.PaleGold)).Sized(450, 130).At(80, 0));
        var root = new Node("Notice").At(0, -60).With(band, message);
        return root.Having(new Animator(new Clip("Show", hold)
                .ScaleY(band, (0, 0), (SlideTime, 1, Ease.OutBack))
                .X(message, (0, Travel), (SlideTime, 12, Ease.OutCubic), (hold, -12, Ease.Linear))
                .Alpha(message, (0, 0), (SlideTime / 2, 1))
                .Then(PopupView.CloseTrigger))
            .Triggered(new Clip(PopupView.CloseTrigger, SlideTime)
                .ScaleY(band, (0, 1), (SlideTime, 0, Ease.InBack))
                .X(message, (0, -12), (SlideTime, -Travel, Ease.InCubic))
                .Alpha(message, (SlideTime / 2, 1), (SlideTime, 0))
                .AtEnd(root.Destroy)));
    }
}
