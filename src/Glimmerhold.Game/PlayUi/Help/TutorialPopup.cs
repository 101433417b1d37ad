/*
 * Builds the help book and links its tabs to the demonstration window. A tab that turns on calls
 * TurnTo for the title and the demonstration, and ChangeText for the text. PopupList holds the
 * template made from Build, and PopupManager loads it.
 */
namespace Glimmerhold.Game;

/// <summary>The help book: every page, each behind a tab with its picture.</summary>
public sealed class TutorialPopup : HelpPopup
{
    private const float Width = 600;
    private const int TabsInRow = 10;

    private readonly Label _tutorialInfo = PageText(Width);
    private readonly List<Toggle> Tutorials;
    private readonly TutoAnimController demonstration;

    private TutorialPopup()
    {
        var group = new ToggleGroup();
        Tutorials = [.. HelpPage.All.Select((_, number) => TutorialToggleStatus.Tab(this, number).InGroup(group))];
        // The tabs must exist by now, and there must be at least one page, as the first tab is
        // handed over by index.
        demonstration = new TutoAnimController(_tutorialInfo, Width) { MatchToggle = Tutorials[0] };
    }

    public static INodeHolder Build()
    {
        var book = new TutorialPopup();
        return PopupView.Framed(Term("Settings.Help"), Hue.Purple, book.OffPopupSetting,
                book.demonstration,
                book._tutorialInfo,
                Layout.Grid(TabsInRow, 0, 2, book.Tutorials))
            .Guarded()
            .Having(book);
    }

    /// <summary>
    /// Works through the tab's change handler, which turns the page. A number without a tab is
    /// ignored, whereas TurnTo throws on one.
    /// </summary>
    public void SetTutorial(int num) => Tutorials.ElementAtOrDefault(num)?.IsOn = true;

    public void ChangeText(string TermName) => _tutorialInfo.Text = Term(TermName);

    /// <summary>Shows a page's title and demonstration.</summary>
    public void TurnTo(int num)
    {
        Node.Find("Ribbon")?.Label().Text = Term(HelpPage.All[num].title);
        demonstration.OnWhatTutorial(num);
    }

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        // A tab that is already on, as after SetTutorial, keeps its page; only a book without a
        // choice opens at the first.
        if (!Tutorials.Exists(tab => tab.IsOn))
        {
            demonstration.OnTutorialPop();
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_Tutorial { get; } = new(nameof(Popup_Tutorial), TutorialPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickTutorial() => LoadPopup(Templates.Popup_Tutorial);
}
