namespace Glimmerhold.Game;

// A button's node is named after its term or its glyph, which is how tests find it.
public static partial class Kit
{
    public const float ButtonHeight = 104;

    private const string ClickSound = "ButtonPush";

    /// <summary>Makes anything a button that answers the pointer and clicks audibly. Its box is the face's.</summary>
    public static Button Pressable(INodeHolder face, Action? onClick) => Faced(new Button(onClick), face);

    /// <summary>What the screen hopes that the player will press.</summary>
    public static Button Primary(Phrase text, Action? onClick, float width = 340) => TextButton(text, Hue.Green, onClick, width);

    public static Button Secondary(Phrase text, Action? onClick, float width = 340) => TextButton(text, Hue.Blue, onClick, width);

    /// <summary>A glossy pill with a text and, to the left of it, perhaps a picture.</summary>
    public static Button TextButton(Phrase text, Hue hue, Action? onClick, float width = 340, float height = ButtonHeight, string? picture = null)
    {
        var (margin, lift) = (height * 0.26f, height * 0.05f);
        var pictureSize = picture == null ? 0 : height * 0.58f;
        var face = Sprite.Of($"ui/button_{hue.Suffix()}", width, height).With(
            picture == null ? null : Sprite.Of(picture, pictureSize).At(Anchors.Left, margin + pictureSize / 2 - 4, lift),
            new Label(text, Styles.Outlined(height * 0.4f, hue.Dark())).Sized(width - 2 * margin - pictureSize, height * 0.68f).At(pictureSize / 2, lift));
        return Pressable(face, onClick).Named(text.Value);
    }

    public static Button GlyphButton(string glyph, Hue hue, Action? onClick, float size = ButtonHeight) =>
        Pressable(Sprite.Of($"ui/square_{hue.Suffix()}", size).With(Glyph(glyph, size * 0.6f).At(0, size * 0.05f)), onClick).Named(glyph);

    public static Button CloseButton(Action onClick) => Pressable(Sprite.Of("ui/round_red", 80).With(Glyph("close", 44).At(0, 3)), onClick).Named("close");

    /// <summary>An icon in a gold ring, perhaps with its name below: how a feature is offered at the side of a screen.</summary>
    public static Button SocketButton(string icon, Action? onClick, Phrase? caption = null, float size = 112) =>
        Pressable(
            Sprite.Of("ui/socket", size).With(
                Icon(icon, size * 0.72f).Named("Icon").At(0, size * 0.02f),
                caption is { } text ? Caption(text, size * 0.2f, size * 1.2f).At(0, -size * 0.44f) : null),
            onClick).Named(icon);

    /// <summary>Greys a button out, or brings it back.</summary>
    public static void SetAvailable(this Button button, bool available) => (button.Interactable, button.Node.IsGrey) = (available, !available);

    /// <summary>The text on a button or a ribbon.</summary>
    public static Label Label(this INodeHolder part) => part.Node.GetBelow<Label>() ?? throw new InvalidOperationException($"{part.Node} has no label.");

    /// <summary>Gives a button or a toggle its face and its sound.</summary>
    public static T Faced<T>(T button, INodeHolder face) where T : Button
    {
        button.Face = button.Node.Add(new Node("Face").Stretched().With(face));
        button.Node.Size = face.Node.Size;
        button.Clicked += () => SoundMixer.Current.Play(ClickSound);
        return button;
    }
}
