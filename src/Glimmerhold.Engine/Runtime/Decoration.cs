namespace Glimmerhold.Engine;

/// <summary>Lets a host that will never draw spare itself the effects that nothing waits for.</summary>
public static class Decoration
{
    /// <summary>On unless the host says otherwise. A game must play out the same either way.</summary>
    public static bool IsOn { get => !AppLocal<State>.Value.IsOff; set => AppLocal<State>.Value.IsOff = !value; }

    private sealed class State
    {
        public bool IsOff;
    }
}
