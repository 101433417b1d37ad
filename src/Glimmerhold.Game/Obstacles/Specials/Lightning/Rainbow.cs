namespace Glimmerhold.Game;

/// <summary>Sends comets from its node to cells of the board.</summary>
public sealed class Rainbow(Animator _animator) : Component
{
    /// <summary>The cell that it stands on.</summary>
    public Point _matrix { get; private set; }

    public void Setting(Point matrix) => _matrix = matrix;

    public void ActiveLightning(Vector2 endPosition, GameTile tile)
    {
        if (DynamicObjectPool.GetInstance?.GetObjectForType("RainbowLine", true)?.Get<LightningAnimScript>() is { } comet)
        {
            comet.Setting(tile);
            comet.SetStartPosition(Node.Position);
            comet.SetEndPosition(endPosition);
        }
    }

    public void EndRainbow() => _animator.SetTrigger("End");
}
