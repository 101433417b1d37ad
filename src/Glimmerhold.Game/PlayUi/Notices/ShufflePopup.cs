namespace Glimmerhold.Game;

/// <summary>Tells that the board has no move and is being shuffled.</summary>
public sealed class ShufflePopup : PopupSetting
{
    /// <summary>The band has left the board before the pieces set off, so that the shuffle can be watched.</summary>
    private const float ShuffleHold = 0.6f;

    public static INodeHolder Build() =>
        NoticeBand.Build(Kit.Icon("moves", 136).Spinning(1.1f), Term("Notice.Shuffle"), ShuffleHold).Having(new ShufflePopup());

    /// <summary>For a board that not even a shuffle can help.</summary>
    public static INodeHolder BuildHopeless() =>
        NoticeBand.Build(new Guide(190, Mood.Sad), Term("Notice.Impossible")).Having(new ShufflePopup());

    public override void OffPopupSetting() => TriggerOff();

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("ButtonPush");
}

public sealed partial class PopupList
{
    public Template Popup_Shuffle { get; } = new(nameof(Popup_Shuffle), ShufflePopup.Build);

    public Template Popup_ImpossibleMission { get; } = new(nameof(Popup_ImpossibleMission), ShufflePopup.BuildHopeless);
}

public sealed partial class PopupManager
{
    public void OnShufflePop()
    {
        EndTutorial();
        LoadPopup(Templates.Popup_Shuffle);
    }

    public void OnImpossibleMission() => LoadPopup(Templates.Popup_ImpossibleMission);
}
