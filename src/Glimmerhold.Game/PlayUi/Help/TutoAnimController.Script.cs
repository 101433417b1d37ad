/*
 * Turns one step of a help page's script, already split into words, into a routine that the page's
 * loop runs and waits for. Perform gives a drag, the bolts and the fall routines of their own, as
 * these wait several times; other steps go to Act, which starts its effects at once and returns a
 * duration for Lasting to wait out. The rainbow ring's animator, the bolts and the countdown label
 * are fields, so that the trigger methods can reach what a step has made.
 */
namespace Glimmerhold.Game;

// The steps of a demonstration's script.
public sealed partial class TutoAnimController
{
    private const int TimeBombTurn = 2;
    private const float SlideTime = 0.3f;
    private const float ActTime = 0.35f;
    private const float LongActTime = 0.8f;

    private readonly List<AnimationLightning> Lightningobj = [];
    private Animator? RainbowParticle;
    private Label? TimeBombText;

    public void StartCorutine() => Lightningobj.ForEach(bolt => bolt.StartLightningAnimation());

    /// <summary>
    /// Does nothing until a bolts step has made the ring; its "End" clip then fades the ring and
    /// destroys its node.
    /// </summary>
    public void RainbowAnimControll() => RainbowParticle?.SetTrigger("End");

    public void TimeBombStart() => TimeBombText?.Text = $"{TimeBombTurn}";

    /// <summary>
    /// Counts from the constant and not from the label's text, so it shows 1 however often it is
    /// called.
    /// </summary>
    public void TimeBombUpdate() => TimeBombText?.Text = $"{TimeBombTurn - 1}";

    private static Vector2 Cell(string word) => DemoPart.Pair(word);

    /// <summary>
    /// Act runs while this call is being evaluated, so its effects start, and an unknown step
    /// throws, before the returned routine first advances. Drag, Bolts and Fall are iterators,
    /// whose bodies wait for that first advance.
    /// </summary>
    private IEnumerator<Wait> Perform(DemoBoard board, string[] words) => words switch
    {
        ["swap", var from, var to] => Drag(board, Cell(from), Cell(to), isAllowed: true),
        ["bump", var from, var to] => Drag(board, Cell(from), Cell(to), isAllowed: false),
        ["click", var cell] => Drag(board, Cell(cell), Cell(cell), isAllowed: false),
        ["bolts", var source, var targets] => Bolts(board, board.Select(source)[0], board.Select(targets)),
        ["fall"] => Fall(board),
        _ => Lasting(Act(board, words)),
    };

    /// <summary>Starts a step that needs no further direction, and returns how long it takes.</summary>
    private float Act(DemoBoard board, string[] words)
    {
        // The first word picks the step and the rest must fit its pattern: a wrong number of
        // words, or a put or merge symbol that is not exactly one character, ends in the
        // exception. In a carry each piece moves to the next cell listed and the last to the
        // first: with three cells, index 2 goes to (2 + 1) % 3 = 0.
        return words switch
        {
            ["pop", .. var all] => Each(all.SelectMany(board.Select), actor => board.Pop(actor)),
            ["shake", var who] => Each(board.Select(who), actor => actor.Shake(6, ActTime)),
            ["become", var who, var picture] => Each(board.Select(who), actor => board.Become(actor, picture)),
            ["collect", var who] => Each(board.Select(who), board.Collect, LongActTime),
            ["give", var who, var picture] => Each(board.Select(who), actor => board.Give(actor, picture)),
            ["put", [var symbol], .. var cells] => Each(cells, cell => board.Put(symbol, Cell(cell)), LongActTime),
            ["merge", var gems, [var symbol], var cell] => Once(() => board.Merge(board.Select(gems), symbol, Cell(cell))),
            ["ray", var from, .. var ends] => Each(ends, end => board.Ray(Cell(from), Cell(end)), LongActTime),
            ["burst", var middle, var reach] => Once(() => board.Burst(Cell(middle), int.Parse(reach))),
            ["home", var who, var target] => Once(() => board.Home(board.Select(who)[0], board.Select(target)[0], 0.7f), 1),
            ["turn", var who, var way] => Each(board.Select(who), wheel => wheel.TurnBy(way == "left" ? 45 : -45, SlideTime), LongActTime),
            ["carry", .. var ring] => Each(
                ring.Select((cell, i) => (Piece: board.Select(cell)[0], To: Cell(ring[(i + 1) % ring.Length]))),
                move => board.Slide(move.Piece, move.To, SlideTime),
                LongActTime),
            ["timer", var who] => Once(() => AddTimer(board.Select(who)[0]), 0),
            ["tick"] => Once(TimeBombUpdate, ActTime),
            _ => throw new InvalidDataException($"A help page has the unknown step \"{string.Join(' ', words)}\"."),
        };

        // The list is completed before the first action runs. A carry therefore finds all its
        // pieces by cell before any of them slides, and no lookup meets a half-changed board. An
        // empty selection still takes the full time.
        static float Each<T>(IEnumerable<T> all, Action<T> act, float seconds = ActTime) => Once(() => all.ToList().ForEach(act), seconds);

        // The action runs at once; the seconds only tell the caller how long to wait and do not
        // cut the effect short.
        static float Once(Action act, float seconds = LongActTime)
        {
            act();
            return seconds;
        }
    }

    private static IEnumerator<Wait> Lasting(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    private static IEnumerator<Wait> Fall(DemoBoard board)
    {
        // Each call makes the next step of the fall and gives its duration. The first result that
        // is not positive ends the loop, so a board with nothing to drop costs no wait.
        while (board.FallStep() is > 0 and var seconds)
        {
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>A hand presses a piece and pulls it towards a cell: all the way, or only until it springs back.</summary>
    private static IEnumerator<Wait> Drag(DemoBoard board, Vector2 from, Vector2 to, bool isAllowed)
    {
        var (start, end) = (board.PositionOf(from), board.PositionOf(to));
        // Looked up before the hand's approach and press, which take 0.55 s, so the drag acts on
        // the pieces that stood there when it began. Either may be null.
        var (piece, other) = (board.PieceAt(from), board.PieceAt(to));
        var hand = board.Effects.Add(PointingHand.Finger(96).At(start + new Vector2(36, -36)).Faded(0));
        hand.FadeTo(1, 0.2f);
        yield return Wait.For(hand.MoveLocalTo(start, 0.35f));
        yield return Wait.For(hand.ScaleTo(0.84f, 0.2f));
        // A swap with an empty cell at either end falls through to the spring-back, as bumps and
        // clicks do.
        if (isAllowed && piece != null && other != null)
        {
            piece.Node.BringToFront();
            board.Slide(piece, to, SlideTime);
            board.Slide(other, from, SlideTime);
        }
        else
        {
            // Goes a fifth of the way and back in two halves of 0.15 s, together as long as the
            // hand's own move. A click passes the same cell twice, so its pull has no length.
            piece?.MoveLocalTo(Vector2.Lerp(start, end, 0.2f), SlideTime / 2).Looped(2, LoopMode.Yoyo);
        }

        yield return Wait.For(hand.MoveLocalTo(end, SlideTime));
        // Not waited for: the step counts as ended while the hand is still fading, and the hand
        // destroys itself afterwards.
        hand.FadeTo(0, 0.25f).OnComplete(hand.Destroy);
    }

    private IEnumerator<Wait> Bolts(DemoBoard board, DemoActor source, List<DemoActor> targets)
    {
        var ring = board.Effects.Add(Fx.Light("board/prism_ring", 130, Color.White).At(board.PositionOf(source.Place)).Spinning(0.6f));
        RainbowParticle = ring.Node.Attach(new Animator(new Clip("Grow", 0.2f).Scale(ring, (0, 0), (0.2f, 1)))
            .Triggered(new Clip("End", 0.2f).Alpha(ring, (0, 1), (0.2f, 0)).AtEnd(ring.Node.Destroy)));
        // The list outlives the step and still holds the bolts destroyed in an earlier pass, which
        // must not be started again.
        Lightningobj.Clear();
        foreach (var target in targets)
        {
            var (line, spark) = (new Bolt(30, Color.White, Palette.Purple.Pale()), Fx.Light("fx/spark", 100, Color.White).Hidden());
            var (from, to) = (board.PositionOf(source.Place), board.PositionOf(target.Place));
            var bolt = new AnimationLightning(line, spark.Node) { mStartPosition = from, mEndPosition = to };
            Lightningobj.Add(board.Effects.Add(bolt.With(line, spark)));
        }

        StartCorutine();
        // The bolts set the length of this step. With no targets the list is empty, and the ring
        // fades at once.
        yield return Wait.While(() => Lightningobj.Exists(bolt => bolt.Node.IsActive));
        Lightningobj.ForEach(bolt => bolt.Node.Destroy());
        RainbowAnimControll();
    }

    private void AddTimer(DemoActor bomb)
    {
        // A child of the bomb's node, so the number moves along with the bomb. Its text is empty
        // until the call below fills it.
        TimeBombText = bomb.Node.Add(Kit.Caption("", 27, 34, Palette.Midnight).At(-2.4f, -6.5f));
        TimeBombStart();
    }
}
