using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

/// <summary>The briefing that opens every play: the goals, a video for extra moves, and a tap anywhere to begin.</summary>
public sealed class PopupMissionGuid : StagePopupBase
{
    private const string RewardedFlag = "IsRewarded";

    /// <summary>For so many seconds taps are ignored, so that one aimed at the curtain does not dismiss the goals unread.</summary>
    private const float TapGuard = 0.5f;

    private readonly GoalCards goals = new();
    private readonly Button adsButton;
    private readonly Node wonMoves;
    private bool acceptsTap;
    private bool isClickAds;
    private bool holdsAnimCount;

    private PopupMissionGuid()
    {
        var offer = Term("Briefing.ExtraMoves", MovePlusPopup.RewardMoves);
        adsButton = Kit.TextButton(offer, Hue.Purple, ShowAD, 340, 84, "icons/video");
        wonMoves = Layout.Row(0, Kit.Icon("check", 60), Kit.Figure(offer, 38, 230)).Hidden();
    }

    private Animator animator => Node.Require<Animator>();

    public static INodeHolder Build()
    {
        var popup = new PopupMissionGuid();
        var view = PopupView.Framed(StageTitle, PlayMode.IsEventLevel || PlayMode.IsChallengeStage ? Hue.Purple : Hue.Blue, null,
            Kit.Body(Term("Briefing.Collect"), height: 52),
            popup.goals,
            new Node("Offer").Sized(Kit.ContentWidth, 84).With(popup.adsButton, popup.wonMoves),
            Kit.Primary(Term("Briefing.Play"), popup.OnClickScreen, 380).Breathing(0.025f))
            .Crowned(new Guide(280, Mood.Wave));
        view.Node.Children[0].Require<PointerTarget>().Clicked += popup.OnClickScreen;
        view.Open.OnEnter(popup.StartAnimation).OnExit(popup.EndAnimation).AtEnd(popup.EndAnimation);
        view.Close.AtEnd(popup.SerchTutorial);
        return view.Guarded().Having(popup);
    }

    public void OnClickScreen()
    {
        if (acceptsTap)
        {
            acceptsTap = false;
            OffPopupSetting();
        }
    }

    public override void PressedBackKey() => OnClickScreen();

    public override void OnPopupSetting()
    {
        goals.Show(StageManager.GetInstance?.preMissions ?? []);
        BoardLock.Lock();
        SoundManager.GetInstance?.Play("MissionPopupOpen");
        ReportStage("Stage_Start");
        if (EditorAutoModeControll._isAutoMode)
        {
            OffPopupSetting();
        }
    }

    public override void OffPopupSetting()
    {
        TriggerOff();
        SoundManager.GetInstance?.Play("MissionPopupClose");
        BoardLock.Release();
    }

    public void ShowAD() => WatchVideo(() =>
    {
        Report("move_3_reward_video");
        animator.SetBool(RewardedFlag, true);
        isClickAds = true;
        adsButton.Hidden();
        wonMoves.SetActive(true);
        wonMoves.PopIn();
    });

    /// <summary>Hands over to the extra moves, which start the stage's lesson when they are done, or straight to the lesson.</summary>
    public void SerchTutorial()
    {
        if (animator.GetBool(RewardedFlag))
        {
            StageManager.GetInstance?.AddStartMoveCount();
        }

        if (!isClickAds)
        {
            MovePlusPopup.OpenPlay();
        }
    }

    /// <summary>Holds the turn loop while the briefing springs in.</summary>
    public void StartAnimation() => HoldTurn(true);

    public void EndAnimation() => HoldTurn(false);

    protected override void OnStart()
    {
        RunAfter(TapGuard, () => acceptsTap = true);

        // A board that was laid out with a match or a gap is left to settle; it comes to rest by itself.
        if (TileManager.GetInstance is { } board && !InPlay.Blocks.HasMatch() && !board.DropCheck() && !board.IsAbleToCreateBlock())
        {
            InPlay.Machine.ChangeLogicState(new WaitUserInputLogic());
        }

        AnimationManager.AutoTargetBombCount = 0;
        base.OnStart();
    }

    protected override void OnDisabled() => BoardLock.Release();

    private void HoldTurn(bool hold)
    {
        if (hold != holdsAnimCount)
        {
            holdsAnimCount = hold;
            AnimationManager.AnimCount += hold ? 1 : -1;
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_MissionGuid { get; } = new(nameof(Popup_MissionGuid), PopupMissionGuid.Build);
}

public sealed partial class PopupManager
{
    public Node OnClickMissionGuid() => LoadPopup(Templates.Popup_MissionGuid);
}
