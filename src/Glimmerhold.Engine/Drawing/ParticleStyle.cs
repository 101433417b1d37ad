namespace Glimmerhold.Engine;

/// <summary>What an emitter throws out. Lengths are UI units wherever the emitter is; pairs are ranges to draw from.</summary>
public sealed record ParticleStyle(string Picture)
{
    /// <summary>How many appear at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds the <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);

    public (float Min, float Max) Size { get; init; } = (20, 30);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The picture's angle at birth.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes the speed away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The size at death as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The shares of its life that a particle spends fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>Flips a second, like falling paper.</summary>
    public float Flutter { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Turns the picture's right side the way that it was thrown.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>Leaves particles where they were born when the emitter moves on.</summary>
    public bool StaysBehind { get; init; }
}
