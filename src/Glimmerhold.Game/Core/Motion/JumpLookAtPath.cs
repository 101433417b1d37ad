namespace Glimmerhold.Game;

/// <summary>After a moment, makes a node leap to a world position with its right side facing the way it flies.</summary>
public sealed class JumpLookAtPath(Node target, Vector2 jumpEnd, float jumpPower, float duration) : Component
{
    private const float Delay = 0.8f;
    private const float RisingShare = 0.25f;
    private const float TakeOffShare = 0.05f;

    protected override void OnStart() => RunAfter(Delay, Jump);

    private void Jump()
    {
        var way = jumpEnd - target.Position;
        var rising = duration * RisingShare;
        var takeOff = target.Rotation + Angles.Between(target.Rotation, Angles.Of(way + new Vector2(0, jumpPower)));
        var landing = takeOff + Angles.Between(takeOff, Angles.Of(way - new Vector2(0, jumpPower)));
        new Sequence(target)
            .Then(target.JumpTo(jumpEnd, jumpPower, duration))
            .Also(target.TurnTo(takeOff, rising * TakeOffShare))
            .At(rising, target.TurnTo(landing, duration - rising));
    }
}
