namespace Glimmerhold.Game;

/// <summary>After a moment, brings in the characters of its node's label one by one, each rising and turning upright.</summary>
public sealed class TextRevealAnimator : Component
{
    private const float Delay = 0.8f;
    private const float Rise = 30;
    private const float FirstAngle = -60;

    public float charAnimDuration { get; init; } = 0.5f;
    public float charAnimOffset { get; init; } = 0.05f;

    protected override void OnStart()
    {
        var start = Clock.Time + Delay;
        Node.Require<Label>().Motion = (index, _) =>
        {
            var t = Ease.OutQuad.At((float)(Clock.Time - start - index * charAnimOffset) / charAnimDuration);
            return new CharacterPose(new Vector2(0, Rise * t), Alpha: t, Rotation: FirstAngle * (1 - t));
        };
    }
}
