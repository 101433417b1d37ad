namespace Glimmerhold.Game;

/// <summary>How the special pieces idle: each glows, and fidgets in the way that it will go off.</summary>
internal static class SpecialLooks
{
    /// <summary>
    /// Length of one idle loop in seconds; tracks that run the whole loop use it as their last key.
    /// </summary>
    private const float Period = 1.8f;
    private static readonly Color Moonlight = Color.Hex(0x8FDCFF);

    /// <summary>
    /// The fidget tracks start at scale 1, where the birth clip ends, so the handover does not
    /// jump. The fish narrows to 0.62 twice a loop and drifts from -1 to 4 and back.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        Special(EID.HORIZONTAL, (idle, body) => idle.ScaleX(body, Strain(1.14f)).ScaleY(body, Strain(0.92f))),
        Special(EID.VERTICAL, (idle, body) => idle.ScaleY(body, Strain(1.14f)).ScaleX(body, Strain(0.92f))),
        Special(EID.RHOMBUS, (idle, body) => idle.Scale(body, Strain(1.1f)), FuseSparks),
        Special(EID.X, (idle, body) => idle.Scale(body, Strain(1.12f))),
        Special(EID.FISH, (idle, body) => idle
            .ScaleX(body, (0, 1), (0.16f, 0.62f), (0.32f, 1), (0.48f, 0.62f), (0.7f, 1))
            .Y(body, (0, -1), (0.6f, 4), (Period, -1))),
        new("RainbowDummy", ColorBomb),
    ];

    /// <summary>
    /// The ornament is passed as a function and called inside the builder, so each node built gets
    /// its own particles.
    /// </summary>
    private static Template Special(EID kind, Action<Clip, Node> fidget, Func<Particles>? ornament = null) =>
        new($"SpecialBlock_{kind}", () => Idling(fidget, ornament?.Invoke()));

    private static Node Idling(Action<Clip, Node> fidget, Particles? ornament)
    {
        var picture = Sprite.Of(null, PieceArt.Size);
        var flash = new Sprite { Additive = true }.Sized(PieceArt.Size, PieceArt.Size);
        var light = Fx.Light("fx/glow", 160, Moonlight);
        var body = new Node("Body").With(picture, flash, ornament);
        var idle = new Clip("Idle", Period).Alpha(flash, (0, 0), (0.25f, 0.28f), (0.8f, 0));
        // Adds the kind's own movement to the same clip as the flash, so both keep time.
        fidget(idle, body);
        return Overlay(new DummyObject(picture, flash, light), body, idle);
    }

    private static Node ColorBomb()
    {
        var picture = Sprite.Of(PieceArt.ColorBomb, PieceArt.Size).Spinning(9);
        var light = Fx.Light("fx/rays", 150, Palette.PaleGold).Spinning(-12);
        var glints = new Particles(Flourishes.Twinkle with { Area = new Vector2(64), Size = (14, 30), Rate = 4 });
        var body = new Node("Body").With(picture, glints);
        // Strain(1.08f) peaks at 1.08, then at (1 + 1.08) / 2 = 1.04, and is back at 1 by 0.8
        // seconds, which leaves a second of rest.
        return Overlay(new DummyObject(picture, null, light), body, new Clip("Idle", Period).Scale(body, Strain(1.08f)));
    }

    /// <summary>Springs up as the piece is made, then idles.</summary>
    private static Node Overlay(DummyObject look, Node body, Clip idle)
    {
        var born = new Clip("Born", 0.3f).Scale(body, (0, 0.5f), (0.14f, 1.35f, Ease.OutQuad), (0.3f, 1)).Then(idle.Name);
        // The colour bomb has no additive sprite, so a throwaway node takes this track.
        born.Alpha(look.dummyRendererAdditive?.Node ?? new Node(), (0, 1), (0.3f, 0));
        // The glow ends at the 0.7 it began with, so the loop has no visible seam.
        idle.Alpha(look.dummyLight, (0, 0.7f), (0.3f, 1), (Period, 0.7f)).Looping();
        look.With(look.dummyLight, body).In(Units.Ui).Ordered(DummyObject.PictureOrder).Having(new Animator(born, idle));
        // Sets the resting draw orders, with the glow one below the picture.
        look.SetHighlight(false);
        return look.Node;
    }

    /// <summary>Two heartbeats and a rest.</summary>
    private static Keyframe[] Strain(float peak) => [(0, 1), (0.2f, peak), (0.4f, 1), (0.55f, (1 + peak) / 2), (0.8f, 1)];

    private static Particles FuseSparks() =>
        new Particles(Fx.Glints(0, 110, Palette.PaleGold, Palette.Orange) with { Rate = 14, Size = (10, 20) }).At(28, 29);
}
