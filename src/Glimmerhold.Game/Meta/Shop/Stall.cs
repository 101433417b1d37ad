namespace Glimmerhold.Game;

/// <summary>The look of every shop: a market stall, with a row of tabs under its awning and shelves below them.</summary>
public static class Stall
{
    /// <summary>The width of a list.</summary>
    public const float Width = 672;

    public const float Gap = 10;

    private const float PopupHeight = 1100;
    private const float HeadHeight = 250;
    private const float FootHeight = 36;

    /// <summary>The picture of the chosen tab, then that of the others.</summary>
    private static readonly string[] listButtonSprites = ["ui/tab_on", "ui/tab_off"];

    /// <summary>A stall that fills its parent, which must be at least 1090 high.</summary>
    public static Node Build(ScrollView shelves, params Button[] tabs) => new Node("Stall").Stretched().With(
        new Sprite("shop/boards").Stretched(6, 40).At(0, -36),
        shelves,
        Layout.Row(6, tabs).At(Anchors.Top, 0, -204),
        Sprite.Of("shop/awning", Kit.ScreenWidth, 170).At(Anchors.Top, 0, -80),
        Sprite.Of("shop/sign", 360, 110).At(Anchors.Top, 0, -52).With(Kit.Caption(Term("Shop.Title"), 50, 250, Palette.DarkGold).At(0, 3)));

    /// <summary>A stall as a modal popup, under a gold counter and a close button.</summary>
    public static PopupView Popup(Node stall, UserGold gold, Action onClose) => new(
        modal: true,
        new Node("Room").Sized(Kit.ScreenWidth, PopupHeight).At(0, -70).With(
            stall,
            gold.At(Anchors.Top, 0, 52),
            Kit.CloseButton(onClose).At(Anchors.TopRight, -52, 44)));

    /// <summary>The part that scrolls; the lists go into its content.</summary>
    public static ScrollView Shelves()
    {
        var shelves = Kit.Scroller(Width + 2 * Gap, -HeadHeight - FootHeight, Layout.Column(Gap)).At(0, (FootHeight - HeadHeight) / 2);
        shelves.Node.Stretch = Vector2.UnitY;
        return shelves;
    }

    /// <summary>The button is named after its term.</summary>
    public static Button Tab(string term, string icon) => Kit.Pressable(
        Sprite.Of(listButtonSprites[1], 220, 76).With(Kit.Icon(icon, 54).At(-72, 0), Kit.Caption(Term(term), 27, 138).At(28, 0)),
        null).Named(term);

    public static void ShowTab(Button tab, bool isChosen) => tab.Node.GetBelow<Sprite>()?.Picture = listButtonSprites[isChosen ? 0 : 1];

    /// <summary>A low card across the list: an icon, two lines of text, and buttons that take turns in one place.</summary>
    public static Node Strip(string icon, Phrase title, Phrase hint, params INodeHolder[] buttons) => Kit.Card(Width, 128).With(
        Kit.Icon(icon, 92).At(Anchors.Left, 68, 4),
        new Label(title, Styles.Figure(32) with { Align = TextAlign.Left }).Sized(310, 42).At(-52, 30),
        new Label(hint, Styles.Ink(22) with { Align = TextAlign.Left }).Sized(310, 54).At(-52, -16),
        new Node("Buttons").At(Anchors.Right, -120, 3).With(buttons)).Node;

    /// <summary>A dark window in which wares stand in a warm light.</summary>
    public static Sprite Showcase(float width, float height, INodeHolder wares) => Sprite.Of("ui/well_night", width, height).With(
        new Node("Light").Stretched(6, 6).Masking().With(
            Flourishes.Glow(1.5f * width, Palette.Purple),
            Flourishes.Rays(1.25f * width, Palette.PaleGold.Faded(0.4f))),
        wares,
        Flourishes.Sparkles(width - 40, height - 40));

    /// <summary>A green button for a store price, which says that there is none until it is told one.</summary>
    public static Button PriceButton(Action? onClick, float width, float height) =>
        Kit.TextButton(Term("Shop.NoPrice"), Hue.Green, onClick, width, height);
}
