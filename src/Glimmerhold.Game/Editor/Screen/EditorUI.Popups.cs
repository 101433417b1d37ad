/*
 * Opens and closes the editor's popups, which come in two kinds kept in separate fields. Every
 * dialog goes through ShowDialog, which closes the one before it, stores the new one and plays a
 * sound; buttons, the frame and Escape close it through CloseDialog. The result of a test play
 * goes through ShowResult and stays until GameEnd, untouched by CloseDialog. For a save,
 * SetSaveText has to come before SetSavePopup(true), which shows the text stored last.
 */
namespace Glimmerhold.Game;

// The editor has one dialog at a time, and beside it the result of a test play.
public sealed partial class EditorUI
{
    private const float DialogWidth = 640;

    private PopupView? dialog;
    private Node? result;
    private (string Text, string Detail, bool IsSaved) saveText = ("", "", true);

    public void SetSaveText(string text, string detail, bool isSaved) => saveText = (text, detail, isSaved);

    public void SetSavePopup(bool value)
    {
        // False closes whatever dialog is open, not the save dialog alone.
        if (!value)
        {
            CloseDialog();
            return;
        }

        var (text, detail, isSaved) = saveText;
        ShowDialog(
            isSaved ? "Saved" : "Not saved",
            isSaved ? Hue.Blue : Hue.Red,
            Kit.Figure(text, 38).Named("SaveText"),
            Kit.Well(DialogWidth, 110).With(Kit.Body(detail, DialogWidth - 36, 96, 24).Named("SaveDetail")),
            isSaved ? Kit.Body($"To ship it, copy it into content/{LevelFolder}.", DialogWidth, 36, 24) : null,
            OkButton(() => SetSavePopup(false)));
    }

    public void ShowRefusal(string title, string reason) =>
        ShowDialog(title, Hue.Red, Kit.Body(reason, DialogWidth, 100, 30).Named("Refusal"), OkButton(CloseDialog));

    /// <summary>Does something that drops the draft, but asks first when it holds unsaved work.</summary>
    public void ConfirmLoss(Action action)
    {
        if (!editor.HasUnsavedChanges)
        {
            action();
            return;
        }

        // CloseDialog + action runs the two in that order. The other way round, a dialog that the
        // action opens would be closed at once.
        ShowDialog(
            "Unsaved changes",
            Hue.Purple,
            Kit.Body("This level has changes that are not in its file.", DialogWidth, 80, 30),
            Layout.Row(
                20,
                EditorKit.Button("Keep editing", Hue.Blue, CloseDialog, 270, 76),
                EditorKit.Button("Go on", Hue.Red, CloseDialog + action, 270, 76)));
    }

    public void ShowDialog(string title, Hue hue, params IEnumerable<INodeHolder?> rows)
    {
        CloseDialog();
        dialog = PopupView.Framed(title, hue, CloseDialog, rows);
        Node.Add(dialog.Named(title).Node);
        SoundManager.GetInstance?.Play("Popup");
    }

    public void ShowVictoryPopup() =>
        ShowResult("Cleared!", Hue.Blue, Mood.Cheer, $"Moves left: {InPlay.Rules.PreMoveCount} of {InPlay.Rules.StageInfo.moveCount}");

    public void ShowFailPopUp() =>
        ShowResult("Failed", Hue.Red, Mood.Sad, InPlay.Rules.IsGameOver ? "No shuffle gives a move" : "Out of moves");

    /// <summary>Takes the result away.</summary>
    public void GameEnd()
    {
        // With the field cleared afterwards, a second call finds nothing to discard.
        result.OrNull()?.Discard();
        result = null;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape))
        {
            CloseDialog();
        }
    }

    private static string LevelFolder => PlayMode.IsChallengeStage ? "ChallengeMapData" : "MapData";

    private static Button OkButton(Action onClick) => EditorKit.Button("OK", Hue.Green, onClick, 240, 76);

    private void CloseDialog()
    {
        // The trigger starts the popup's closing. The field is cleared at once, so another Escape
        // in the meantime finds no dialog.
        dialog.OrNull()?.Animator.SetTrigger(PopupView.CloseTrigger);
        dialog = null;
    }

    /// <summary>A result stands beside the board, so that the designer sees how the play ended.</summary>
    private void ShowResult(string title, Hue hue, Mood mood, string text)
    {
        var card = Kit.Panel(380, 270).At(0, -100).With(
            Kit.Ribbon(title, 440, hue).At(Anchors.Top, 0, -4),
            Kit.Figure(text, 28, 310).At(0, 28),
            EditorKit.Button("Back to editing", Hue.Green, editor.ClickGameTest, 290, 72).At(0, -50));
        var popup = new PopupView(modal: false, new Guide(260, mood).At(0, 170), card);
        // Only the newest result is held, so GameEnd has to run before another is shown, or it
        // could no longer take the earlier one away.
        result = Node.Add(popup.Named(title).At(EditorScreen.PanelX, 0).Node);
        SoundManager.GetInstance?.Play(mood == Mood.Cheer ? "ClearPopup" : "FailPopup");
    }
}
