/*
 * Builds the settings popup: a row of tabs, a stack of pages and a version line. Build makes a
 * SetupPopup first, whose constructor creates the controls and pages, then sets them into a frame
 * and attaches the popup to it as a component. What the player does comes back through the
 * handlers passed in here, and the fields let those handlers find the controls again. The controls
 * carry placeholder states until OnPopupSetting fills in the player's own.
 */
namespace Glimmerhold.Game;

public sealed partial class SetupPopup
{
    private const float Width = Kit.ContentWidth;
    /// <summary>
    /// One height for all three pages, so the popup keeps its size when the tab changes. The game
    /// page nearly fills it: four switch rows of 82, three rows of links of 86 and the gaps between
    /// them come to about 650.
    /// </summary>
    private const float PageHeight = 660;
    private const float HalfWidth = 264;
    private const float LinkHeight = 86;

    /// <summary>
    /// SwitchRow fills these four through out arguments, which C# allows for readonly fields only
    /// while the constructor runs. ChangeToggle tells the switches apart by comparing against them.
    /// </summary>
    private readonly Toggle soundBGM;
    private readonly Toggle soundSFX;
    private readonly Toggle vibrate;
    private readonly Toggle push;
    private readonly Button loginButton;
    private readonly Button logoutButton;
    private readonly Label profileNote = Kit.Body("", 300, 170, 30);
    private readonly Label versionText = new Label("", new TextStyle(24, Palette.FaintInk)).Sized(Width, 30);
    private readonly Sprite gobPromotionAlram = Kit.Badge("!", 40).At(Anchors.TopRight, -12, -6).Hidden();
    /// <summary>
    /// Indexed by the value of ESetupKinds, so the entries must stay in the order of the enum.
    /// </summary>
    private readonly (ESetupKinds Kind, Button Button, Node Page)[] tabs;

    private SetupPopup()
    {
        // Both buttons must exist before tabs is filled, because ProfilePage places these fields
        // on its page.
        loginButton = Kit.Primary(Term("Settings.SignIn"), OnClickLogin, 380);
        logoutButton = Kit.TextButton(Term("Settings.SignOut"), Hue.Red, OnClickLogout, 380).Hidden();
        var switches = Layout.Column(8,
            SwitchRow("music", "Settings.Music", out soundBGM),
            SwitchRow("sound", "Settings.Sound", out soundSFX),
            SwitchRow("vibration", "Settings.Vibration", out vibrate),
            SwitchRow("bell", "Settings.Push", out push));
        tabs =
        [
            Tab(ESetupKinds.SETTING, "Settings.TabGame", null, Layout.Column(22, switches, Links())),
            Tab(ESetupKinds.PROMOTION, "Settings.TabPromotion", "company_sns_enter", PromotionPage()),
            Tab(ESetupKinds.GPGS, "Settings.TabProfile", "gameservice_enter", ProfilePage()),
        ];
        tabs[(int)ESetupKinds.PROMOTION].Button.With(gobPromotionAlram);
    }

    public static INodeHolder Build()
    {
        var popup = new SetupPopup();
        var view = PopupView.Framed(Term("Settings.Title"), Hue.Purple, popup.OffPopupSetting,
            Layout.Row(6, popup.tabs.Select(tab => tab.Button)),
            new Node("Pages").Sized(Width, PageHeight).With(popup.tabs.Select(tab => tab.Page)),
            Kit.Space(0));
        view.Frame.With(popup.versionText.At(Anchors.Bottom, 0, 52));
        return view.Having(popup);
    }

    private static Button Link(string glyph, string term, Action onClick, float width = HalfWidth, Hue hue = Hue.Blue) =>
        Kit.TextButton(Term(term), hue, onClick, width, LinkHeight, $"glyphs/{glyph}");

    /// <summary>A card that leads to one of the maker's pages; the mark shows while the visit pays.</summary>
    private Button LinkCard(string picture, string term, Node mark) => Kit.Pressable(
        Kit.Card(Width, 144).With(
            Sprite.Of(picture, 108).At(Anchors.Left, 74, 2),
            new Label(Term(term), Styles.Ink(33) with { Align = TextAlign.Left }).Sized(270, 104).At(8, 3),
            mark.At(Anchors.Right, -70, 4)),
        OnButtonClick).Named(term);

    private (ESetupKinds, Button, Node) Tab(ESetupKinds kind, string term, string? analyticsEvent, Node page)
    {
        // The button starts with the unchosen picture and the page starts hidden, so no tab is
        // open until ChangedKind runs.
        var button = Kit.Pressable(Sprite.Of("ui/tab_off", 176, 80).With(Kit.Caption(Term(term), 30, 150)), Choose).Named(term);
        return (kind, button, page.Hidden());

        // A press on the profile tab sends "gameservice_enter" and then, from ChangedKind,
        // "Setting_03menu_button". The game tab has no event of its own and sends only the second
        // kind.
        void Choose()
        {
            if (analyticsEvent != null)
            {
                Report(analyticsEvent);
            }

            ChangedKind(kind);
        }
    }

    private Node SwitchRow(string glyph, string term, out Toggle toggle)
    {
        var tile = new Sprite().Sized(64, 64).At(Anchors.Left, 46, 0).With(Kit.Glyph(glyph, 40).At(0, 3));
        // The local is needed because a lambda cannot capture an out parameter. The switch starts
        // on, and the tile's first picture below is set to match.
        var control = toggle = Kit.Switch(true, isOn => tile.Picture = isOn ? "ui/square_purple" : "ui/square_grey").Named(term);
        tile.Picture = "ui/square_purple";
        control.Changed += _ => ChangeToggle(control);
        return Kit.Well(Width, 82).With(
            tile,
            new Label(Term(term), Styles.Ink(34) with { Align = TextAlign.Left, SingleLine = true }).Sized(296, 56).At(-26, 0),
            control.At(Anchors.Right, -76, 0)).Node;
    }

    private Node Links() => Layout.Column(8,
        Link("globe", "Settings.Language", OnClickLanguage, Width, Hue.Green),
        Layout.Grid(2, 12, 8,
            Link("help", "Settings.Help", OnClickTutorial),
            Link("mail", "Settings.Support", OnClickServiceCenter),
            Link("shield", "Settings.Privacy", OnClickPrivacyPoilicy),
            Link("book", "Settings.Terms", OnClickTermsOfService)));

    /// <summary>
    /// LinkCoinButtons supplies the picture, term and mark of the cards, while LinkCard gives them
    /// their look and sends their clicks to OnButtonClick.
    /// </summary>
    private Node PromotionPage() =>
        Layout.Column(14, Kit.Body(Term("Settings.PromotionNote"), height: 140, size: 32)).With(LinkCoinButtons.Build(LinkCard));

    private Node ProfilePage() => Layout.Column(16,
        Kit.Well(Width, 220).With(new Guide(210).At(Anchors.Left, 112, 4), profileNote.At(96, 0)),
        loginButton,
        logoutButton,
        Link("trophy", "Settings.Achievements", OnClickAchievements, Width, Hue.Gold),
        Link("cloud_up", "Settings.Save", OnClickSave, Width),
        Link("cloud_down", "Settings.Load", OnClickLoad, Width));
}
