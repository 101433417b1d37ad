namespace Glimmerhold.Game;

/// <summary>A heart behind shutters that open and close with every move. It is RED while open and has no colour while shut.</summary>
public sealed class TurnBox(Animator shutters) : ObstacleBlock
{
    private const string OpenFlag = "Turn";
    private const float FlipTime = 0.26f;

    public static Node Build()
    {
        var body = ObstacleTemplates.CellSprite();
        var shutters = new Animator(ObstacleClips.Rest(body))
            .Add(Flip("Open", body, ObstacleArt.TurnBoxOpen))
            .Add(Flip("Shut", body, ObstacleArt.TurnBoxShut))
            .When(animator => animator.GetBool(OpenFlag) && body.Picture != ObstacleArt.TurnBoxOpen, "Open", from: "Idle")
            .When(animator => !animator.GetBool(OpenFlag) && body.Picture != ObstacleArt.TurnBoxShut, "Shut", from: "Idle");
        return ObstacleTemplates.Dress(new TurnBox(shutters) { blockRenderer = body }, body.Having(shutters));
    }

    public override void SetProperty(BlockProperty? blockProperty)
    {
        base.SetProperty(blockProperty);

        // A box of any other colour never turns, and keeps the shutters it has.
        if (color is EColor.RED or EColor.NONE)
        {
            shutters.SetBool(OpenFlag, color == EColor.RED);
        }
    }

    public override void ActiveAbility()
    {
        if (color is EColor.RED or EColor.NONE)
        {
            Setting(color == EColor.RED ? EColor.NONE : EColor.RED, id, hp, etc);
            SetProperty(property);
        }
    }

    private static Clip Flip(string name, Sprite body, string picture) => new Clip(name, FlipTime).Then("Idle")
        .ScaleX(body, (0, 1), (FlipTime * 0.4f, 0, Ease.InQuad), (FlipTime, 1, Ease.OutBack))
        .Event(FlipTime * 0.4f, () => body.Picture = picture);
}
