/*
 * Plays one of two clips, chosen by the trigger "Reward" or "Continue", that launch a token per
 * move and add each move to the stage as its token lands. Handover builds both clips in advance
 * from the timing constants. When the clip ends, AnimEnd starts the lesson or opens the board,
 * then destroys the popup.
 */
namespace Glimmerhold.Game;

/// <summary>Hands over the moves of a video or a continue: they fly into the move counter one by one. Play waits for it.</summary>
public sealed class MovePlusPopup : StagePopupBase
{
    public const int RewardMoves = 3;
    public const int ContinueMoves = 5;

    private const float FirstLaunch = 0.45f;
    private const float LaunchInterval = 0.13f;
    private const float FlightTime = 0.4f;
    private const float LeaveTime = 0.2f;

    private readonly Label amount = StageKit.Headline("", 110, Palette.DarkBlue);
    private readonly Node medal;

    private MovePlusPopup() => medal = new Node("Medal").Scaled(0).With(
        Sprite.Of("fx/glow", 760).Tinted(Palette.Midnight),
        Flourishes.Rays(560),
        Kit.Icon("moves", 220),
        amount.At(0, -130));

    public static INodeHolder Build()
    {
        var popup = new MovePlusPopup();
        popup.Stretched().Blocking().With(popup.medal);
        // The empty clip comes first, so the popup waits, with its medal scaled to nothing, until
        // a trigger picks the amount.
        return popup.Having(new Animator(new Clip("Idle", 0))
            .Triggered(popup.Handover("Reward", RewardMoves))
            .Triggered(popup.Handover("Continue", ContinueMoves)));
    }

    /// <summary>Starts the stage's lesson, which opens the board when it is ready; without a lesson the board opens now.</summary>
    public static void OpenPlay()
    {
        StageManager.GetInstance?.TutorialStart();
        // Without a stage the result is null, not false, and the board stays as it is. The lesson
        // must be started before this test, or it would not be seen as active.
        if (StageManager.GetInstance?.IsTutorialActive() == false)
        {
            BoardLock.Release();
        }
    }

    public void StageMovePlus()
    {
        SoundManager.GetInstance?.Play("BlockCreateItem");
        StageManager.GetInstance?.AddPreMoveCount();
    }

    public void AnimEnd()
    {
        OpenPlay();
        Node.Destroy();
    }

    public override void OnPopupSetting() => SoundManager.GetInstance?.PlayClip("GetFiveCount");

    public override void OffPopupSetting() => BoardLock.Release();

    /// <summary>
    /// Left empty so that the back key cannot cut the handover short before all its moves are
    /// added.
    /// </summary>
    public override void PressedBackKey()
    {
    }

    /// <summary>The clip that adds so many moves, each as its token lands.</summary>
    private Clip Handover(string name, int moves)
    {
        // One interval longer than the last landing needs: three moves launch at 0.45, 0.58 and
        // 0.71, the last lands at 1.11, and the clip ends at 1.24.
        var end = FirstLaunch + moves * LaunchInterval + FlightTime;
        var clip = new Clip(name, end)
            .OnEnter(() => amount.Text = $"+{moves}")
            .Scale(medal, (0, 0), (0.3f, 1, Ease.OutBack), (end - 2 * LeaveTime, 1), (end - LeaveTime, 0, Ease.InBack));
        for (var move = 0; move < moves; move++)
        {
            var launch = FirstLaunch + move * LaunchInterval;
            var side = move % 2 == 0 ? 1 : -1;
            // The move is added by the clip's own event, not by the token, so it counts even if
            // Launch finds no counter to fly to.
            clip.Event(launch, () => Launch(side)).Event(launch + FlightTime, StageMovePlus);
        }

        return clip.AtEnd(AnimEnd);
    }

    private void Launch(int side)
    {
        if (StageManager.GetInstance?.gameUI?.GetMoveCountTransform().Position is not { } counter)
        {
            return;
        }

        var token = Node.Add(Kit.Icon("moves", 84).With(new Particles(Flourishes.Twinkle with { Rate = 50, StaysBehind = true })));
        // The path bends one unit to the right or left of the midpoint, and the sides alternate so
        // that successive tokens fan out.
        var bend = Vector2.Lerp(Node.Position, counter, 0.5f) + new Vector2(side, 0);
        token.FollowPath([bend, counter], FlightTime).Eased(Ease.InQuad).OnComplete(token.Node.Destroy);
    }
}

public sealed partial class PopupList
{
    public Template Popup_RemainMovePlus { get; } = new(nameof(Popup_RemainMovePlus), MovePlusPopup.Build);
}

public sealed partial class PopupManager
{
    /// <param name="type"><see cref="GameUI.RewardMoves"/> or <see cref="GameUI.ContinueMoves"/>; any other opens nothing.</param>
    public void OnClickMovePlus(int type)
    {
        if (type is GameUI.RewardMoves or GameUI.ContinueMoves)
        {
            // The type only selects the trigger; how many moves are added is fixed in the clip by
            // this popup's own constants.
            LoadPopup(Templates.Popup_RemainMovePlus).Require<Animator>().SetTrigger(type == GameUI.RewardMoves ? "Reward" : "Continue");
        }
    }
}
