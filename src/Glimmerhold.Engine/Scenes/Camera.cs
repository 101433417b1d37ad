namespace Glimmerhold.Engine;

/// <summary>What the view looks at. Every scene begins with the camera on the origin.</summary>
public static class Camera
{
    /// <summary>Move or tween this node to pan; a scale above 1 shows more of the world. Canvases follow it.</summary>
    public static Node Node => AppLocal<State>.Value.Node;

    internal static void Reset()
    {
        Node.KillTweens();
        Node.At(0, 0).Scaled(1);
    }

    private sealed class State
    {
        public readonly Node Node = new("Camera");
    }
}
