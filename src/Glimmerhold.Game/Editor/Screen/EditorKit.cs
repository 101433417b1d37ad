namespace Glimmerhold.Game;

/// <summary>The game's furniture at the size of a tool: small buttons, fields and lists that fit the editor's side panels.</summary>
public static class EditorKit
{
    /// <summary>The room inside a side panel.</summary>
    public const float Width = 372;
    public const float Gap = 4;
    public const float LineHeight = 46;

    private const float RowHeight = 58;
    private const int LongestNumber = 12;

    /// <summary>Marks the fields whose values contradict each other.</summary>
    public static readonly Color Alarm = Color.Hex(0xFF7C8A);

    public static Label Heading(string text, float width = Width) =>
        new Label(text, Styles.Figure(23) with { Align = TextAlign.Left }).Sized(width, 30);

    public static Label Note(string text, float width = Width, float height = 44, float size = 18) =>
        new Label(text, Styles.Ink(size) with { Align = TextAlign.Left }).Sized(width, height);

    public static Button Button(string text, Hue hue, Action onClick, float width = 180, float height = 54, string? glyph = null) =>
        Kit.TextButton(text, hue, onClick, width, height, glyph == null ? null : $"glyphs/{glyph}");

    /// <summary>A field that reports every edit and, once it is left, shows the number that was made of the text.</summary>
    public static TextInput NumberField(string name, float width, Action<string>? onChange, Func<int>? stored, float height = LineHeight)
    {
        var field = TextField(name, width, height);
        field.MaxLength = LongestNumber;
        field.Changed += onChange;
        if (stored != null)
        {
            field.Ended += _ => field.Show(stored());
        }

        return field;
    }

    public static TextInput TextField(string name, float width, float height = LineHeight)
    {
        var label = new Label("", Styles.Ink(height * 0.52f) with { SingleLine = true }).Stretched(8, 4);
        var selection = new Sprite("ui/rounded").Tinted(Palette.Blue.Faded(0.35f)).Stretched(7, 7).Hidden();
        return Sprite.Of("ui/field", width, height).Named(name).With(selection, label).Node
            .Attach(new TextInput(label) { Selection = selection.Node });
    }

    public static void Show(this TextInput field, int number) => field.SetSilently($"{number}");

    public static void Warn(this INodeHolder part, bool isWrong) => part.Node.GetBelow<Sprite>()?.Tinted(isWrong ? Alarm : Color.White);

    /// <summary>A control with a word to its left.</summary>
    public static Node Labelled(string text, float textWidth, INodeHolder control) =>
        Layout.Row(6, new Label(text, Styles.Ink(21) with { Align = TextAlign.Right }).Sized(textWidth, LineHeight), control);

    /// <summary>Something of the game's own size, made smaller in a way that a layout notices.</summary>
    public static Node Shrunk(INodeHolder part, float scale) =>
        new Node("Shrunk") { Size = part.Node.Size * scale }.With(part.Scaled(scale));

    /// <summary>A sunken box that scrolls its rows, two abreast.</summary>
    public static Sprite List(Node _viewPort, int lines)
    {
        var height = lines * (RowHeight + Gap);
        var scroller = Kit.Scroller(Width, height, _viewPort);
        return Kit.Well(Width, height + 10).With(scroller, new ScrollThumb(scroller).At(Anchors.Right, 3, 0));
    }

    public static Node Rows() => Layout.Grid(2, Gap, Gap);

    /// <summary>The parts of a row of a list: a picture, its number, and perhaps a button that removes it.</summary>
    public static T AsRow<T>(this T row, string? picture, TextInput number, Action? onRemove) where T : INodeHolder =>
        row.Sized(176, RowHeight).With(
            new Sprite("editor/key").Stretched(),
            Sprite.Of(picture, 44).At(-58, 2),
            number.Sized(onRemove == null ? 106 : 76, 42).At(onRemove == null ? 23 : 8, 2),
            onRemove == null ? null : Shrunk(Kit.CloseButton(onRemove).Named("Remove"), 0.42f).At(66, 2));

    /// <summary>Takes a node out of its layout at once, and destroys it.</summary>
    public static void Discard(this INodeHolder part) => part.Node.Hidden().Destroy();

    public static Node Refill(this Node node, IEnumerable<INodeHolder> children)
    {
        node.Children.ToList().ForEach(Discard);
        return node.With(children);
    }
}
