namespace Glimmerhold.Game;

/// <summary>The ingredients that the board's effects are mixed from. All measures are UI units.</summary>
public static class Fx
{
    /// <summary>Splinters of a gem, tossed up and falling.</summary>
    public static ParticleStyle Splinters(int count, float speed, params Color[] colors) => new("board/splinter")
    {
        Burst = count,
        Life = (0.45f, 0.7f),
        Size = (24, 46),
        Speed = (speed * 0.45f, speed),
        Direction = (-35, 215),
        Spin = (-600, 600),
        Area = new Vector2(30, 30),
        Gravity = 1600,
        Drag = 2.2f,
        EndScale = 0.6f,
        Fade = (0, 0.3f),
        Colors = colors,
    };

    /// <summary>Four-pointed glints that shoot out and hang in the air.</summary>
    public static ParticleStyle Glints(int count, float speed, params Color[] colors) => new("fx/spark")
    {
        Burst = count,
        Life = (0.3f, 0.65f),
        Size = (22, 46),
        Speed = (speed * 0.35f, speed),
        Angle = (0, 0),
        Drag = 6,
        EndScale = 0.2f,
        Colors = colors,
        Additive = true,
    };

    /// <summary>Lines of speed that fly straight out.</summary>
    public static ParticleStyle Streaks(int count, float speed, params Color[] colors) => new("fx/streak")
    {
        Burst = count,
        Life = (0.2f, 0.4f),
        Size = (speed * 0.07f, speed * 0.13f),
        Speed = (speed * 0.55f, speed),
        Drag = 5,
        EndScale = 0.5f,
        FacesDirection = true,
        Colors = colors,
        Additive = true,
    };

    public static ParticleStyle Smoke(int count, float speed, float size, params Color[] colors) => new("fx/smoke")
    {
        Burst = count,
        Life = (0.35f, 0.65f),
        Size = (size * 0.6f, size),
        Speed = (speed * 0.4f, speed),
        Spin = (-90, 90),
        Drag = 6,
        Gravity = -160,
        EndScale = 1.5f,
        Fade = (0, 0.8f),
        Colors = colors,
    };

    /// <summary>One upright picture of light that grows or shrinks as it fades.</summary>
    public static ParticleStyle Flare(string picture, float size, float endScale, float life, Color color) => new(picture)
    {
        Burst = 1,
        Life = (life, life),
        Size = (size, size),
        Angle = (0, 0),
        EndScale = endScale,
        Fade = (0, 0.75f),
        Colors = [color],
        Additive = true,
    };

    /// <summary>A node, measured in UI units, that throws out the styles back to front whenever it is enabled.</summary>
    public static Node Emitter(params ReadOnlySpan<ParticleStyle> styles)
    {
        var node = new Node("Emitter").In(Units.Ui);
        foreach (var style in styles)
        {
            node.Attach(new Particles(style));
        }

        return node;
    }

    /// <summary>An effect that is all particles, and is gone with the last of them.</summary>
    public static Template OneOff(string name, params ParticleStyle[] styles) => new(name, () => Emitter(styles).Lasting(LifeOf(styles)));

    public static float LifeOf(ParticleStyle[] styles) => styles.Max(style => style.Life.Max + (style.Rate > 0 ? style.Duration : 0));

    public static Node Lasting(this Node effect, float seconds) => effect.Having(new ParticleUnit { Timer = seconds });

    /// <summary>A picture that adds its light to what lies behind it.</summary>
    public static Sprite Light(string picture, float width, float height, Color tint) =>
        new Sprite(picture) { Additive = true, Fit = Fit.Stretch, Tint = tint }.Sized(width, height);

    public static Sprite Light(string picture, float size, Color tint) => Light(picture, size, size, tint);

    /// <summary>A shock wave: the picture rushes out to its full size, and fades as it slows.</summary>
    public static Clip Wave(this Clip clip, Sprite front, float start, float duration) => clip
        .Scale(front, (start, 0.1f), (start + duration, 1, Ease.OutCubic))
        .Alpha(front, (start, 0), (start + 0.01f, 1), (start + duration, 0, Ease.InQuad));

    /// <summary>The colour most of the way to white, for highlights.</summary>
    public static Color Pale(this Color color) => Color.Lerp(color, Color.White, 0.55f);
}
