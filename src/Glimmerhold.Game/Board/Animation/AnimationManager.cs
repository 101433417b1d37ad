namespace Glimmerhold.Game;

/// <summary>
/// The counters through which the turn waits for animations, and the tuning of piece motion. Whoever starts a counted
/// animation raises a counter, and the animation lowers it when it ends.
/// </summary>
public sealed partial class AnimationManager(Node notShakingObj) : Singleton<AnimationManager>
{
    /// <summary>Board units a second.</summary>
    public float dropStartSpeed = 5;
    public float dropAcc = 11;
    public float dropMaxSpeed = 8;

    /// <summary>The seconds between two refill steps.</summary>
    public float createBlockTime = 0.1f;

    /// <summary>A falling piece has arrived when its squared distance to its target is below this.</summary>
    public float movingRange = 0.1f;

    /// <summary>The seconds that a swap takes.</summary>
    public float swapSpeed = 0.2f;

    /// <summary>Wind-ups of blasts and boosters, obstacle effects, the briefing and the curtain.</summary>
    public static int AnimCount { get => Counts.Animations; set => Counts.Animations = Math.Max(0, value); }

    /// <summary>Colour bombs that are still striking their targets.</summary>
    public static int RainbowCount { get => Counts.Rainbows; set => Counts.Rainbows = Math.Max(0, value); }

    /// <summary>Homing bombs in flight and climbers' attacks.</summary>
    public static int AutoTargetBombCount { get => Counts.HomingBombs; set => Counts.HomingBombs = Math.Max(0, value); }

    /// <summary>Faction obstacles that are playing their activation.</summary>
    public static int FactionCount { get => Counts.Factions; set => Counts.Factions = Math.Max(0, value); }

    /// <summary>The parent of effects, which a shake of the board leaves still.</summary>
    public Node EffectLayer => notShakingObj;

    private static Counters Counts => AppLocal<Counters>.Value;

    public static void Clear() => AnimCount = RainbowCount = AutoTargetBombCount = FactionCount = 0;

    // An animation cut off by a scene change never releases its count, which would lock every later stage.
    protected override void OnCreated() => Clear();

    private sealed class Counters
    {
        public int Animations;
        public int Rainbows;
        public int HomingBombs;
        public int Factions;
    }
}
