namespace Glimmerhold.Game;

/// <summary>The small motions and glitter that keep a screen alive.</summary>
public static class Flourishes
{
    public static readonly ParticleStyle Twinkle = new("fx/spark")
    {
        Rate = 5,
        Life = (0.7f, 1.3f),
        Size = (18, 44),
        Speed = (4, 16),
        Angle = (0, 0),
        Fade = (0.4f, 0.6f),
        Colors = [Color.White, Palette.PaleGold],
        Additive = true,
    };

    public static readonly ParticleStyle StarBurst = new("fx/star")
    {
        Burst = 16,
        Life = (0.5f, 0.9f),
        Size = (20, 44),
        Speed = (250, 720),
        Spin = (-240, 240),
        Drag = 3.5f,
        Gravity = 400,
        EndScale = 0.4f,
        Colors = [Color.White, Palette.PaleGold, Palette.Gold],
    };

    private static readonly ParticleStyle Paper = new("fx/confetti")
    {
        Burst = 24,
        Rate = 26,
        Life = (2.6f, 4),
        Size = (20, 32),
        Speed = (100, 620),
        Direction = (235, 305),
        Spin = (-200, 200),
        Area = new Vector2(Kit.ScreenWidth + 100, 20),
        Gravity = 320,
        Drag = 1.2f,
        Flutter = 3,
        Fade = (0, 0.25f),
        Colors = Palette.Festive,
    };

    /// <summary>Paper falling from the top of its parent for some seconds.</summary>
    public static Particles Confetti(float seconds = 3) => new Particles(Paper with { Duration = seconds }).At(Anchors.Top, 0, 30);

    /// <summary>Glints that come and go over an area.</summary>
    public static Particles Sparkles(float width, float height) => new(Twinkle with { Area = new Vector2(width, height) });

    public static Sprite Glow(float size, Color tint) => new Sprite("fx/glow") { Additive = true, Tint = tint }.Sized(size, size);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Sprite Rays(float size, Color? tint = null) => Sprite.Of("fx/rays", size).Tinted(tint ?? Palette.Gold.Faded(0.7f)).Spinning(18);

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static T Spinning<T>(this T self, float period) where T : INodeHolder => self.Cycling(period, phase => self.Turned(-360 * phase));

    /// <summary>Swells and shrinks, to ask for a click.</summary>
    public static T Breathing<T>(this T self, float amount = 0.04f, float period = 1.3f) where T : INodeHolder =>
        self.Cycling(period, phase => self.Scaled(1 + amount * float.SinPi(2 * phase)));

    /// <summary>Floats up and down about where it stands now.</summary>
    public static T Bobbing<T>(this T self, float height = 8, float period = 2) where T : INodeHolder
    {
        var rest = self.Node.LocalPosition;
        return self.Cycling(period, phase => self.At(rest.X, rest.Y + height * float.SinPi(2 * phase)));
    }

    /// <summary>A band of light crosses the picture every so many seconds.</summary>
    public static Sprite Shining(this Sprite self, float period = 3) => self.Cycling(period, phase => self.Shine = Math.Min(phase * period / 0.7f, 1));

    /// <summary>Poses the node every frame in which it is active, with a phase that runs from 0 to 1 in each period.</summary>
    public static T Cycling<T>(this T self, float period, Action<float> pose) where T : INodeHolder => self.Having(new Cycle(period, pose));

    /// <summary>Springs up from nothing.</summary>
    public static Tween PopIn(this INodeHolder self, float delay = 0) => self.Scaled(0).ScaleTo(1, 0.32f).Eased(Ease.OutBack).Delayed(delay);

    private sealed class Cycle(float period, Action<float> pose) : Component
    {
        private float phase;

        protected override void OnUpdate() => pose(phase = (phase + Clock.Delta / period) % 1);
    }
}
