/*
 * Plays out the theft of a move. RunClimbers calls LaunchClimberAttack for a climber that cannot
 * climb on from a START cell; its picture then flies to the counter, and ActionClimberAttack takes
 * the move on arrival. Without a counter in the scene, the move is lost at once.
 */
namespace Glimmerhold.Game;

// A climber that reaches the top flies to the move counter and steals a move.
public sealed partial class TileManager
{
    private const string MoveCounterName = "Image - Move";
    private const string MoveCountTextName = "Text - Count";
    private const float ClimberFlightSize = 0.9f;

    private static readonly Color StolenMoveTint = Color.Hex(0xFF4204);

    private Tween? climberAttackTween;

    /// <summary>The climber with this picture has arrived at the counter.</summary>
    public void ActionClimberAttack(string? sprite)
    {
        if (Scenes.Find(MoveCounterName) is { } counter)
        {
            PrefabRegister.GetInstance?.GetPrefab(ClimberGhost.TemplateFor(sprite), counter);
        }

        if (Scenes.Find(MoveCountTextName)?.Get<Label>() is { } count)
        {
            // A second climber may arrive during the flash, and two running tweens would fight
            // over the label's tint.
            climberAttackTween?.Kill();
            climberAttackTween = new Sequence(count).Then(count.TintTo(StolenMoveTint, 0.2f)).Then(count.TintTo(Palette.MoveCount, 0.3f));
        }

        // Balances the increment made at launch, so each flight must end in exactly one call.
        AnimationManager.AutoTargetBombCount--;
        InPlay.Rules.DecreasePreMoveCount();
    }

    private void LaunchClimberAttack(GameBlock climber, GameTile cell)
    {
        Log.Info("ClimberReached");
        if (Scenes.Find(MoveCounterName) is { } counter)
        {
            var picture = climber.BlockRenderer.Picture;
            SpriteMover.StartMoveTarget(picture, ClimberFlightSize, cell.GetWorldPosition(), counter.Position, ActionClimberAttack);
            AnimationManager.AutoTargetBombCount++;
        }
        else
        {
            InPlay.Rules.DecreasePreMoveCount();
        }

        RemoveBlock(cell, isCollectMission: false);
    }
}
