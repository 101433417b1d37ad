namespace Glimmerhold.Game;

/// <summary>Shrinks a part of the HUD, toward its pivot, while a generator or a relic exit stands out of the board beneath it.</summary>
/// <param name="width">How wide the part is, in UI units.</param>
/// <param name="clearScale">The scale at which it clears such a marker.</param>
public sealed class MarkerClearance(float width, float clearScale) : Component
{
    private const float ScalePerSecond = 1.5f;

    /// <summary>A marker this far above the middle of the view stands out of the board's top row.</summary>
    private const float BoardTop = 2.45f;

    protected override void OnUpdate()
    {
        var change = (IsOverMarker() ? -ScalePerSecond : ScalePerSecond) * Clock.Delta;
        this.Scaled(Math.Clamp(Node.Scale.X + change, clearScale, 1));
    }

    private bool IsOverMarker()
    {
        var reach = (width / Node.UiPerBoardUnit + TileManager.CellSize) / 2;
        foreach (var marker in InPlay.Board.etcObjects)
        {
            if (marker.Alpha > 0
                && marker.Position.Y - Camera.Node.LocalPosition.Y > BoardTop
                && MathF.Abs(marker.Position.X - Node.Position.X) < reach)
            {
                return true;
            }
        }

        return false;
    }
}
