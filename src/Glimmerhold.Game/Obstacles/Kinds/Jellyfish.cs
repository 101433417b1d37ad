namespace Glimmerhold.Game;

/// <summary>
/// The look of a <see cref="DoubleBlock"/>: a jellyfish whose outer bubble bursts at a hit and is blown anew when it heals.
/// </summary>
public static class Jellyfish
{
    private const float HealTime = 0.4f;

    public static Node Build()
    {
        var bubble = ObstacleTemplates.CellSprite("obstacles/bubble");
        var jellyfish = ObstacleTemplates.CellSprite("obstacles/jellyfish").Bobbing(0.018f, 2.6f);
        var block = new DoubleBlock { doubleRenderer = jellyfish };
        var piece = ObstacleTemplates.Dress(block, bubble, jellyfish);

        void ShowState(float time) => bubble.Scaled(block.HP > 1 ? 1 : 0);

        var animator = piece.Require<Animator>();
        animator["Idle"].Track(ShowState);
        animator["Damage"].Track(ShowState);
        animator.Triggered(new Clip("Recovery", HealTime).Scale(bubble, (0, 0.55f), (HealTime, 1, Ease.OutBack)).Then("Idle"));
        return piece;
    }
}
