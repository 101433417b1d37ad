namespace Glimmerhold.Game;

/// <summary>Motions that several obstacles share.</summary>
public static class ObstacleClips
{
    private const float WobbleTime = 0.36f;

    /// <summary>A resting pose, which also undoes whatever a pooled piece was doing when it was last seen.</summary>
    public static Clip Rest(INodeHolder body) => new Clip("Idle", 0).Track(_ => body.Scaled(1).Turned(0).Faded(1).Node.Brightness = 0);

    /// <summary>Squashes, springs back and comes to rest.</summary>
    public static Clip Wobble(string name, INodeHolder body, float strength = 1) => new Clip(name, WobbleTime)
        .ScaleX(body, (0, 1), (0.07f, 1 + 0.18f * strength), (0.19f, 1 - 0.09f * strength), (WobbleTime, 1, Ease.OutBack))
        .ScaleY(body, (0, 1), (0.07f, 1 - 0.18f * strength), (0.19f, 1 + 0.12f * strength), (WobbleTime, 1, Ease.OutBack))
        .Then("Idle");

    /// <summary>Trembles, swells and brightens, as something does that is about to go off.</summary>
    public static Clip Swell(string name, INodeHolder body, float duration) => new Clip(name, duration)
        .Scale(body, (0, 1), (duration * 0.25f, 0.88f), (duration, 1.35f, Ease.InQuad))
        .Track(time => body.Turned(9 * time / duration * float.SinPi(time * 26)).Node.Brightness = 0.7f * time / duration);
}
