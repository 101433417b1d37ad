/*
 * Builds a framed view that announces the gift, while the stock itself is raised once the popup
 * starts, so pressing the thanks button is not what grants it.
 */
namespace Glimmerhold.Game;

/// <summary>Gives three of every booster as it opens. Nothing limits how often, so whoever opens it must.</summary>
public sealed class RewardItemPop : PopupSetting
{
    public static readonly Template Template = new(nameof(RewardItemPop), Build);

    private const int Amount = 3;

    protected override void OnStart()
    {
        // Without a player's state nothing is added, yet the view still promises the gift.
        if (PlayerData.GetInstance is { } player)
        {
            player.ItemHammer += Amount;
            player.ItemColor += Amount;
            player.ItemCross += Amount;
            player.ItemBomb += Amount;
        }
    }

    private static PopupView Build()
    {
        var popup = new RewardItemPop();
        // These icons are listed apart from the grants in OnStart, so a booster added or dropped
        // there must change here too; only the amount is shared.
        string[] boosters = ["hammer", "color", "cross", "bomb"];
        return PopupView.Framed(
                Term("Gift.Title"),
                null,
                Kit.Well(Kit.ContentWidth, 180).With(
                    Layout.Row(4, boosters.Select(icon => Kit.Prize(icon, $"+{Amount}", 102))),
                    Flourishes.Sparkles(480, 140)),
                Kit.Body(Term("Gift.Text"), height: 90),
                Kit.Primary(Term("Gift.Thanks"), popup.TriggerOff))
            .Crowned(new Guide(280, Mood.Cheer))
            .Having(popup);
    }
}
