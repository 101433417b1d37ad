namespace Glimmerhold.Game;

/// <summary>
/// Saves all that a frame changed in one commit, so that a purchase is never half saved. A refusal is told to the player once.
/// </summary>
public sealed class FrameSaver(IPreferenceStore store)
{
    private const float NoticeSeconds = 7;

    private bool hasWarned;

    public void Commit()
    {
        if (!store.Commit() && !hasWarned)
        {
            hasWarned = true;
            ShowNotice();
        }
    }

    private static void ShowNotice()
    {
        var notice = Sprite.Of("ui/panel_night", 700, 200).At(Anchors.Top, 0, -220).With(
            Kit.Icon("lock", 84).At(Anchors.Left, 84, 2),
            new Label(Term("Save.Trouble"), Styles.Light(27)).Sized(520, 120).At(48, 2));
        var canvas = Node.Canvas("SaveTrouble", Layers.System).With(notice);
        canvas.Persist();
        notice.PopIn();
        notice.FadeTo(0, 0.4f).Delayed(NoticeSeconds).OnComplete(canvas.Destroy);
    }
}
