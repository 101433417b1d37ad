namespace Glimmerhold.Tools;

/// <summary>The parts that a kind can play in a generated stage.</summary>
[Flags]
public enum Parts
{
    /// <summary>Stands where the motif points, and is what the missions ask for.</summary>
    Prize = 1,

    /// <summary>Is what the missions ask for, but spreads or falls in instead of standing anywhere.</summary>
    RoamingPrize = 2,

    /// <summary>Stands in the way.</summary>
    Guard = 4,

    /// <summary>Comes in twos and threes, as a help or a threat.</summary>
    Accent = 8,
}

/// <summary>A kind of obstacle as the generator uses it.</summary>
/// <param name="Most">More of it than this on one screen is a slog.</param>
/// <param name="Appeal">How often it is cast, beside the others.</param>
public sealed record Actor(EID Kind, Parts Parts, int Most, int MostHp = 1, float Appeal = 1)
{
    private const Parts Blocker = Parts.Prize | Parts.Guard;

    public static IReadOnlyList<Actor> All { get; } =
    [
        new(EID.GOLD, Parts.Prize, Most: 60, MostHp: 3, Appeal: 3),
        new(EID.TABLET, Parts.Prize, Most: 60, MostHp: 3, Appeal: 2),
        new(EID.JAM, Parts.RoamingPrize, Most: 8, Appeal: 2),
        new(EID.DROP_RELIC1, Parts.RoamingPrize, Most: 2, Appeal: 1.6f),
        new(EID.DROP_RELIC3, Parts.RoamingPrize, Most: 2, Appeal: 0.8f),
        new(EID.BOX, Blocker, Most: 34, MostHp: 3, Appeal: 2),
        new(EID.OAK, Blocker, Most: 28, MostHp: 2, Appeal: 1.2f),
        new(EID.SHIELD, Blocker, Most: 18, Appeal: 0.7f),
        new(EID.JAIL, Blocker, Most: 22, MostHp: 2),
        new(EID.ICE, Blocker, Most: 32, MostHp: 3, Appeal: 1.5f),
        new(EID.COIN_BOX, Blocker, Most: 28, MostHp: 3),
        new(EID.BOX_COLOR, Blocker, Most: 16, MostHp: 2, Appeal: 0.8f),
        new(EID.METAL_BOX, Blocker, Most: 12, MostHp: 2, Appeal: 0.8f),
        new(EID.METAL_OAK, Blocker, Most: 12, Appeal: 0.8f),
        new(EID.BANDAGE, Blocker, Most: 22, MostHp: 3, Appeal: 0.9f),
        new(EID.LAVA, Blocker, Most: 20, MostHp: 2, Appeal: 0.9f),
        new(EID.GLASS_COLOR, Parts.Prize, Most: 18, Appeal: 1.2f),
        new(EID.RELIC_IN_INVISIBLE_BOX, Parts.Prize, Most: 16, MostHp: 3, Appeal: 1.1f),
        new(EID.DOUBLE, Parts.Prize, Most: 10, MostHp: 2),
        new(EID.CLAM, Parts.Prize, Most: 16, MostHp: 3, Appeal: 1.3f),
        new(EID.TURN_BOX, Parts.Prize, Most: 12),
        new(EID.FACTION, Parts.Prize, Most: 12, MostHp: 3),
        new(EID.BIG_SIDE, Parts.Prize, Most: 16, Appeal: 1.2f),
        new(EID.BIG_SIDE_COLOR, Parts.Prize, Most: 16),
        new(EID.ACTINIARIA, Parts.Prize | Parts.Accent, Most: 6),
        new(EID.FIZZ, Parts.Accent, Most: 4, MostHp: 3, Appeal: 1.5f),
        new(EID.CREATOR_BOMB, Parts.Accent, Most: 2, MostHp: 4),
        new(EID.GIFTBOX, Parts.Accent, Most: 4),
        new(EID.CHAMELEON, Parts.Accent, Most: 4, Appeal: 0.7f),
        new(EID.TIMEBOMB_ICE, Parts.Accent, Most: 4, Appeal: 0.7f),
        new(EID.TIMEBOMB_LAVA, Parts.Accent, Most: 4, Appeal: 0.7f),
        new(EID.CREATOR_LAVA, Parts.Accent, Most: 2, Appeal: 0.7f),
        new(EID.CLIMBER, Parts.Accent, Most: 4, Appeal: 0.7f),
        new(EID.CLIMBER_NEST, Parts.Accent, Most: 2, Appeal: 0.7f),
    ];

    public int Debut => Mechanic.Named(Kind.ToString()).Debut;

    /// <summary>It never leaves its cell, so nothing under it can be reached.</summary>
    public bool IsPermanent => Kind is EID.ACTINIARIA or EID.CREATOR_BOMB or EID.CREATOR_LAVA;

    public static Actor? Of(EID kind) => All.FirstOrDefault(actor => actor.Kind == kind);

    public bool Plays(Parts parts) => (Parts & parts) != 0;
}
