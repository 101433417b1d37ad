/*
 * Builds the victory scene and the two clips that drive it. Show fades in the veil, opens the
 * ribbon, cues the guide's leap and shrinks the stage away after 1.65 seconds; the "End" clip
 * later fades the whole node and destroys it. The guide has an animator of its own, started
 * through CongraturationAnimController as Show begins. A popup adds its sounds and its next step
 * to Show.
 */
namespace Glimmerhold.Game;

/// <summary>
/// The look of a victory: the guide leaps up amid rays, fireworks and confetti, and bows out again to leave the board in view.
/// The trigger "End" removes what is left.
/// </summary>
public sealed class CeremonyView : INodeHolder
{
    public const string EndTrigger = "End";

    /// <summary>When the guide lands on the ribbon.</summary>
    public const float Landing = 0.5f;

    private const string Leap = "Leap";
    private const float BowOut = 1.65f;
    /// <summary>
    /// Leaves 0.25 seconds after BowOut for the stage to shrink and fade. A popup that hooks the
    /// end of Show goes on at this moment.
    /// </summary>
    private const float Length = 1.9f;
    private const float FadeTime = 0.2f;

    public CeremonyView()
    {
        var veil = new Sprite(Sprite.Solid).Tinted(Palette.Dim).Stretched();
        var guide = new Guide(440, Mood.Cheer);
        // The guide rests in "Away", fully transparent, so that it is not seen standing there
        // before its leap.
        guide.Having(new Animator(new Clip("Away", 0).Alpha(guide, (0, 0)), Leaping(guide)));
        var acting = new CongraturationAnimController(guide.Node.Attach(new SpineCharacterController(Leap)));
        // The stage groups just what bows out together. The fireworks and confetti are its
        // siblings, so shrinking it leaves them alone.
        var stage = new Node("Stage").With(
            Flourishes.Glow(1000, Palette.Gold.Faded(0.45f)).At(0, 90),
            Flourishes.Rays(1100).At(0, 90).Keep(out var rays),
            guide,
            Sprite.Of("ui/ribbon", 740, 130).Scaled(1.3f).Sized(570, 130).At(0, -100).Keep(out var ribbon),
            StageKit.Headline(Term("Ceremony.Cheer"), 84, Palette.DarkRed).Sized(540, 126).At(0, -84).Keep(out var cheer),
            new Particles(Flourishes.StarBurst with { Burst = 44, Speed = (500, 1500), Size = (30, 70) }).Keep(out var burst));

        Node = new Node("Ceremony").Stretched().Having(acting).With(veil, StageKit.Fireworks(1.6f), stage, Flourishes.Confetti(1.8f));
        // The ribbon's last width, 1.3, matches the scale it was built with; change both together,
        // or it comes to rest out of proportion.
        Show = new Clip("Show", Length)
            .OnEnter(acting.ActiveMonkeyAnim)
            .OnEnter(() => cheer.SpringLetters(0.8f))
            .Alpha(veil, (0, 0), (FadeTime, 1), (BowOut, 1), (Length, 0))
            .Scale(rays, (0, 0), (Landing, 1, Ease.OutCubic))
            .ScaleX(ribbon, (0, 0), (0.3f, 1.3f, Ease.OutBack))
            .Shows(burst, Landing)
            .Scale(stage, (BowOut, 1), (Length, 0.5f, Ease.InBack))
            .Alpha(stage, (BowOut + 0.1f, 1), (Length, 0))
            .Shows(stage, 0, Length);
        // Destroys the root, and with it whatever still plays there, so it must be triggered only
        // when the ceremony is no longer needed.
        var end = new Clip(EndTrigger, FadeTime).Alpha(Node, (0, 1), (FadeTime, 0)).AtEnd(Node.Destroy);
        Node.Attach(new Animator(Show).Triggered(end));
    }

    public Node Node { get; }

    /// <summary>The fanfare, for a popup to add its events to.</summary>
    public Clip Show { get; }

    /// <summary>
    /// Rises to 300 at 0.3 seconds and drops to 170 at Landing. The impact then squashes the guide
    /// to 1.12 wide and 0.88 high, and it is back in shape 0.25 seconds after landing.
    /// </summary>
    private static Clip Leaping(Guide guide) => new Clip(Leap, Landing + 0.25f)
        .Alpha(guide, (0, 0), (0.1f, 1))
        .Y(guide, (0, -80), (0.3f, 300, Ease.OutQuad), (Landing, 170, Ease.InQuad))
        .Turn(guide, (0, 25), (Landing, 0))
        .ScaleX(guide, (0, 0.3f), (0.3f, 0.95f), (Landing, 1), (Landing + 0.08f, 1.12f), (Landing + 0.25f, 1))
        .ScaleY(guide, (0, 0.3f), (0.3f, 1.08f), (Landing, 1), (Landing + 0.08f, 0.88f), (Landing + 0.25f, 1));
}

/// <summary>Cues the guide's entrance in a ceremony.</summary>
public sealed class CongraturationAnimController(SpineCharacterController? monkeyScript) : Component
{
    public void ActiveMonkeyAnim() => monkeyScript?.ShowAnim();
}
