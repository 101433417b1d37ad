namespace Glimmerhold.Game;

/// <summary>The look of the things that fill up on the main page: a picture on a plaque, with its name and a gauge.</summary>
public static class HomeCard
{
    public const float IconSize = 104;
    public const string WobbleClip = "Wobble";

    private const float Width = 220;

    /// <summary>The button is named after its term.</summary>
    public static Button Build(string term, INodeHolder picture, INodeHolder gauge, INodeHolder alarm, Action onClick) => Kit.Pressable(
        new Node().Sized(Width, 176).With(
            Sprite.Of("home/plaque", Width, 128).At(0, -24),
            picture.At(0, 46),
            Kit.Caption(Term(term), 25, Width - 26).At(0, -14),
            new Node("Gauge").At(0, -52).With(gauge),
            alarm.At(Width / 2 - 16, 34)),
        onClick).Named(term);

    public static Sprite Alarm() => Kit.Badge("!", 44).Breathing(0.1f, 0.9f).Hidden();

    /// <summary>An impatient shake, again and again.</summary>
    public static Clip Wobble(INodeHolder picture) =>
        new Clip(WobbleClip, 1.6f).Turn(picture, (0, 0), (0.1f, 9), (0.22f, -9), (0.34f, 6), (0.46f, -4), (0.6f, 0)).Looping();
}
