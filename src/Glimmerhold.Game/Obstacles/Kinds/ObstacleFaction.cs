namespace Glimmerhold.Game;

/// <summary>A candlestick of one of three groups. Hits put out its flames, but it stays until its whole group is dark.</summary>
public sealed class ObstacleFaction(Animator factionAnimator) : ObstacleBlock
{
    private const float VanishTime = 0.45f;

    private static readonly EColor[] GroupColors = [EColor.RED, EColor.BLUE, EColor.GREEN];

    public static Node Build()
    {
        var body = ObstacleTemplates.CellSprite();

        // The turn waits for the end of this clip, so it has an animator that nothing else can interrupt.
        var animator = new Animator(ObstacleClips.Rest(body));
        var faction = new ObstacleFaction(animator) { blockRenderer = body };
        animator.Triggered(ObstacleClips.Swell("Destroy", body, VanishTime).AtEnd(faction.EndDestroyAnim));
        return ObstacleTemplates.Dress(faction, body.Having(animator));
    }

    public override void Setting(EColor _color, EID _id, int _hp, int _etc) =>
        base.Setting(_color, _id, _hp, Math.Clamp(_etc, 0, GroupColors.Length - 1));

    public override void ApplySprite()
    {
        base.ApplySprite();
        blockRenderer.Picture = ObstacleArt.Candles(etc, hp);
    }

    public override void Attacked(int damage, bool isShowParticle)
    {
        base.Attacked(damage, isShowParticle);
        ApplySprite();
    }

    public override void SidePop(EColor _color, EDirection _direction)
    {
        // The hit that puts out the last flame pays; later ones must not pay again.
        if (hp > 0)
        {
            base.SidePop(_color, _direction);
        }

        SetAnimTrigger("Damage");
    }

    public override void BombPop()
    {
        if (!IsBombed && !IsCellSpent)
        {
            IsBombed = true;
            Attacked(1, isShowParticle: true);
        }
    }

    /// <summary>The whole group is spent; the caller holds a <see cref="AnimationManager.FactionCount"/> for this piece.</summary>
    public override void ActiveAbility() => factionAnimator.SetTrigger("Destroy");

    public void EndDestroyAnim()
    {
        ShowParticle(GroupColors[etc], 0);
        AnimationManager.FactionCount--;
        LeaveBoard();
    }
}
