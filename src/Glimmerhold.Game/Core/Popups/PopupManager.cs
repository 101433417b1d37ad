namespace Glimmerhold.Game;

/// <summary>
/// A scene's popup host. Its children are the popups on screen, and the last is the topmost. The operation that opens a
/// particular popup is declared beside that popup, in a further part of this class.
/// </summary>
public sealed partial class PopupManager : Component
{
    /// <summary>The host of the present scene.</summary>
    public static PopupManager? instance => AppLocal<State>.Value.Host.OrNull();

    /// <summary>Whether the stage in play has never been cleared.</summary>
    public bool _isFirst { get; private set; }

    /// <summary>A booster is at work on the board; the back key and the pause button wait for it.</summary>
    public bool IsItemAnimation { get; set; }

    public bool SetisItemAnimation
    {
        set => IsItemAnimation = value;
    }

    /// <summary>The victory ceremony is running; only <see cref="UnLockTouch"/> ends it.</summary>
    public bool IsStageClear { get; set; }

    /// <summary>How many popups ask for the darkened notch filler.</summary>
    public int notchCount { get; private set; }

    /// <summary>The scene's fillers outside the safe area; a plain window has none.</summary>
    public List<NotchHighlight> notchHighlights { get; } = [];

    private static PopupList Templates => PopupList.GetInstance ?? throw new InvalidOperationException("There is no popup list.");

    /// <summary>A scene's root for popups. What belongs beside the stack, rather than on it, goes under this node too.</summary>
    public static Node Canvas(PopupManager host) => Node.Canvas("PopupCanvas", Layers.Popups).With(host.Stretched());

    /// <summary>Opens a copy of a template on top of the stack.</summary>
    public Node LoadPopup(Template template) => template.Copy(Node);

    /// <summary>The topmost open popup of a type, or null.</summary>
    public T? FindPopup<T>() where T : class
    {
        for (var i = Node.Children.Count - 1; i >= 0; i--)
        {
            if (Node.Children[i].Get<T>() is { } popup)
            {
                return popup;
            }
        }

        return null;
    }

    /// <summary>The open popups of a type, from the top down, as a list that closing or opening one does not disturb.</summary>
    public List<T> Popups<T>() where T : class => [.. Node.Children.Reverse().Select(child => child.Get<T>()).OfType<T>()];

    public void CloseAllPopups() => Popups<PopupSetting>().ForEach(popup => popup.OffPopupSetting());

    /// <summary>Lets the popups go on that were waiting for another to close.</summary>
    public void ReleaseWaitingPopups() => Popups<ICoroutineAnimationController>().ForEach(waiting => waiting.IsNext = true);

    public void UnLockTouch()
    {
        Popups<CongratulationClearPopup>().ForEach(ceremony => ceremony.OffPopupSetting());
        IsStageClear = false;
    }

    /// <summary>Counts a popup in or out of those that darken the notch filler.</summary>
    public void SetNotchHighlight(bool value)
    {
        notchCount = Math.Max(notchCount + (value ? 1 : -1), 0);
        notchHighlights.ForEach(filler => filler.SetPopupActive(notchCount > 0));
    }

    protected override void OnCreated() => AppLocal<State>.Value.Host = this;

    protected override void OnStart()
    {
        if (LoadingImageManager.CallLoadingPopup)
        {
            CallLoadingTutorialPop();
        }

        Scenes.FindAll<UserGold>().ForEach(GoldAdd);
        _isFirst = BlockManager.GetInstance != null && PlayerData.GetInstance?.PresentLevel + 1 == StageManager.StageNumber;
    }

    private sealed class State
    {
        public PopupManager? Host;
    }
}
