namespace Glimmerhold.Game;

/// <summary>The developers' tools grant and change real things, so they exist only when the game is launched for them.</summary>
public static class DevTools
{
    /// <summary>What lives for the whole run, among the managers.</summary>
    public static Node Build()
    {
        var console = new DevConsole();
        return new Node("DevTools").With(
            new GHGoogleSheetMapAnalyze(),
            Node.Canvas("ConsoleCanvas", Layers.System).With(console),
            new Match3DebugSystem(console));
    }

    public static IEnumerable<INodeHolder> HomeRoots() => LaunchOptions.Current.HasDevTools ? [TemporaryScript.Build()] : [];
}
