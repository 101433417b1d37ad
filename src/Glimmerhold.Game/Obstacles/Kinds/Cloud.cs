namespace Glimmerhold.Game;

/// <summary>An obstacle that is drawn as a cover whatever layer it lies on. A template can use it; no kind needs it.</summary>
public sealed class Cloud(Sprite cloudRender) : ObstacleBlock
{
    public override void Init()
    {
        base.Init();
        blockRenderer = cloudRender;
    }

    public override void SetHighlight(bool value)
    {
        base.SetHighlight(value);
        cloudRender.Node.SortingOrder = (int)EDepth.TOP + (value ? BoardOrder.Lift : 0);
    }
}
