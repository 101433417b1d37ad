/*
 * Builds the animator that each dressed piece carries, and squashes a piece when it is stopped.
 * Every clip but Idle runs once and falls back to Idle, which puts scale, pivot and brightness
 * back to neutral. The pivot is shared state: Squash sets it, and Flatten reads it to choose the
 * axis to squeeze. With decoration off, only Idle exists.
 */
namespace Glimmerhold.Game;

/// <summary>How every piece moves on the spot. The clips only scale and light it, so they never fight a fall or a swap.</summary>
public static class PieceClips
{
    public const string Idle = "Idle";

    /// <summary>How far from its middle a piece touches the one that it lands on, in board units.</summary>
    private const float Foot = 0.36f;

    public static Animator For(Node piece)
    {
        var animator = new Animator(new Clip(Idle, 0).Track(_ => Relax(piece))).On("Move", Idle);
        new BlockAnimationControll(animator).Watch(animator[Idle]);
        if (!Decoration.IsOn)
        {
            return animator;
        }

        animator.Triggered(new Clip("Land", 0.3f).Then(Idle).Value(amount => Flatten(piece, amount), Landing));
        foreach (var (name, scale, light) in Pulses)
        {
            // The last scale key sets the clip's length, 0.95 for Hint, so light keys must not run
            // past it. Relaxing on entry clears the pivot or brightness that an interrupted clip
            // left behind; Land skips this because it needs its pivot.
            var clip = new Clip(name, scale[^1].Time).Then(Idle).OnEnter(() => Relax(piece)).Scale(piece, scale);
            animator.Triggered(light is null ? clip : clip.Value(brightness => piece.Brightness = brightness, light));
        }

        return animator;
    }

    /// <summary>Squashes a piece against whatever stopped it.</summary>
    public static void Squash(GameBlock piece, Vector2 heading)
    {
        // Other clips, such as Merge or Hint, are not cut short by a landing.
        if (piece.animator is { ClipName: Idle or "Enter" or "Land" } animator)
        {
            piece.Node.Pivot = heading * Foot;
            animator.SetTrigger("Land");
        }
    }

    private static readonly Keyframe[] Landing = [(0, 0), (0.06f, 0.17f, Ease.OutQuad), (0.17f, -0.07f), (0.3f, 0)];

    private static readonly (string Name, Keyframe[] Scale, Keyframe[]? Light)[] Pulses =
    [
        ("Enter", [(0, 0.2f), (0.12f, 1, Ease.OutQuad)], null),
        ("Touch", [(0, 1), (0.05f, 0.88f), (0.22f, 1, Ease.OutBack)], [(0, 0.3f), (0.22f, 0)]),
        ("Hint", [(0, 1), (0.22f, 1.17f), (0.44f, 0.96f), (0.66f, 1.17f), (0.95f, 1)],
            [(0, 0), (0.22f, 0.35f), (0.44f, 0), (0.66f, 0.35f), (0.95f, 0)]),
        ("Merge", [(0, 1), (0.05f, 1.12f), (0.25f, 0.55f, Ease.InQuad)], [(0, 0.2f), (0.2f, 0.8f)]),
        ("Item", [(0, 1), (0.09f, 1.45f, Ease.OutQuad), (0.24f, 0.92f), (0.36f, 1)], [(0, 0.9f), (0.3f, 0)]),
        ("Scale", [(0, 0), (0.3f, 1, Ease.OutBack)], null),
        ("TimeBomb", [(0, 1), (0.07f, 1.22f), (0.15f, 0.94f), (0.23f, 1.14f), (0.4f, 1)], [(0, 0.7f), (0.4f, 0)]),
    ];

    private static void Relax(Node piece) => (piece.Scale, piece.Pivot, piece.Brightness) = (Vector2.One, Vector2.Zero, 0);

    /// <summary>
    /// A vertical heading leaves pivot X at 0, so 0.17 gives a scale of (1.17, 0.83); a sideways
    /// one gives (0.83, 1.17).
    /// </summary>
    private static void Flatten(Node piece, float amount) =>
        piece.Scale = Vector2.One + (piece.Pivot.X == 0 ? new Vector2(amount, -amount) : new Vector2(-amount, amount));
}
