namespace Glimmerhold.Engine;

/// <summary>A named recipe for a screen's roots. They all join before any of their callbacks run.</summary>
public sealed record Scene(string Name, Func<IEnumerable<INodeHolder>> Build)
{
    /// <summary>The area, in UI units, that is in view whatever the window's shape.</summary>
    public Vector2 DesignSize { get; init; } = View.Portrait;
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(Scene scene, bool held)
{
    public Scene Scene => scene;

    public bool IsHeld { get; private set; } = held;

    public bool IsDone { get; internal set; }

    public void Release() => IsHeld = false;
}
