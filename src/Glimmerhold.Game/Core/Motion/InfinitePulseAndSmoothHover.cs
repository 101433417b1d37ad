namespace Glimmerhold.Game;

/// <summary>Makes its node pulse for as long as the pointer is over it, and settle gently afterwards.</summary>
public sealed class InfinitePulseAndSmoothHover : PointerTarget
{
    private const float PulseScale = 1.3f;
    private const float PulseTime = 0.5f;

    private Vector2 restScale = Vector2.One;
    private Tween? pulseTween;

    protected override void OnStart() => restScale = Node.Scale;

    protected override void OnEnter(Pointer pointer)
    {
        pulseTween?.Kill();
        Node.Scale = restScale;
        pulseTween = this.ScaleTo(PulseScale, PulseTime).Eased(Ease.InOutQuad).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnLeave(Pointer pointer)
    {
        pulseTween?.Kill();
        pulseTween = this.ScaleTo(restScale, PulseTime).Eased(Ease.InOutQuad);
    }
}
