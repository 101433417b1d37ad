/*
 * Builds the booster markers, each a hidden node that plays one clip when it is switched on. Every
 * builder times its tool around its own Strike and hands tool, clip and time to Marker, which adds
 * a reticle, an impact and the events to that same clip. The hold on the board ends at the strike,
 * while the clip runs on for 0.45 s.
 */
namespace Glimmerhold.Game;

/// <summary>A booster's entrance over its target. Each releases its count at the moment it strikes, and then leaves by itself.</summary>
public static class BoosterMarkers
{
    public static Node Hammer()
    {
        const float Strike = 0.5f;
        var hammer = Kit.Icon("hammer", 160).PivotedAt(-58, -60).At(-44, 104);
        // The hammer draws back to 42 degrees by 0.38 s, then swings through 97 degrees to -55 in
        // the last 0.12 s, so that the blow and the shake both fall on Strike.
        var clip = new Clip("Use", Strike + 0.45f)
            .Scale(hammer, (0, 0), (0.2f, 1, Ease.OutBack))
            .Turn(hammer, (0, -10), (0.38f, 42, Ease.OutCubic), (Strike, -55, Ease.InCubic), (Strike + 0.25f, -22, Ease.OutCubic))
            .Alpha(hammer, (Strike + 0.15f, 1), (Strike + 0.35f, 0))
            .Event(Strike, static () => AnimEventListener.BoardShaking(0.2f, 0.12f));
        return Marker("Hammer", hammer, clip, Strike, Palette.Gold);
    }

    public static Node Cross()
    {
        const float Strike = 0.55f;
        var cross = Kit.Icon("cross", 150);
        var clip = new Clip("Use", Strike + 0.45f)
            .Scale(cross, (0, 0), (0.28f, 1.3f, Ease.OutBack), (Strike, 0.65f, Ease.InBack), (Strike + 0.15f, 1.6f, Ease.OutQuad))
            .Turn(cross, (0, 270), (0.42f, 0, Ease.OutCubic))
            .Alpha(cross, (Strike, 1), (Strike + 0.15f, 0));
        return Marker("Cross", cross, clip, Strike, Palette.Blue);
    }

    /// <summary>The bomb drops onto the cell at the size from which the great bomb's wind-up swells.</summary>
    public static Node Bomb()
    {
        const float Strike = 0.5f;
        // It lands at 100 units and scale 1, which equals the wind-up's 200-unit bomb at its first
        // scale of 0.5.
        var bomb = Kit.Icon("bomb", 100);
        var clip = new Clip("Use", Strike + 0.45f)
            .Y(bomb, (0, 300), (Strike, 0, Ease.OutBounce))
            .Scale(bomb, (0, 1.7f), (0.2f, 1, Ease.InQuad))
            .Turn(bomb, (0, 70), (Strike, 0, Ease.OutQuad))
            .Alpha(bomb, (0, 0), (0.08f, 1), (Strike, 1), (Strike + 0.05f, 0));
        return Marker("Bomb", bomb, clip, Strike, Palette.Orange);
    }

    public static Node Rainbow()
    {
        const float Strike = 0.6f;
        // Ring and icon share one node, so that the clip lifts, spins and shrinks them together.
        var orb = new Node("Orb").With(Fx.Light("board/prism_ring", 210, Color.White), Kit.Icon("color", 140));
        var clip = new Clip("Use", Strike + 0.45f)
            .Y(orb, (0, 40), (0.3f, 110, Ease.OutCubic), (Strike, 0, Ease.InCubic))
            .Scale(orb, (0, 0), (0.3f, 1, Ease.OutBack), (Strike, 0.5f, Ease.InCubic))
            .Turn(orb, (0, 0), (Strike, -540, Ease.InQuad))
            .Alpha(orb, (Strike, 1), (Strike + 0.15f, 0));
        return Marker("Rainbow", orb, clip, Strike, Palette.Purple);
    }

    /// <summary>Adds what all four share: a frame that closes on the cell, the impact, and the events.</summary>
    private static Node Marker(string name, INodeHolder tool, Clip clip, float strike, Color tint)
    {
        var reticle = Sprite.Of("board/reticle", 96);
        // Hidden until the strike, as an emitter throws its particles when it is enabled. Its
        // stars live 0.45 s at the most, just what the clips leave after the strike; longer lives
        // would be cut off.
        var impact = Fx.Emitter(
            Fx.Flare("board/shock_ring", 110, 2.4f, 0.35f, tint.Pale()),
            Fx.Flare("fx/spark", 220, 0.2f, 0.2f, Color.White),
            Flourishes.StarBurst with { Burst = 9, Life = (0.3f, 0.45f), Speed = (400, 800) });
        // The strike passed in must be the moment the tool's own keys aim at, or the count would
        // be released out of step with the visible blow.
        var events = new AnimEventListener();
        var use = new CashItemUseing();
        clip.Scale(reticle, (0, 1.9f), (0.25f, 1, Ease.OutBack))
            .Alpha(reticle, (0, 0), (0.12f, 1), (strike, 1), (strike + 0.1f, 0))
            .Shows(impact, strike)
            .Event(0, use.StartItemAnimation)
            .Event(strike, use.EndItemAnimation)
            .Event(strike, events.EndAnim)
            .AtEnd(events.ActiveFalse);
        return new Node(name + "Marker").In(Units.Ui).Ordered(BoardOrder.Flyer)
            .With(reticle, impact.Hidden(), tool).Having(events).Having(use).Having(new Animator(clip)).Hidden();
    }
}
