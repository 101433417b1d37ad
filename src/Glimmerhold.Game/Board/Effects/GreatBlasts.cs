/*
 * Builds a bomb that swells and then explodes, and two orbs that circle each other and then burst
 * into a wave. AnimationManager spawns the four nodes by the names in Templates, so both sides
 * must agree on them. Each wind-up ends its clip with a pop event, EndAnim and its own switching
 * off; the explosions have no such events and are removed by a ParticleUnit. A spawned duet also
 * needs StartDuetAt for its starting place and a trigger to begin.
 */
namespace Glimmerhold.Game;

/// <summary>The two combines that wind up before they go off, and their explosions.</summary>
public static class GreatBlasts
{
    private const float FuseTime = 0.75f;
    private const float DuetTime = 1.3f;

    /// <summary>The great bomb reaches four cells from its own.</summary>
    private const float GreatBombSpan = 9.6f * 80;

    /// <summary>Covers the widest window.</summary>
    private const float Everywhere = 6000;

    /// <summary>
    /// PrismDuet gives this name to the node that StartDuetAt looks up; without a match the orbs
    /// would not start from their cell.
    /// </summary>
    private const string Dancers = "Dancers";

    public static readonly Template[] Templates =
    [
        new("Bomb_Bomb", SwellingBomb),
        new("BigBombParticle", GreatExplosion),
        new("DoubleRainbowActive", PrismDuet),
        new("Particle_DoubleRainbow", PrismWave),
    ];

    /// <summary>Lets the two colour bombs rise from the cell on which they met.</summary>
    public static void StartDuetAt(Node duet, Vector2 position)
    {
        if (duet.Find(Dancers) is { } dancers)
        {
            // The goal is local, so zero means the middle of the duet itself. The glide takes 0.78
            // of the 1.3 s, and the orbs spend the rest circling there before they collide.
            dancers.Position = position;
            dancers.MoveLocalTo(Vector2.Zero, DuetTime * 0.6f).Eased(Ease.InOutSine);
        }
    }

    private static Node SwellingBomb()
    {
        var heat = Fx.Light("fx/glow", 520, Palette.Orange);
        var intake = Fx.Light("board/shock_ring", 520, Palette.PaleGold);
        var fuse = Fx.Emitter(Fx.Glints(3, 420, Color.White, Palette.Gold) with { Rate = 45, Life = (0.15f, 0.3f), Size = (10, 24) });
        var bomb = Kit.Icon("bomb", 200).With(fuse.At(68, 76));
        var events = new AnimEventListener();
        // The bomb swells to 0.8, 1 and 1.35, each time brighter, with a dip in between. The
        // wobble makes 11 swings a second and widens with time, up to 14 * 0.75 = 10.5 degrees.
        var clip = new Clip("Swell", FuseTime)
            .Scale(bomb, (0, 0.5f), (0.16f, 0.8f), (0.28f, 0.72f), (0.42f, 1), (0.52f, 0.88f), (FuseTime, 1.35f, Ease.InCubic))
            .Track(time => bomb.Turned(14 * time * float.SinPi(time * 22)))
            .Value(light => bomb.Node.Brightness = light, (0, 0), (0.16f, 0.4f), (0.28f, 0), (0.42f, 0.7f), (0.52f, 0.1f), (FuseTime, 1))
            .Scale(heat, (0, 0.3f), (FuseTime, 1.1f))
            .Track(time =>
            {
                // The ring is drawn in twice during the fuse. The factor stays just below 2 so
                // that the last moment gives 0.999 and does not wrap to 0, which stands for the
                // ring at full size.
                var breath = time / FuseTime * 1.999f % 1;
                intake.Scaled(1 - 0.85f * breath).Faded(0.8f * float.SinPi(breath));
            })
            .AtEnd(events.BigBombPop).AtEnd(events.EndAnim).AtEnd(events.SetActiveFalse);
        return new Node().In(Units.Ui).Ordered(BoardOrder.Flyer).With(heat, intake, bomb).Having(events).Having(new Animator(clip));
    }

    private static Node GreatExplosion()
    {
        var front = Fx.Light("board/shock_diamond", GreatBombSpan * 1.1f, Palette.Gold.Faded(0.65f));
        var wake = Fx.Light("board/shock_ring", GreatBombSpan * 0.85f, Palette.Red.Faded(0.45f));
        var clip = new Clip("Blast", 0.7f).Wave(front, 0, 0.55f).Wave(wake, 0.06f, 0.6f);
        // The smoke is layered from violet at the back to gold in front, and the front layers live
        // shortest, so the cloud darkens as it clears. The node is destroyed after 0.9 s, the
        // longest life of a glint.
        return Fx.Emitter(
            Fx.Smoke(10, 1500, 160, Palette.Violet.Faded(0.7f), Palette.Purple.Faded(0.5f)),
            Fx.Smoke(9, 1000, 170, Palette.Red, Palette.Orange) with { Life = (0.3f, 0.45f) },
            Fx.Smoke(7, 550, 140, Palette.Gold, Palette.Yellow) with { Life = (0.25f, 0.35f) },
            Fx.Splinters(18, 1500, Palette.Gold, Palette.Violet, Palette.PaleGold),
            Fx.Flare("fx/spark", 480, 0.05f, 0.18f, Palette.PaleGold),
            Fx.Streaks(16, 2300, Palette.Orange, Palette.Gold),
            Fx.Glints(18, 2200, Color.White, Palette.Gold) with { Life = (0.5f, 0.9f) })
            .Ordered(BoardOrder.Flyer).With(wake.Ordered(BoardOrder.Effect), front.Ordered(BoardOrder.Effect))
            .Having(new Animator(clip)).Lasting(0.9f);
    }

    /// <summary>Two colour bombs circle each other, ever faster, while the scene darkens, and then collide.</summary>
    private static Node PrismDuet()
    {
        var dusk = Sprite.Of(Sprite.Solid, Everywhere).Tinted(Palette.Midnight);
        var rays = Fx.Light("fx/rays", 640, Palette.PaleGold);
        var core = Fx.Light("fx/glow", 420, Color.White);
        var (first, second) = (Orb(), Orb());
        var events = new AnimEventListener();
        // The empty Ready clip keeps the animator idle until a trigger names the axis. The dances
        // differ only in the start angle, which sets the orbs side by side or one above the other.
        var animator = new Animator(new Clip("Ready", 0)).Triggered(Dance("Horizontal", 0)).Triggered(Dance("Vertical", 90));
        return new Node().In(Units.Ui).Ordered(BoardOrder.Flyer)
            .With(dusk.Faded(0), new Node(Dancers).With(rays.Faded(0), first, second, core.Faded(0)))
            .Having(events).Having(animator);

        Clip Dance(string name, float startAngle) => new Clip(name, DuetTime)
            .Alpha(dusk, (0, 0), (0.5f, 0.55f))
            .Alpha(rays, (0.2f, 0), (DuetTime, 0.9f))
            .Turn(rays, (0, 0), (DuetTime, -140, Ease.InQuad))
            .Alpha(core, (0.6f, 0), (DuetTime, 1, Ease.InCubic))
            .Value(radius => first.At(radius, 0), (0, 24), (0.55f, 135, Ease.OutCubic), (DuetTime, 0, Ease.InQuart))
            .Track(time =>
            {
                var progress = time / DuetTime;
                // Three turns in all, gathering speed: half-way through the time, the pair has
                // turned only 270 of the 1080 degrees.
                var angle = startAngle - 1080 * progress * progress;
                // The radius track above has just written its value to the X of first, and it is
                // read back here before the real offset replaces it. In the other order, the
                // radius would come from the previous frame's offset.
                var offset = Angles.Direction(angle) * first.LocalPosition.X;
                var scale = float.Lerp(0.55f, 1, Ease.OutCubic.At(progress * 2));
                first.At(offset).Scaled(scale).Turned(angle);
                second.At(-offset).Scaled(scale).Turned(angle);
            })
            .Event(0, events.PlayDoubleRainbowSound)
            .AtEnd(events.BigRainPop).AtEnd(events.EndAnim).AtEnd(events.SetActiveFalse);
    }

    private static Node Orb() => new Node("Orb").With(
        Fx.Emitter(Fx.Glints(0, 160, Palette.Festive) with { Rate = 60, Size = (34, 64), Area = new Vector2(60, 60), StaysBehind = true }),
        Fx.Light("board/prism_ring", 190, Color.White),
        Sprite.Of("pieces/color_bomb", 140)).Scaled(0.55f);

    private static Node PrismWave()
    {
        var flash = Sprite.Of(Sprite.Solid, Everywhere).Tinted(Palette.Cream);
        var front = Sprite.Of("board/prism_ring", 512);
        var wake = Fx.Light("board/prism_ring", 380, Color.White.Faded(0.4f));
        // The rings turn 120 degrees in opposite ways. The later one is done at 0.87 s, inside the
        // clip, but the node stays until 1.2 s for the longest-lived stars.
        var clip = new Clip("Blast", 0.9f)
            .Alpha(flash, (0, 0.45f), (0.2f, 0, Ease.OutQuad))
            .Wave(front, 0, 0.75f).Turn(front, (0, 0), (0.9f, -120, Ease.OutQuad))
            .Wave(wake, 0.12f, 0.75f).Turn(wake, (0, 180), (0.9f, 300, Ease.OutQuad));

        // The rings are soft, so they are drawn small and magnified.
        return Fx.Emitter(
            Flourishes.StarBurst with { Burst = 30, Size = (26, 56), Speed = (500, 2000), Life = (0.7f, 1.2f), Colors = Palette.Festive },
            Fx.Flare("fx/spark", 640, 0.05f, 0.25f, Color.White),
            Fx.Streaks(24, 2600, Palette.Festive))
            .Ordered(BoardOrder.Flyer).With(new Node("Rings").Scaled(3).With(wake, front), flash).Having(new Animator(clip)).Lasting(1.2f);
    }
}
