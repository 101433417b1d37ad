/*
 * Emits particles in batches and stores only each batch's birth time, origin, first number and
 * count. Play and the late update add batches through Emit, and the late update drops those that
 * have outlived the style's longest life. Paint rebuilds every particle from its number and age,
 * so it changes no state. Since the style is read at paint time, replacing it also alters
 * particles already in the air.
 */
using System.Runtime.InteropServices;

namespace Glimmerhold.Engine;

/// <summary>
/// An emitter. A particle's flight is a formula of its number and its age, worked out only when it is drawn, so an effect
/// that nobody sees costs next to nothing and takes nothing from the app's random streams.
/// </summary>
public sealed class Particles(ParticleStyle style) : Graphic
{
    /// <summary>
    /// Oldest first, because Emit appends with the present time; expiry relies on this and looks
    /// only at the front.
    /// </summary>
    private readonly List<Batch> batches = [];
    private double startedAt;
    /// <summary>
    /// How many particles the rate has produced since Play, bursts not counted.
    /// </summary>
    private int streamed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || batches.Count > 0;

    public void Play()
    {
        (startedAt, streamed, IsEmitting) = (Clock.Time, 0, Style.Rate > 0);
        Emit(Style.Burst);
    }

    /// <summary>Emits no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => batches.Clear();

    public void Emit(int count)
    {
        if (count > 0)
        {
            // The counter is shared through AppLocal, so emitters that use it take separate runs
            // of numbers and their particles don't move alike.
            var numbering = AppLocal<Numbering>.Value;
            batches.Add(new Batch(Clock.Time, Style.StaysBehind ? Node.Position : default, numbering.Next, count));
            numbering.Next += (uint)count;
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (IsEmitting)
        {
            var elapsed = Clock.Time - startedAt;
            // Counting from the start carries fractions over: at a rate of 10, 0.25 s makes 2 due
            // and 0.34 s makes 3, so one more is emitted. Capping at Duration gives the full total
            // even when the last update comes late.
            var due = (int)(Math.Min(elapsed, Style.Duration) * Style.Rate);
            Emit(due - streamed);
            (streamed, IsEmitting) = (due, elapsed < Style.Duration);
        }

        while (batches.Count > 0 && Clock.Time - batches[0].Born > Style.Life.Max)
        {
            batches.RemoveAt(0);
        }
    }

    protected internal override void Paint(IPainter painter, in Placement placement)
    {
        var toView = placement.UiToView;
        foreach (ref var batch in CollectionsMarshal.AsSpan(batches))
        {
            if (Style.StaysBehind)
            {
                // Only the translation is pinned to the birthplace; rotation and scale still
                // follow the emitter.
                toView.Translation = View.FromWorld(batch.Origin);
            }

            for (var i = 0u; i < batch.Count; i++)
            {
                PaintOne(painter, new Traits(batch.FirstNumber + i), (float)(Clock.Time - batch.Born), toView, Tint.Faded(placement.Alpha));
            }
        }
    }

    private void PaintOne(IPainter painter, Traits traits, float age, in Matrix3x2 toView, Color tint)
    {
        // Each trait is the next draw from the particle's number, so the order of the Next calls
        // decides its look. A draw that depended on age would make the later traits jump in
        // mid-flight.
        var style = Style;
        var t = age / traits.Next(style.Life);
        if (t >= 1)
        {
            return;
        }

        var direction = traits.Next(style.Direction);
        // Seconds of flight at full speed that drag leaves: with a drag of 2, one second counts as
        // about 0.43.
        var coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var fallen = style.Gravity * (style.Drag > 0 ? (age - coasted) / style.Drag : age * age / 2);
        var position = style.Area * new Vector2(traits.Next((-0.5f, 0.5f)), traits.Next((-0.5f, 0.5f)))
            + Angles.Direction(direction) * traits.Next(style.Speed) * coasted - new Vector2(0, fallen);
        var angle = (style.FacesDirection ? direction : traits.Next(style.Angle)) + traits.Next(style.Spin) * age;
        // The box stays at the largest size and the transform shrinks it: a size of 20 from a
        // range of 20 to 30 starts at scale 0.67.
        var scale = traits.Next(style.Size) / style.Size.Max * float.Lerp(1, style.EndScale, Ease.OutQuad.At(t));
        var flip = style.Flutter > 0 ? float.CosPi(age * style.Flutter + traits.Next((0, 2))) : 1;
        // With a fade-out share of 0.4, a particle at 0.8 of its life has opacity 0.5. Values
        // above 1 are cut off when the tint is made.
        var opacity = Math.Min(style.Fade.In > 0 ? t / style.Fade.In : 1, style.Fade.Out > 0 ? (1 - t) / style.Fade.Out : 1);
        painter.Picture(new PictureDraw
        {
            Picture = style.Picture,
            Transform = Matrix3x2.CreateScale(scale, scale * flip) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle))
                * Matrix3x2.CreateTranslation(position) * toView,
            Size = new Vector2(style.Size.Max),
            Tint = (style.Colors[(int)traits.Next((0, style.Colors.Length)) % style.Colors.Length] * tint).Faded(Math.Min(opacity, 1)),
            Additive = style.Additive,
        });
    }

    private readonly record struct Batch(double Born, Vector2 Origin, uint FirstNumber, int Count);

    /// <summary>The same random draws every time for the same particle.</summary>
    private struct Traits(uint number)
    {
        private uint state = number * 0x9E3779B9;

        public float Next((float Min, float Max) range)
        {
            var z = state += 0x6D2B79F5;
            z = (z ^ z >> 16) * 0x21F0AAAD;
            z = (z ^ z >> 15) * 0x735A2D97;
            // The top 24 bits over 2^24 give a share from 0 up to but not including 1, which a
            // float holds exactly.
            return float.Lerp(range.Min, range.Max, (z >> 8) / (float)(1 << 24));
        }
    }

    private sealed class Numbering
    {
        public uint Next;
    }
}
