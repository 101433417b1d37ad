namespace Glimmerhold.Game;

/// <summary>Lifts some pictures above a lesson's veil and out of the board's mask, and puts them back.</summary>
public sealed class Highlight(params IEnumerable<Graphic> renderers) : Component
{
    public readonly List<Graphic> targetRenderers = [.. renderers];

    /// <summary>The layer that the pictures' own sorting orders count from.</summary>
    public EDepth depth = EDepth.NORMAL;

    private readonly List<int> correctList = [];

    /// <summary>Records the pictures' own sorting orders, the first time only.</summary>
    public void Init()
    {
        if (correctList.Count == 0)
        {
            correctList.AddRange(targetRenderers.Select(renderer => renderer.Node.SortingOrder ?? 0));
        }
    }

    public void SetHighlight(bool value)
    {
        foreach (var (renderer, order) in targetRenderers.Zip(correctList))
        {
            renderer.Node.SortingOrder = (int)depth + order + (value ? BoardOrder.Lift : 0);
            renderer.Node.IgnoresMask = value;
        }
    }
}
