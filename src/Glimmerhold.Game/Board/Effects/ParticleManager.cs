namespace Glimmerhold.Game;

/// <summary>One colour's effects in a row of the particle table, by hit points.</summary>
public sealed record ParticleColorMatrix(EColor color, IReadOnlyList<Template> particleObj);

/// <summary>One row of the particle table: the effects of a kind of piece.</summary>
public sealed record ParticlePrefab(string name, EID id, IReadOnlyList<ParticleColorMatrix> particleColors)
{
    /// <summary>
    /// A row with an effect for every colour, NONE included, and each hit point from 0 to one below <paramref name="hitPoints"/>.
    /// </summary>
    public static ParticlePrefab AnyColour(EID id, Func<EColor, int, Template> effect, int hitPoints = 1)
    {
        return new(id.ToString(), id, [.. Enum.GetValues<EColor>().Select(InColour)]);

        ParticleColorMatrix InColour(EColor color) => new(color, [.. Enumerable.Range(0, hitPoints).Select(hp => effect(color, hp))]);
    }
}

/// <summary>Shows the effects of pieces breaking, and a few others that nothing waits for.</summary>
public sealed class ParticleManager(Node particleTransform) : Singleton<ParticleManager>
{
    private static readonly ParticlePrefab[] particles = [.. SpecialEffects.Rows, .. ObstacleEffects.Rows];

    /// <summary>
    /// The effect of a piece that was hit and has <paramref name="hp"/> hit points left; nothing when the table has none.
    /// </summary>
    public void ShowParticle(EID id, EColor color, int hp, Vector2 position)
    {
        if (!Decoration.IsOn)
        {
            return;
        }

        if (id == EID.NORMAL)
        {
            DynamicObjectPool.GetInstance?.GetObjectForType(GemEffects.NameOf(color), onlyPooled: true)?.At(position);
            return;
        }

        var entries = particles.Where(row => row.id == id).SelectMany(row => row.particleColors);
        if (entries.FirstOrDefault(entry => entry.color == color && hp >= 0 && hp < entry.particleObj.Count) is { } found)
        {
            Show(found.particleObj[hp], position);
        }
    }

    /// <summary>A stretch of the hint's outline, along one side of a piece.</summary>
    public Node CreateParticles(Node blocktransform, EDirection direction)
    {
        var edge = Show(GemEffects.HintEdge, blocktransform.Position);
        return direction.IsStraight()
            ? edge.At(edge.LocalPosition + direction.Heading() * TileManager.CellSize / 2).Turned(direction.Reverse().Turn())
            : edge;
    }

    public void DestroyParticle(Node obj) => obj.FadeTo(0, 0.12f).OnComplete(obj.Destroy);

    /// <summary>A burst of stars over the HUD.</summary>
    public void CreateStarPartice(Vector2 position) => Show(GemEffects.ScoreStar, position);

    public void CreateActiveTimeIcePartice(Vector2 position) => Show(ObstacleEffects.TimeBombIce, position);

    public void CreateActiveTimeLavaPartice(Vector2 position) => Show(ObstacleEffects.TimeBombLava, position);

    /// <summary>The charge on a piece that a colour bomb's bolt has struck.</summary>
    public void CreateRainbowActivePartice(Vector2 position) => Show(SpecialEffects.Charge, position);

    private Node Show(Template effect, Vector2 position) => effect.Copy(particleTransform).At(position);
}
