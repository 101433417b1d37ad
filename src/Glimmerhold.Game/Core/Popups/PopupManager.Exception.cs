namespace Glimmerhold.Game;

public sealed partial class PopupList
{
    /// <summary>Nothing to see or to click: it only marks the stack as taken for a moment.</summary>
    public Template Pop_RewardExcption { get; } = new(nameof(Pop_RewardExcption), () => new AutoDestroy { minTime = 1, isPool = false });
}

public sealed partial class PopupManager
{
    public void ExceptionPopup()
    {
        if (Node.Children.Count == 0)
        {
            LoadPopup(Templates.Pop_RewardExcption);
        }
    }
}
