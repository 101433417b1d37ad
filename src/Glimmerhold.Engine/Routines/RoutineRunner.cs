namespace Glimmerhold.Engine;

/// <summary>Resumes an app's routines in the order in which they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    // Listed after its first steps, so behind the routines that those began: waiting for one of them costs no extra frame.
    public void Begin(Routine routine)
    {
        routine.Resume(Clock.Frame);
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }
    }

    public void Run(bool endOfFrame)
    {
        var frame = Clock.Frame;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
            {
                routines[i].ResumeIfDue(endOfFrame, frame);
            }
        }

        if (endOfFrame)
        {
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
