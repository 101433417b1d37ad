/*
 * Makes a button for each booster, passing its number to the click handler, then initialises the
 * buttons on start and redraws them on Refresh.
 */
namespace Glimmerhold.Game;

/// <summary>The row of booster buttons.</summary>
public sealed class ItemGroup : Component
{
    /// <summary>The buttons, by their <see cref="EUseItem"/> number.</summary>
    public readonly OrderedDictionary<int, UIItemButton> itemList = [];

    public ItemGroup(Action<int> onClick)
    {
        // The order sets both the row on screen and the slots of GameUI's count and outline
        // arrays.
        foreach (var item in (EUseItem[])[EUseItem.HAMMER, EUseItem.CROSS, EUseItem.BOMB, EUseItem.COLOR])
        {
            itemList[(int)item] = new UIItemButton(item, () => onClick((int)item));
        }

        this.With(Layout.Row(24, itemList.Values));
    }

    public void Refresh()
    {
        foreach (var (number, button) in itemList)
        {
            button.refresh(number);
        }
    }

    protected override void OnStart()
    {
        foreach (var (number, button) in itemList)
        {
            button.Init(number);
        }
    }
}
