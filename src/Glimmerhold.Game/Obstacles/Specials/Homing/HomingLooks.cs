/*
 * Builds the templates from which homing bombs, their trails and their bursts are made.
 * AutoTargetBomb asks for trails and bursts by name, through the same TrailName and BurstName that
 * register them here, so both sides stay in step. It picks RocketTrail instead of a coloured trail
 * when the play mode has challenges.
 */
namespace Glimmerhold.Game;

/// <summary>The homing bomb in flight, its trails and its bursts.</summary>
internal static class HomingLooks
{
    public const string RocketTrail = "Particle_Rocket";

    private const float WingBeat = 0.16f;

    public static IEnumerable<Template> Templates =>
    [
        new("AutoTargetBomb", Bomb),
        Trail(RocketTrail, EColor.NONE),
        .. Enum.GetValues<EColor>().Select(color => Trail(TrailName(color), color)),
        .. Enum.GetValues<EColor>().Select(color => new Template(BurstName(color), () => FlyerLooks.Burst(
            Fx.Flare("fx/ring", 60, 3.4f, 0.35f, color.Tint().Pale()),
            Fx.Glints(10, 560, Color.White, color.Tint().Pale())))),
    ];

    public static string TrailName(EColor color) => $"Particle_Butterfly_{color.Name()}";

    public static string BurstName(EColor color) => $"Particle - Butterfly bomb_{color.Name()}";

    /// <summary>
    /// Ordered one below the flyers, which keeps the trail from sharing the bomb's own layer.
    /// </summary>
    private static Template Trail(string name, EColor color) => new(name, () => new Node().Ordered(BoardOrder.Flyer - 1).With(
        FlyerLooks.Streak(color.Tint(), 0.3f),
        new Particles(FlyerLooks.Wake(36, Color.White, color.Tint().Pale()))));

    private static Node Bomb()
    {
        // Starts without a picture; AutoTargetBomb.Setting fills it in for each flight.
        var picture = Sprite.Of(null, PieceArt.Size);
        // One frame for each colour, in the order of their values, since Setting uses the colour's
        // number as the starting frame.
        var shimmer = new SpriteAnimationCustom { frames = [.. Enum.GetValues<EColor>().Select(Shimmer)], loop = true, frameDelay = 0.08f };
        var wings = new Node("Wings").With(Fx.Light("fx/glow", 120, Color.White.Faded(0.35f)).Having(shimmer), picture);
        var body = new Node("Body").With(Fx.Light("fx/glow", 170, Palette.PaleGold.Faded(0.6f)), wings);
        var animator = new Animator(new Clip("Rest", 0));
        var bomb = new AutoTargetBomb(picture, shimmer, animator);
        // Added only now because the clip calls back into the bomb, whose constructor already
        // needs the animator. SetTarget fires this trigger by name.
        animator.Triggered(new Clip("Active", 0.3f).Scale(body, (0, 1), (0.3f, 1.4f, Ease.OutBack)).AtEnd(bomb.EndAnimation));
        // The width runs from 1 at phase 0 to 0.5 at phase 0.5 and back. It scales the wings,
        // while the take-off clip scales the body, so neither overwrites the other.
        wings.Cycling(WingBeat, phase => wings.Scale = new Vector2(0.75f + 0.25f * float.CosPi(2 * phase), 1));
        return bomb.Node.Airborne().With(body).Having(animator).Having(bomb.particleCreater);
    }

    /// <summary>A blur of wings that flickers behind the real ones. Where taps fire special pieces, none has a colour.</summary>
    private static SpriteAnimationCustom.Cell Shimmer(EColor color) =>
        new(PieceArt.Homing(DoubleClickSystem.GetInstance == null ? color : EColor.NONE), "fx/glow");
}
