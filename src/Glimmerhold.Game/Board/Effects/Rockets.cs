/*
 * Builds one node per colour from two equal halves, each with a lane, a head and a tail laid out
 * along its own X axis, the second turned by 180 degrees. Fly writes the movement of one half into
 * a clip, and Flight joins both halves and the events in it. The node idles until NotX or X is
 * triggered, and the caller turns it to its line.
 */
namespace Glimmerhold.Game;

/// <summary>The pair of rockets that race apart along a blast's line, in step with its rings, and leave the line glowing.</summary>
public static class Rockets
{
    private const float Cell = TileManager.CellSize * Node.UiPerBoardUnit;

    /// <summary>Far enough to leave the section from any cell.</summary>
    private const int CellsFlown = 9;
    private const float FlightTime = CellsFlown * Blast.RingTime;
    /// <summary>
    /// The clip's length: the node switches itself off 0.25 s after the heads have faded out.
    /// </summary>
    private const float Life = FlightTime + 0.25f;

    public static readonly Template[] Templates =
        [.. Enum.GetValues<EColor>().Select(color => new Template(NameOf(color), () => Build(color)))];

    public static string NameOf(EColor color) => $"RocketH{(int)color}";

    private static Node Build(EColor color)
    {
        var tint = color.Tint();
        var (ahead, behind) = (Half(color), Half(color));
        var flash = Fx.Emitter(Fx.Flare("fx/spark", 150, 0.1f, 0.16f, tint.Pale()));
        var events = new AnimEventListener();
        // Diagonal neighbours lie √2 cells apart, so X flies 12.7 cell widths where NotX flies 9,
        // and both pass one cell per ring.
        var animator = new Animator(new Clip("Ready", 0)).Triggered(Flight("NotX", Cell)).Triggered(Flight("X", Cell * MathF.Sqrt(2)));
        return new Node().In(Units.Ui).With(flash, ahead.Root, behind.Root.Turned(180)).Having(events).Having(animator);

        Clip Flight(string name, float step) =>
            Fly(Fly(new Clip(name, Life), ahead, step), behind, step).Event(0, events.RocketPop).AtEnd(events.SetActiveFalse);
    }

    private static Clip Fly(Clip clip, Parts half, float step)
    {
        var reach = CellsFlown * step;
        // The tail reaches full length in the time the head needs to fly that far, so it does not
        // stick out behind the start: with a reach of 900, 260 / 900 is 29% of the flight. The
        // lane's middle moves to 0.4 of the reach while its width grows to 1.4, so it ends up
        // between -0.3 and 1.1.
        return clip
            .X(half.Head, (0, 14), (FlightTime, reach + 14, Ease.Linear))
            .Alpha(half.Head, (FlightTime * 0.7f, 1), (FlightTime, 0))
            .ScaleX(half.Tail, (0, 0), (half.Tail.Size.X / reach * FlightTime, 1, Ease.Linear))
            .X(half.Lane, (0, 0), (FlightTime, reach * 0.4f, Ease.Linear))
            .ScaleX(half.Lane, (0, 0.1f), (FlightTime, reach * 1.4f / half.Lane.Node.Size.X, Ease.Linear))
            .ScaleY(half.Lane, (0, 1.3f), (Life, 0.2f, Ease.OutQuad))
            .Alpha(half.Lane, (0, 0), (0.2f, 0.5f), (FlightTime, 0));
    }

    private static Parts Half(EColor color)
    {
        const float TailLength = 260;
        var tint = color.Tint();
        var lane = Fx.Light("board/lane", 512, 84, tint);
        // The origin is near the nose and the larger picture runs from -246 to 14, so scaling this
        // node along X stretches the tail backwards. Fly reads its width for the timing.
        var tail = new Node("Tail").Sized(TailLength, 0).With(
            new Sprite("board/comet_tail") { Fit = Fit.Stretch, Tint = tint.Faded(0.85f) }
                .Sized(TailLength, 84).At(-TailLength / 2 + 14, 0),
            Fx.Light("board/comet_tail", TailLength * 0.75f, 26, Color.White).At(-TailLength * 0.375f + 10, 0));
        var glitter = Fx.Glints(0, 200, Color.White, tint.Pale()) with
        {
            Rate = 36,
            Duration = FlightTime * 0.8f,
            Life = (0.2f, 0.4f),
            Size = (18, 38),
            Area = new Vector2(30, 40),
            StaysBehind = true,
        };
        var tip = Sprite.Of($"board/rocket_{color.Name()}", 106, 86);
        var head = new Node("Head").With(Fx.Emitter(glitter), tail, tip);
        // The lane hangs on the half and not on the head, since Fly moves it at a pace of its own.
        return new(new Node("Half").With(lane, head), head, tail, lane);
    }

    private sealed record Parts(Node Root, Node Head, Node Tail, Sprite Lane);
}
