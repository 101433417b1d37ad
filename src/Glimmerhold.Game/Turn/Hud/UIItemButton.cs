/*
 * Layers a lock, a stock badge, a sparkle mark and a selection light around a socket button, and
 * switches the first three from PlayerData. refresh does the switching and must run again after
 * that data changes; Init does the same and then sets off the click animation. Neither method
 * writes the badge's text or touches the outline, which starts hidden.
 */
namespace Glimmerhold.Game;

/// <summary>One booster's button: locked, with the stage that opens it when play opens it, or open with its stock.</summary>
public sealed class UIItemButton : Component
{
    private const float Size = 112;

    public readonly Node itemLock;

    /// <summary>The badge that holds the stock.</summary>
    public readonly Node itemCount;

    /// <summary>The light around a selected booster.</summary>
    public readonly Node outline;

    private readonly Node icon;
    private readonly Node newMark;
    private readonly Animator animator;

    public UIItemButton(EUseItem item, Action onClick)
    {
        var button = Kit.SocketButton(item.ToString().ToLowerInvariant(), onClick, size: Size);
        icon = button.Node.Find("Icon")!;
        // Index 0 puts the glow before its siblings, so it is drawn beneath the icon.
        icon.Parent!.Add(Flourishes.Glow(Size, Palette.Blue.Faded(0.7f))).Node.SetSiblingIndex(0);
        // An item with no entry in UnlockStages gets the padlock without a caption.
        itemLock = new Node("Lock").With(
            Kit.Icon("lock", 54).At(0, 8),
            GameUI.UnlockStages.TryGetValue(item, out var stage) ? Kit.Caption(Term("Hud.OpensAt", stage), 22, Size).At(0, -40) : null);
        itemCount = Kit.Badge("", 44).At(38, -36).Node;
        newMark = Flourishes.Sparkles(Size, Size).Node;
        outline = new Node("Outline").With(Flourishes.Rays(230), Flourishes.Glow(210, Palette.PaleGold).Breathing(0.1f)).Hidden();
        this.Sized(Size, Size).With(outline, button.With(itemLock, itemCount, newMark));
        animator = Node.Attach(new Animator(
            new Clip("Rest", 0),
            new Clip("Click", 0.4f).Scale(button, (0, 0.6f), (0.4f, 1, Ease.OutBack))).When(state => state.GetBool("Click"), "Click"));
    }

    public void Init(int number)
    {
        refresh(number);
        animator.SetBool("Click", true);
    }

    public void refresh(int number)
    {
        var player = PlayerData.GetInstance;
        // Missing player data or a missing entry both count as locked.
        var isOpen = player?.IsItemUnlock.GetValueOrDefault(number) == true;
        itemLock.SetActive(!isOpen);
        itemCount.SetActive(isOpen);
        // An open booster sparkles until IsItemClicked holds true for its number.
        newMark.SetActive(isOpen && player?.IsItemClicked.GetValueOrDefault(number) != true);
        (icon.IsGrey, icon.Alpha) = (!isOpen, isOpen ? 1 : 0.3f);
    }
}
