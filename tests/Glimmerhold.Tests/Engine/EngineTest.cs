namespace Glimmerhold.Tests.Engine;

/// <summary>An empty app, and a list for what happens in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected Driver Driver { get; } = new();

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What has happened since this was last asked.</summary>
    protected string Happened()
    {
        var happened = string.Join(' ', Calls);
        Calls.Clear();
        return happened;
    }

    protected Action Note(string call) => () => Calls.Add(call);

    protected IEnumerator<Wait> NoteAfter(Wait wait, string call)
    {
        yield return wait;
        Calls.Add(call);
    }
}
