/*
 * Shows one help page with its demonstration, and can hand the reader on to the whole book at the
 * same page. PopupManager picks a template by page number, loads it and calls OnTutorial, which
 * starts the demonstration and remembers the number for the book.
 */
namespace Glimmerhold.Game;

/// <summary>A single help page, with a way into the whole book.</summary>
public sealed class MiniTutorialPopup(TutoAnimController demonstration) : HelpPopup
{
    private int pageNumber;

    public static INodeHolder Build(HelpPage page)
    {
        var text = PageText(Kit.ContentWidth);
        // The label is made first because the controller and the popup's layout share it.
        var popup = new MiniTutorialPopup(new TutoAnimController(text).Keep(out var demonstration));
        return PopupView.Framed(Term(page.title), Hue.Purple, popup.OffPopupSetting,
                demonstration,
                text,
                Layout.Row(16,
                    Kit.TextButton(Term("Help.More"), Hue.Blue, popup.OnClickMoreTutorial, 262, picture: "glyphs/book"),
                    Kit.Primary(Term("Help.Close"), popup.OffPopupSetting, 262)))
            .Crowned(new Guide(260, Mood.Wave))
            .Having(popup);
    }

    public void OnTutorial(int num) => demonstration.OnWhatTutorial(pageNumber = num);

    public void OnClickMoreTutorial()
    {
        // After the popup has begun to close, a further click must not open the book.
        if (!IsClosing)
        {
            OffPopupSetting();
            Host.OnClickTutorial();
            // The book has to be opened first, or FindPopup would have nothing to turn to this
            // page.
            Host.FindPopup<TutorialPopup>()?.SetTutorial(pageNumber);
        }
    }

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        // The base call comes first, so the board lock taken there is matched by the release on
        // closing.
        if (EditorAutoModeControll._isAutoMode)
        {
            OffPopupSetting();
        }
    }
}

public sealed partial class PopupList
{
    /// <summary>By page number.</summary>
    public IReadOnlyList<Template> TutorialsPopupList =>
        field ??= [.. HelpPage.All.Select((page, number) => new Template($"Popup_Tutorial{number}", () => MiniTutorialPopup.Build(page)))];
}

public sealed partial class PopupManager
{
    public void OnClickMiniTutorial(int num)
    {
        // A negative number or one past the last page finds no template, and nothing opens.
        if (Templates.TutorialsPopupList.ElementAtOrDefault(num) is { } page)
        {
            LoadPopup(page).Require<MiniTutorialPopup>().OnTutorial(num);
        }
    }

    /// <summary>Opens the page of the stage in play, if it has one.</summary>
    public void SerchActiveMiniTutorials()
    {
        // The number is the page's index in the table, not the stage: if the first row belongs to
        // stage 5, stage 5 gives 0. Stages without a page give null.
        if (HelpPage.NumberFor(StageManager.StageNumber) is { } number)
        {
            OnClickMiniTutorial(number);
        }
    }
}
