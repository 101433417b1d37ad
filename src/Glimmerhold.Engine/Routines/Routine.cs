namespace Glimmerhold.Engine;

/// <summary>Steps that run over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private long waitingSince;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool endOfFrame, long frame)
    {
        if (wait.IsEndOfFrame == endOfFrame && (endOfFrame || frame > waitingSince))
        {
            Resume(frame);
        }
    }

    internal void Resume(long frame)
    {
        try
        {
            if (!wait.IsOver)
            {
                return;
            }

            if (steps.MoveNext())
            {
                (wait, waitingSince) = (steps.Current, frame);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }

        Stop();
    }
}
