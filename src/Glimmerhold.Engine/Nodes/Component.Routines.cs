namespace Glimmerhold.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the steps at once, up to their first wait. They end with this component's node; on an inactive one they never begin.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsActive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        App.Current.Routines.Begin(routine);
        return routine;
    }

    /// <summary>A routine that only waits and then acts.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>A routine that acts now and again after each period.</summary>
    public Routine RunEvery(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return Wait.Seconds(seconds);
            }
        }
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }
}
