/*
 * Plays a help page's scripted demonstration in a loop and writes the page's text into a label
 * that its creator supplies. OnWhatTutorial fires the page's trigger, whose clip calls Show; that
 * replaces the board and starts Loop. Loop takes the script beat by beat, runs the steps of a beat
 * side by side through Perform, and goes on once all of them have ended.
 */
namespace Glimmerhold.Game;

/// <summary>The window of a help page, in which its demonstration plays over and over. It also words the page's text.</summary>
public sealed partial class TutoAnimController : Component
{
    public const float Height = 430;

    private const float Margin = 20;
    private const float FadeTime = 0.25f;
    private const float OpeningPause = 0.7f;
    private const float BeatPause = 0.12f;
    private const float ClosingPause = 1.3f;

    private readonly Label TutorialText;
    private readonly Node window = new Node("Window").Stretched(6, 6).Masking();
    private readonly Animator animator = new(new Clip("Idle", 0));

    public TutoAnimController(Label text, float width = Kit.ContentWidth)
    {
        TutorialText = text;
        this.Sized(width, Height).With(new Sprite("ui/well_night").Stretched(), window).Having(animator);
        foreach (var (number, page) in HelpPage.All.Index())
        {
            // The clip has no length and animates nothing; it serves to call Show when the trigger
            // takes the animator into it.
            animator.Triggered(new Clip(TriggerOf(number), 0).OnEnter(() => Show(page)));
        }
    }

    /// <summary>The book's first tab.</summary>
    public Toggle? MatchToggle { get; init; }

    /// <summary>How often the demonstration has played to its end.</summary>
    public int Showings { get; private set; }

    public void OnWhatTutorial(int num)
    {
        animator.SetTrigger(TriggerOf(num));
        // A number without a page leaves the text as it was.
        if (HelpPage.All.ElementAtOrDefault(num) is { } page)
        {
            TutorialText.Text = Term(page.term);
        }
    }

    /// <summary>Goes to the first page.</summary>
    public void OnTutorialPop()
    {
        OnWhatTutorial(0);
        MatchToggle?.IsOn = true;
    }

    private static string TriggerOf(int num) => $"Tutorial{num}";

    private void Show(HelpPage page)
    {
        // The old loop must stop before its board is destroyed, or it would go on moving pieces
        // that are gone.
        StopRoutines();
        window.DestroyChildren();
        Showings = 0;
        var board = window.Add(new DemoBoard(page));
        // The smaller ratio wins, so the whole board fits. A window of 600 by 430 leaves 560 by
        // 390 inside the margins; a board of 560 by 780 gives 1 and 0.5, and is scaled by 0.5.
        var fit = (Node.Size - new Vector2(2 * Margin)) / board.Node.Size;
        Run(Loop(page, board.Scaled(Math.Min(fit.X, fit.Y))));
    }

    private IEnumerator<Wait> Loop(HelpPage page, DemoBoard board)
    {
        while (true)
        {
            board.Reset();
            board.Faded(0).FadeTo(1, FadeTime);
            yield return Wait.Seconds(OpeningPause);
            foreach (var beat in page.script)
            {
                // ToList starts each step exactly once. Left lazy, the query would start the whole
                // beat anew at every check of the wait below.
                var steps = beat.Split("; ").Select(step => Run(Perform(board, step.Split(' ')))).ToList();
                yield return Wait.While(() => steps.Exists(step => step.IsRunning));
                yield return Wait.Seconds(BeatPause);
            }

            yield return Wait.Seconds(ClosingPause);
            yield return Wait.For(board.FadeTo(0, FadeTime));
            Showings++;
        }
    }
}
