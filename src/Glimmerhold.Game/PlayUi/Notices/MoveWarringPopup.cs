namespace Glimmerhold.Game;

/// <summary>Warns, once in a play, that the moves are running out.</summary>
public sealed class MoveWarringPopup : PopupSetting
{
    public static INodeHolder Build()
    {
        var text = Term("Notice.FewMoves", StageManager.GetInstance?.PreMoveCount ?? 0);
        return NoticeBand.Build(Kit.Icon("clock", 140).Breathing(0.07f, 0.4f), text).Having(new MoveWarringPopup());
    }

    public override void OnPopupSetting() => SoundManager.GetInstance?.PlayClip("ShowFiveCount");

    protected override void OnStart() => OnPopupSetting();
}

public sealed partial class PopupList
{
    public Template Popup_MoveWarring { get; } = new(nameof(Popup_MoveWarring), MoveWarringPopup.Build);
}

public sealed partial class PopupManager
{
    /// <summary>The warning lies beside the stack, so the back key passes it by.</summary>
    public void OnMoveWarring() => Templates.Popup_MoveWarring.Copy(Node.Parent).SetSiblingIndex(0);
}
