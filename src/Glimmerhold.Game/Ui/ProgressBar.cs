namespace Glimmerhold.Game;

/// <summary>A track with a rounded fill, in green or gold.</summary>
public sealed class ProgressBar : Component
{
    private const float Rim = 4;

    private readonly Sprite fill;

    public ProgressBar(float width, float height = 36, Hue hue = Hue.Green)
    {
        this.Sized(width, height).With(new Sprite("ui/bar_track").Stretched(), new Sprite($"ui/bar_fill_{hue.Suffix()}").Keep(out fill));
        Value = 0;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            var room = Node.Size - new Vector2(2 * Rim);
            var width = Math.Max(room.X * field, room.Y);

            // The fill cannot be narrower than its round ends, so the first sliver fades in instead.
            fill.Sized(width, room.Y).At(Anchors.Left, Rim + width / 2, 0).Faded(Math.Min(2 * room.X * field / room.Y, 1));
        }
    }

    public Tween FillTo(float value, float duration) => this.Animate(() => Value, now => Value = now, value, duration);
}
