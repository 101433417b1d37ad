namespace Glimmerhold.Game;

/// <summary>The parts that every screen is built from. All measures are UI units.</summary>
public static partial class Kit
{
    /// <summary>The width that is in view in every window.</summary>
    public const float ScreenWidth = 750;

    /// <summary>The width that a framed popup has for its content.</summary>
    public const float ContentWidth = 540;

    /// <summary>The portrait column in the middle of a canvas; anchor a screen's bars to it, so that they stay together in a wide window.</summary>
    public static Node ScreenColumn(params IEnumerable<INodeHolder?> children) => new Node("Screen").FullHeight(ScreenWidth).With(children);

    /// <summary>A canvas behind everything, covered by backdrop/name.</summary>
    public static Node Backdrop(string name) =>
        Node.Canvas("Backdrop", Layers.Backdrop).With(new Sprite($"backdrop/{name}") { Fit = Fit.Cover }.Stretched());

    /// <summary>Darkens the whole view and takes it out of play.</summary>
    public static Sprite Dim() => new Sprite(Sprite.Solid).Tinted(Palette.Dim).Named("Dim").Stretched().Shielding();

    public static Node Space(float size) => new Node("Space").Sized(size, size);

    public static Sprite Icon(string name, float size) => Sprite.Of($"icons/{name}", size);

    public static Sprite Glyph(string name, float size) => Sprite.Of($"glyphs/{name}", size);

    public static Sprite Panel(float width, float height) => Sprite.Of("ui/panel", width, height);

    /// <summary>A sunken box on parchment.</summary>
    public static Sprite Well(float width, float height) => Sprite.Of("ui/well", width, height);

    public static Sprite Card(float width, float height) => Sprite.Of("ui/card", width, height);

    /// <summary>Running text on parchment.</summary>
    public static Label Body(Phrase text, float width = ContentWidth, float height = 130, float size = 36) =>
        new Label(text, Styles.Ink(size)).Sized(width, height);

    /// <summary>One outlined white line.</summary>
    public static Label Caption(Phrase text, float size, float width, Color? outline = null) =>
        new Label(text, Styles.Outlined(size, outline) with { SingleLine = true }).Sized(width, size * 1.5f);

    /// <summary>One violet line on parchment.</summary>
    public static Label Figure(Phrase text, float size, float width = ContentWidth) => new Label(text, Styles.Figure(size)).Sized(width, size * 1.4f);

    /// <summary>A title on a ribbon, which comes in red, blue and purple.</summary>
    public static Sprite Ribbon(Phrase title, float width = 700, Hue hue = Hue.Red) =>
        Sprite.Of(hue == Hue.Red ? "ui/ribbon" : $"ui/ribbon_{hue.Suffix()}", width, 130).Named("Ribbon")
            .With(Caption(title, 50, width - 230, hue.Dark()).Named("Title").At(0, 12));

    /// <summary>A red disc with a count or a mark, for a button's corner.</summary>
    public static Sprite Badge(Phrase text, float size = 46) =>
        Sprite.Of("ui/badge", size).Named("Badge").With(Caption(text, size * 0.58f, size * 0.86f, Palette.DarkRed).At(0, 1));

    /// <summary>An icon with its amount below it.</summary>
    public static Node Prize(string icon, Phrase amount, float size = 110) =>
        new Node("Prize").Sized(size * 1.2f, size * 1.25f).With(
            Icon(icon, size).At(0, size * 0.12f),
            Caption(amount, size * 0.32f, size * 1.2f, Palette.DarkGold).At(0, -size * 0.42f));

    /// <summary>A dark pill with an icon on its left end; with an action, a plus button on its right.</summary>
    public static Node CounterPill(string icon, out Label amount, Action? onPlus = null, float width = 250)
    {
        var plusRoom = onPlus == null ? 14 : 54;
        return Sprite.Of("ui/pill", width, 64).Named("Counter").With(
            Caption("0", 34, width - 56 - plusRoom).At((56 - plusRoom) / 2f, 1).Keep(out amount),
            Icon(icon, 80).Named("Icon").At(Anchors.Left, 16, 0),
            onPlus == null ? null : GlyphButton("plus", Hue.Green, onPlus, 62).At(Anchors.Right, -22, 0)).Node;
    }
}
