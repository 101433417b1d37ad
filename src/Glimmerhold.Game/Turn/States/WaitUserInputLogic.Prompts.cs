/*
 * Two timers run while the state waits for the player: one replays the gravity display, the other
 * shows the suggested move. The resting state calls Prompt on frames without bombing or counted
 * animations, and calls HideHint when it exits. Both displays ask MayPrompt first, so a running
 * tutorial silences them.
 */
using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

// What the board shows a player who hesitates.
public sealed partial class WaitUserInputLogic
{
    private const float HintInterval = 3;
    private const float GravityInterval = 7;

    private readonly List<Node> _hintParticles = [];
    private float gravityTime;
    private bool isHintShow;

    /// <summary>The move to suggest; null when the only move is to tap a special piece.</summary>
    public HintInfo? hintInfo { get; private set; }

    /// <summary>Makes the suggested move, as the automatic players do.</summary>
    public void PlayHint()
    {
        if (hintInfo is { } hint)
        {
            hint.moveBlock.tile?.Swap(hint.moveBlockDirection);
        }
        else
        {
            Blocks.GetTappableBlockOrNull()?.Tap();
        }
    }

    /// <summary>Looks for the move again, after a piece has changed while the board was at rest.</summary>
    public void RenewHint()
    {
        // Must come before the new search, since it sends "Move" to the pieces of the old hint.
        HideHint();
        // Lets ShowHint build an outline for the new move; left true, it would only animate the
        // pieces.
        isHintShow = false;
        hintInfo = Blocks.HintCheck();
    }

    private void Prompt()
    {
        gravityTime += Clock.Delta;
        if (gravityTime > GravityInterval)
        {
            gravityTime = 0;
            if (MayPrompt())
            {
                Board.ShowGravity();
            }
        }

        // Without a hint the timer is not reset, so one found by RenewHint after 10 seconds shows
        // on the next prompt.
        if (StateTime > HintInterval && hintInfo is not null)
        {
            // Reset even when prompting is not allowed, so a blocked hint waits another full
            // interval instead of retrying each frame.
            StateTime = 0;
            if (MayPrompt())
            {
                ShowHint(hintInfo);
            }
        }

        StateTime += Clock.Delta;
    }

    private static bool MayPrompt() => Blocks.CanPlayerAct && !Rules.IsTutorialActive();

    private void ShowHint(HintInfo hint)
    {
        // The animation is triggered again at each interval, while the outline below is created
        // once per hint.
        TriggerHintPieces("Hint");
        if (isHintShow)
        {
            return;
        }

        isHintShow = true;
        foreach (var (piece, side) in hint.Outline())
        {
            if (ParticleManager.GetInstance?.CreateParticles(piece.Node, side) is { } edge)
            {
                _hintParticles.Add(edge);
            }
        }
    }

    private void HideHint()
    {
        if (isHintShow)
        {
            TriggerHintPieces("Move");
        }

        foreach (var edge in _hintParticles)
        {
            ParticleManager.GetInstance?.DestroyParticle(edge);
        }

        _hintParticles.Clear();
    }

    private void TriggerHintPieces(string trigger)
    {
        if (hintInfo is null)
        {
            return;
        }

        foreach (var piece in hintInfo.blocks)
        {
            if (piece.tile is not null)
            {
                piece.SetAnimTrigger(trigger);
            }
        }
    }
}
