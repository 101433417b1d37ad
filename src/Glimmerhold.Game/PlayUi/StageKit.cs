namespace Glimmerhold.Game;

/// <summary>Parts that several of the popups around a stage are built from.</summary>
public static class StageKit
{
    /// <summary>The height of what stands beside the guide's head above a popup, clear of the banner ad.</summary>
    public const float CornerY = 548;

    private static readonly ParticleStyle Shell = new("fx/spark")
    {
        Burst = 44,
        Life = (0.7f, 1.2f),
        Size = (26, 58),
        Speed = (330, 720),
        Drag = 3.2f,
        Gravity = 260,
        EndScale = 0.35f,
        Additive = true,
    };

    private static readonly ParticleStyle Flash = new("fx/glow")
    {
        Burst = 1,
        Life = (0.45f, 0.45f),
        Size = (420, 420),
        Fade = (0.1f, 0.9f),
        Additive = true,
    };

    private static readonly (float X, float Y, Color Color)[] FireworkPlaces =
    [
        (-230, 430, Palette.Red),
        (240, 500, Palette.Blue),
        (-40, 570, Palette.Gold),
        (270, 330, Palette.Green),
        (-280, 560, Palette.Purple),
    ];

    /// <summary>A large, gold word of cheer.</summary>
    public static Label Headline(Phrase text, float size, Color outline) =>
        new Label(text, Styles.Outlined(size, outline, Palette.PaleGold) with { SingleLine = true }).Sized(680, size * 1.5f);

    /// <summary>Lets a label's letters spring up one after another.</summary>
    public static Tween SpringLetters(this Label label, float duration) =>
        label.Spell(duration, t => new CharacterPose(new Vector2(0, 36 * float.SinPi(t)), Ease.OutBack.At(t), Math.Min(3 * t, 1)));

    /// <summary>Rockets bursting over the top of the screen, a round of them in every period.</summary>
    public static Node Fireworks(float period)
    {
        var sky = new Node("Fireworks");
        var round = new Clip("Round", period).Looping();
        foreach (var (index, (x, y, color)) in FireworkPlaces.Index())
        {
            var flash = sky.Add(new Particles(Flash with { Colors = [color] }) { PlaysWhenEnabled = false }.At(x, y));
            var sparks = sky.Add(new Particles(Shell with { Colors = [color, color, Color.White] }) { PlaysWhenEnabled = false }.At(x, y));
            round.Event(period * index / FireworkPlaces.Length, (Action)flash.Play + sparks.Play);
        }

        return sky.Having(new Animator(round));
    }

    /// <summary>Fills the screen behind a winner's popup with rays and fireworks, and rains confetti in front of it.</summary>
    public static PopupView Festive(this PopupView view)
    {
        view.Body.Add(new Node("Festivity").With(Flourishes.Rays(1150).At(0, 330), Fireworks(4))).SetSiblingIndex(0);
        view.Node.Add(Flourishes.Confetti());
        return view;
    }

    /// <summary>The home button beside the button that goes on, together as wide as a popup's content.</summary>
    public static Node HomeAnd(Action onHome, Phrase text, Action onClick) =>
        Layout.Row(20, Kit.GlyphButton("home", Hue.Blue, onHome), Kit.Primary(text, onClick, 380));
}
