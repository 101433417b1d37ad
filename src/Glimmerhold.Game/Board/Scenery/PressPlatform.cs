namespace Glimmerhold.Game;

/// <summary>A platform that sinks while the down arrow is held, and rises again when it is let go.</summary>
public sealed class PressPlatform : Component
{
    private const float SunkenY = -4;

    private Tween? tween;

    /// <summary>The seconds that it takes to sink all the way.</summary>
    public float speed { get; init; } = 2;

    protected override void OnStart()
    {
        tween = this.MoveLocalYTo(SunkenY, speed).Kept();
        tween.Pause();
    }

    protected override void OnUpdate()
    {
        if (Input.IsHeld(Key.Down))
        {
            tween?.PlayForwards();
        }
        else
        {
            tween?.PlayBackwards();
        }
    }
}
