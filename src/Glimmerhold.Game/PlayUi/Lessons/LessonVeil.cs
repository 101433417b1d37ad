namespace Glimmerhold.Game;

/// <summary>The dark sheet of a lesson. It fades towards its state, so that it does not flicker between two dimmed chapters.</summary>
public sealed class LessonVeil : Component
{
    /// <summary>The sorting order of what must show over the veil and over the lifted pieces.</summary>
    public const int Above = BoardOrder.Lift + 100;

    private const float FadeTime = 0.18f;

    public LessonVeil() => this.Stretched().Faded(0).With(new Sprite(Sprite.Solid).Tinted(Palette.Dim with { A = 0.78f }).Stretched());

    public bool IsDrawn { get; set; }

    /// <summary>Low enough to stand between the board and the booster bar.</summary>
    public static Button SkipButton(Action onClick) => Kit.TextButton(Term("Lesson.Skip"), Hue.Purple, onClick, 176, 50).Ordered(Above);

    protected override void OnUpdate() => Node.Alpha = Math.Clamp(Node.Alpha + (IsDrawn ? Clock.Delta : -Clock.Delta) / FadeTime, 0, 1);
}
