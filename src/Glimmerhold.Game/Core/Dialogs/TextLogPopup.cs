/*
 * Shows a numbered notice and carries out what a finished load requires. CallTextLog loads the
 * popup and passes the number to SetString, which picks the text and the guide's mood and
 * remembers whether a load succeeded. OffPopupSetting reads that memory on closing, then either
 * reloads the main scene or removes the popup.
 */
namespace Glimmerhold.Game;

/// <summary>A one-line notice: how a cloud save or load went, or that there is no network.</summary>
public sealed class TextLogPopup : DialogPopup
{
    /// <summary>
    /// These numbers are indexes into Terms, so a new notice needs its number and its term at the
    /// same position.
    /// </summary>
    public const int SuccessSave = 0;
    public const int SuccessLoad = 1;
    public const int FailedSave = 2;
    public const int FailedLoad = 3;
    public const int LoadDataSelect = 4;
    public const int NotConnectNetwork = 5;

    private static readonly string[] Terms =
        ["SuccessSave", "SuccessLoad", "Failed Save", "Failed Load", "LoadDataSelect", "NotConnectNetwork"];

    private readonly Label _localization = Kit.Body(Term("TextLog.Default"));
    private readonly Guide guide = new();
    private bool IsLoadSuccess;

    public Phrase Message => _localization.Text;

    public static INodeHolder Build()
    {
        var popup = new TextLogPopup();
        // The frame gets null where a close handler would go, so closing is wired to the OK button
        // alone.
        return PopupView.Framed(Term("TextLog.Title"), Hue.Blue, null,
            popup._localization, Kit.Primary(Term("Dialog.Ok"), popup.OffPopupSetting))
            .Crowned(popup.guide)
            .Having(popup);
    }

    public void SetString(int num)
    {
        // A number outside the list leaves the default text in place, and the switch below then
        // gives the idle mood.
        if (Terms.ElementAtOrDefault(num) is { } term)
        {
            _localization.Text = Term(term);
        }

        guide.Mood = num switch
        {
            SuccessSave or SuccessLoad => Mood.Cheer,
            FailedSave or FailedLoad or NotConnectNetwork => Mood.Sad,
            _ => Mood.Idle,
        };
        IsLoadSuccess = num == SuccessLoad;
        if (IsLoadSuccess)
        {
            // The loaded save may hold another gold amount and language, so both are applied again
            // at once, while the notice is still open.
            Host.CloseLoadingPop();
            Host.GoldFix();
            LanguageManager.GetInstance?.Init();
        }
    }

    public override void OnPopupSetting()
    {
    }

    public override void OffPopupSetting()
    {
        if (IsLoadSuccess)
        {
            // Done before the branch below, and skipped quietly when the scene has no such node.
            Scenes.Find("MyStageButton_Text")?.Get<TextContentConnector>()?.LoadGameData();
        }

        // A stage map is built once from the saved state, so only a fresh scene can show what may have changed.
        if (Scenes.Find("Stage Scroll") != null)
        {
            // Chosen by the scene and not by the notice, so closing a failure notice over the
            // stage map reloads too.
            Host.CallLoadingTutorialPop(SceneNames.Main, LoadingImageManager.BlackCurtain);
        }
        else
        {
            Node.Destroy();
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_TextLog { get; } = new(nameof(Popup_TextLog), TextLogPopup.Build);
}

public sealed partial class PopupManager
{
    /// <summary>Shows one of the notices that <see cref="TextLogPopup"/> names.</summary>
    public void CallTextLog(int num) => LoadPopup(Templates.Popup_TextLog).Require<TextLogPopup>().SetString(num);
}
