namespace Glimmerhold.Game;

/// <summary>
/// A marker that reaches outside its cell. It escapes the board's mask while that cell is in view, and fades away otherwise.
/// </summary>
public class EdgeMarker : Component
{
    private const float FadeSpeed = 2;

    private GameTile? tile;

    public Point matrix { get; private set; } = new(-1, -1);

    private bool IsInView => TileManager.GetInstance?.IsPreViewTile(tile) == true;

    public void Setting(Point cell)
    {
        matrix = cell;
        tile = TileManager.GetInstance?.GetTileOrNull(cell);
        Node.Alpha = IsInView ? 1 : 0;
    }

    protected override void OnUpdate()
    {
        var isShown = Node.IgnoresMask = IsInView && !CameraWork.IsMoving;
        Node.Alpha = Math.Clamp(Node.Alpha + (isShown ? FadeSpeed : -FadeSpeed) * Clock.Delta, 0, 1);
    }
}
