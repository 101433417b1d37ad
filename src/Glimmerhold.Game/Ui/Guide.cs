namespace Glimmerhold.Game;

/// <summary>The squirrel who shows the player around: cut-outs that breathe, blink and act out a mood.</summary>
public sealed class Guide : Component
{
    /// <summary>The side of the canvas that all the cut-outs share.</summary>
    private const float Canvas = 320;
    private const float BlinkPeriod = 3.4f;
    private const float BlinkTime = 0.13f;

    // How much of the way to a mood's pose the limbs go in a frame, so that moods blend.
    private const float Follow = 0.2f;

    private readonly Node figure;
    private readonly Sprite tail = CutOut("tail", 180, 265);
    private readonly Sprite leftArm = CutOut("arm_left", 109, 208);
    private readonly Sprite rightArm = CutOut("arm_right", 181, 208);
    private readonly Sprite head = CutOut("head", 145, 182);
    private float time;
    private Mood? reaction;
    private float reactionEnds;

    public Guide(float size = Canvas, Mood mood = Mood.Idle)
    {
        Mood = mood;
        figure = new Node("Figure").PivotedAt(0, -Canvas * 0.45f).With(tail, Sprite.Of("guide/body", Canvas), head, leftArm, rightArm);
        this.Sized(size, size).With(new Node("Fit").Scaled(size / Canvas).With(figure));
    }

    public Mood Mood { get; set; }

    /// <summary>Shows a mood for a moment, then goes back to the lasting one.</summary>
    public void React(Mood mood, float seconds = 1.2f) => (reaction, reactionEnds) = (mood, time + seconds);

    protected override void OnUpdate()
    {
        time += Clock.Delta;
        reaction = time < reactionEnds ? reaction : null;
        var mood = reaction ?? Mood;
        var (slow, quick) = (float.SinPi(time * 0.8f), float.SinPi(time * 4));
        var (left, right, tilt, sway, hop) = mood switch
        {
            Mood.Cheer => (-108 - 14 * quick, 108 + 14 * quick, 5 * float.SinPi(time * 2), 7 * quick, 22 * Math.Abs(float.SinPi(time * 2))),
            Mood.Wave => (-105 - 18 * quick, 3 * slow, -5 + 2 * slow, 5 * slow, 0f),
            Mood.Sad => (8f, -8f, 9 + 2 * slow, -12 + slow, 0f),
            _ => (-3 * slow, 3 * slow, 2 * slow, 4 * float.SinPi(time * 0.8f - 0.3f), 0f),
        };
        Lean(leftArm, left);
        Lean(rightArm, right);
        Lean(head, tilt);
        Lean(tail, sway);
        figure.At(0, float.Lerp(figure.LocalPosition.Y, hop, 2 * Follow));
        figure.Scale = new Vector2(1 - 0.008f * slow, 1 + 0.016f * slow);
        head.Picture = mood switch
        {
            Mood.Cheer => "guide/head_happy",
            Mood.Sad => "guide/head_sad",
            _ => time % BlinkPeriod > BlinkPeriod - BlinkTime ? "guide/head_blink" : "guide/head",
        };
    }

    /// <summary>A part that turns about a joint, given as the picture measures it: from its top-left corner.</summary>
    private static Sprite CutOut(string part, float jointX, float jointY) =>
        Sprite.Of($"guide/{part}", Canvas).PivotedAt(jointX - Canvas / 2, Canvas / 2 - jointY);

    private static void Lean(Sprite part, float degrees) => part.Turned(float.Lerp(part.Node.Rotation, degrees, Follow));
}

public enum Mood
{
    Idle,
    Cheer,
    Wave,
    Sad,
}
