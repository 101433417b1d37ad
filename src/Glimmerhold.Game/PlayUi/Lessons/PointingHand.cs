/*
 * Shows a hand that loops either a click or a drag in one of four directions. The constructor
 * builds an animator with a Click clip and a clip for each direction, entered from Click when its
 * flag is set. Show places the hand and sets the flags, of which at most one is true.
 */
namespace Glimmerhold.Game;

/// <summary>A hand whose fingertip is at its node. It mimes a drag to the next cell or, with no direction, a click.</summary>
public sealed class PointingHand : Component
{
    private const float Size = 116;
    private const float Pressed = 0.86f;
    /// <summary>
    /// One board cell in UI units, so that the mimed drag ends on the neighbouring cell.
    /// </summary>
    private const float Reach = TileManager.CellSize * Node.UiPerBoardUnit;

    private static readonly (EDirection Direction, string Flag)[] Flags =
        [(EDirection.UP, "Up"), (EDirection.DOWN, "Down"), (EDirection.LEFT, "Left"), (EDirection.RIGHT, "Right")];

    private readonly Animator handAnimator;

    public PointingHand()
    {
        var finger = Finger(Size);
        var ripple = Sprite.Of("fx/ring", 130).Tinted(Palette.PaleGold);
        // The finger comes down by 0.3 s, just as the ripple starts to spread, and lifts again
        // from 0.5 s. The lone alpha key matters after a drag, whose clip ends with the finger
        // faded out.
        handAnimator = new Animator(new Clip("Click", 1.1f).Looping()
            .Alpha(finger, (0, 1))
            .Value(lift => finger.At(lift, -lift), (0, 20), (0.3f, 4, Ease.InQuad), (0.5f, 4), (1.1f, 20))
            .Scale(finger, (0, 1), (0.3f, Pressed, Ease.InQuad), (0.5f, Pressed), (0.9f, 1))
            .Scale(ripple, (0.3f, 0.3f), (0.9f, 1.1f, Ease.OutCubic))
            .Alpha(ripple, (0.28f, 0), (0.32f, 1), (0.9f, 0)));
        foreach (var (direction, flag) in Flags)
        {
            // The finger is pressed by 0.3 s, travels one cell between 0.4 and 0.95 s, and has
            // faded by 1.45 s. The clip restarts at 1.5 s, so the jump back to the first cell is
            // not seen.
            handAnimator.When(state => state.GetBool(flag), flag, from: "Click").Add(new Clip(flag, 1.5f).Looping()
                .Value(share => finger.At(direction.Heading() * Reach * share), (0.4f, 0), (0.95f, 1))
                .Scale(finger, (0, 1.1f), (0.3f, Pressed), (1.05f, Pressed), (1.3f, 1.05f))
                .Alpha(finger, (0, 0), (0.15f, 1), (1.2f, 1), (1.45f, 0))
                .Scale(ripple, (0.25f, 0.3f), (0.7f, 0.9f, Ease.OutCubic))
                .Alpha(ripple, (0.23f, 0), (0.27f, 1), (0.7f, 0)));
        }

        this.Ordered(LessonVeil.Above).With(ripple.Faded(0), finger).Having(handAnimator);
    }

    /// <summary>The picture of the hand, tilted, on a node that is at its fingertip.</summary>
    public static Node Finger(float size) =>
        new Node("Finger").Turned(24).With(Sprite.Of("ui/hand", size).At(size * 0.125f, -size * 0.46f));

    public void Show(Vector2 world, EDirection heading)
    {
        Node.Position = world;
        Node.SetActive(true);
        // Writes all four flags, so a direction from an earlier call is cleared; NONE matches none
        // of them and leaves the click.
        foreach (var (direction, flag) in Flags)
        {
            handAnimator.SetBool(flag, direction == heading);
        }
    }
}
