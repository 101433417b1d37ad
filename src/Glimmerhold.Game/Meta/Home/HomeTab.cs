namespace Glimmerhold.Game;

/// <summary>One tab of the home screen's bar. Its button is named after the page: "StageTab".</summary>
public sealed class HomeTab : Component
{
    public const float Width = 144;

    private readonly Sprite plate = Sprite.Of("ui/square_blue", Width - 6, 190).At(0, -34).Hidden();
    private readonly Sprite icon;
    private readonly Label caption;
    private readonly Button button;

    public HomeTab(HomePage page, string picture, Action onClick)
    {
        icon = Sprite.Of(picture, 84).At(0, 12);
        caption = Kit.Caption(Term($"Home.Tab.{page}"), 24, Width - 26).At(0, -42);
        var face = new Node().Sized(Width, HomeScreen.TabBarHeight).With(plate, icon, caption);
        button = Kit.Pressable(face, onClick).Named($"{page}Tab");
        this.With(button);
        Show(isSelected: false);
    }

    /// <summary>The chosen tab is drawn larger, but its box keeps to its place: it takes no press meant for a neighbour.</summary>
    public void Show(bool isSelected)
    {
        button.Node.Size = new Vector2(Width / Math.Max(Node.Scale.X, 1), HomeScreen.TabBarHeight);
        plate.Node.SetActive(isSelected);
        caption.Faded(isSelected ? 1 : 0.75f).Style =
            Styles.Outlined(24, isSelected ? Palette.DarkBlue : Palette.Midnight) with { SingleLine = true };
        if (isSelected)
        {
            Node.BringToFront();
            icon.KillTweens(complete: true);
            icon.Punch(0.25f, 0.45f);
        }
    }
}
