namespace Glimmerhold.Game;

/// <summary>A band of light that crosses a picture again and again, for as long as this is enabled.</summary>
public sealed class ShineEffect(Sprite picture) : Component
{
    private const float Period = 1.8f;
    private const float CrossingTime = 0.7f;

    private float time;

    protected override void OnUpdate()
    {
        time = (time + Clock.Delta) % Period;
        picture.Shine = Math.Min(time / CrossingTime, 1);
    }

    protected override void OnDisabled() => (time, picture.Shine) = (0, 0);
}
