/*
 * Builds the notice's nodes: a column of banners and, from the same feature list, one hidden
 * description per feature. The constructor makes both; Build then frames them as a popup with a
 * check box, while BuildPage sets them on a panel. A banner passes its position to SelectedIndex,
 * which swaps the column for the description at that position, and a go button passes a
 * Destination number to SelectIndex. Labels, bar and two buttons are kept in fields because
 * OnStart and the periodic refreshes fill or hide them later.
 */
namespace Glimmerhold.Game;

public sealed partial class NoticePopup
{
    private const float Width = Kit.ContentWidth;
    private const float Height = 712;

    private readonly Label savingCoin = Kit.Figure("", 52, 300);
    /// <summary>
    /// Shares its row with Bar_Acorns; OnStart leaves one of the two active, depending on
    /// BaseSystem.IsRovello.
    /// </summary>
    private readonly Label AcornsNum = Kit.Figure("", 52, 300);
    private readonly Label Number_Of_Acorns_InBar = Kit.Caption("", 28, 300);
    private readonly ProgressBar Bar_Acorns = new ProgressBar(420, 48).Hidden();
    private readonly Button Event_GO_btn;
    private readonly Button Chest_GO_btn;
    private readonly Node contestBanners;
    private readonly Node[] targetDescribe;
    private bool isPage;
    /// <summary>
    /// Null on the page, which has no check box. Ticking it holds the notice back until tomorrow,
    /// not for a week.
    /// </summary>
    private Toggle? donotShowWeekly;

    private NoticePopup()
    {
        Event_GO_btn = GoButton(Destination.EventLevels);
        Chest_GO_btn = GoButton(Destination.StarChest);
        // The order matters: positions index targetDescribe and BannerEvents, and Challenge has to
        // stay first because HardModeTab is 0.
        Feature[] features =
        [
            new("Challenge", "crown", Hue.Red, Term("NoticeChallengeDescribe", FirstChallengeStage)) { Flag = "ChallengeSystem" },
            new("EventLevel", "trophy", Hue.Purple,
                Term("NoticeEventLevelDescribe", StaticGameSettings.iLimitStageEventLevel), Event_GO_btn)
            {
                Flag = "EventLevelSystem",
            },
            new("Acorn", "acorn", Hue.Green, Term("NoticeAcornDescribe"), GoButton(Destination.Acorns))
            {
                Flag = "AcornSystem",
                Status = new Node("Acorns").Sized(Width, 70).With(AcornsNum, Bar_Acorns.With(Number_Of_Acorns_InBar)),
            },
            new("Piggy", "piggy", Hue.Blue, Term("Notice.PiggyDescribe"), GoButton(Destination.PiggyBank)) { Status = savingCoin },
            new("Roulette", "wheel", Hue.Gold, Term("Notice.RouletteDescribe"), GoButton(Destination.Roulette)),
            new("Chest", "chest_closed", Hue.Purple, Term("Notice.ChestDescribe"), Chest_GO_btn),
        ];
        // Banner may return null, but Select still counts the feature: with EventLevel switched
        // off, Acorn keeps position 2 in both lists.
        contestBanners = Layout.Column(8, features.Select(Banner));
        targetDescribe = [.. features.Select(Description)];
    }

    public static INodeHolder Build()
    {
        var popup = new NoticePopup { donotShowWeekly = Kit.CheckBox(Term("Notice.HideToday"), 440) };
        popup.donotShowWeekly.Changed += popup.ToggleDonotShowDaily;
        return PopupView.Framed(Term("Notice.Title"), Hue.Blue, popup.OffPopupSetting, popup.Contents(), popup.donotShowWeekly)
            .Having(popup);
    }

    /// <summary>The notice as a page of the home screen, which is always there and never closes.</summary>
    public static Node BuildPage()
    {
        var page = new NoticePopup { isPage = true };
        return Kit.Panel(Width + 96, Height + 148).Named("NoticePage").Having(page)
            .With(page.Contents().At(0, -18), Kit.Ribbon(Term("Notice.Title"), 720, Hue.Blue).At(Anchors.Top, 0, -4)).Node;
    }

    /// <summary>
    /// The number picks both the case in SelectIndex and the name in GoEvents, so StarChest, which
    /// is 5, reports intro_treasurebox_enter.
    /// </summary>
    private Button GoButton(Destination destination) => Kit.Primary(Term("Notice.Go"), () => SelectIndex((int)destination), 300);

    private Node Contents() => new Node("Contents").Sized(Width, Height).With(contestBanners).With(targetDescribe);

    private Button? Banner(Feature feature, int index)
    {
        // Comparing with true also hides flagged features while there is no BaseSystem, since null
        // is not true.
        if (feature.Flag != null && BaseSystem.GetInstance?.GetSystemList(feature.Flag) != true)
        {
            return null;
        }

        var title = Styles.Outlined(36, feature.Hue.Dark()) with { Align = TextAlign.Left, SingleLine = true };
        var face = Sprite.Of($"ui/square_{feature.Hue.Suffix()}", Width, 112).With(
            Flourishes.Glow(150, Color.White.Faded(0.4f)).At(Anchors.Left, 68, 6),
            Kit.Icon(feature.Icon, 104).At(Anchors.Left, 68, 8),
            new Label(feature.Title, title).Sized(330, 60).At(32, 6),
            Kit.Glyph("next", 44).At(Anchors.Right, -42, 5));
        var banner = Kit.Pressable(face, () => SelectedIndex(index)).Named(feature.Title.Value);
        // One press on this banner reports two events, notice_01_challenge and
        // intro_hardmode_enter, and both handlers show description 0.
        if (index == HardModeTab)
        {
            // Hard mode has no popup to go to, so its banner is its way in too.
            banner.Clicked += () => SelectIndex((int)Destination.HardMode);
        }

        return banner;
    }

    /// <summary>
    /// A status takes its room from the text: for Acorn, 180 of text, a gap of 10 and the 70 of its
    /// node make up the usual 260.
    /// </summary>
    private Node Description(Feature feature) => Layout.Column(10,
        Sprite.Of("ui/well_night", Width, 320).With(
            new Node("Rays").Stretched(6, 6).Masking().With(Flourishes.Rays(620)),
            Kit.Icon(feature.Icon, 210).At(0, 30).Bobbing(),
            Kit.Caption(feature.Title, 42, Width - 40).At(Anchors.Bottom, 0, 42)),
        Kit.Body(feature.Text, height: feature.Status == null ? 260 : 180, size: 32),
        feature.Status,
        Layout.Row(16, Kit.GlyphButton("back", Hue.Blue, DisableDescribe), feature.Go)).Hidden();

    private sealed record Feature(string Name, string Icon, Hue Hue, Phrase Text, Button? Go = null)
    {
        /// <summary>The feature flag without which it is not presented.</summary>
        public string? Flag { get; init; }

        /// <summary>How far the player has come in it.</summary>
        public INodeHolder? Status { get; init; }

        public Phrase Title => Term($"Notice.{Name}");
    }
}
