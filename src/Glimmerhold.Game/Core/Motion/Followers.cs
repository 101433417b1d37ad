namespace Glimmerhold.Game;

/// <summary>Keeps its node where the camera is, and zoomed as it is.</summary>
public sealed class UI_CameraMovning : Component
{
    protected override void OnUpdate() => (Node.Position, Node.Scale) = (Camera.Node.Position, Camera.Node.Scale);
}

/// <summary>Keeps its node on another, wherever in the tree that is.</summary>
public sealed class AnchorOverride : Component
{
    public Node? Reference { get; set; }

    protected override void OnLateUpdate()
    {
        if (Reference.Exists())
        {
            Node.Position = Reference.Position;
        }
    }
}

/// <summary>For a button or a clip's event: moves an <see cref="AnchorOverride"/> to another node.</summary>
public sealed class SetAsAnchorTarget(AnchorOverride affectedObject) : Component
{
    public void SetTarget(Node target) => affectedObject.Reference = target;
}
