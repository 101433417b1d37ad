/*
 * Feeds progress to the daily quests, claims one through its button and follows the reward in two
 * shots of the same flight. The later scenes enter the main scene again before opening anything,
 * which clears away the popup before them. The order within the first part matters: progress must
 * be in place before the popup is opened and claimed from.
 */
namespace Glimmerhold.Tools;

/// <summary>The daily quests, and the rewards and gifts that share their fly-out.</summary>
public sealed class QuestsPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = studio.Use(GameDriver.AtHome(player => player.Gold = 2480));
        DailyQuestManager.CollectMission(EDailyQuestType.GAMECLEAR, 3);
        DailyQuestManager.CollectMission(EDailyQuestType.GETSTAR, 7);
        DailyQuestManager.CollectMission(EDailyQuestType.GAMEPLAY, 3);
        game.Popups.OnClickDailyQuest();
        var quests = game.UntilPopup<DailyQuestPopup>();
        studio.Shot("quests");
        // Searches inside Quest1, since a claim button's name alone would not say which quest is
        // meant.
        game.Click(quests.Node.Find("Quest1")!.Find("Quests.Claim")!);
        game.Run(1.1f);
        studio.Shot("quests-reward");
        game.Run(1.2f);
        studio.Shot("quests-reward-flying");

        game.Enter(SceneNames.Main).Popups.Node.With(Kit.Dim(), DailyQuestPopup.Page());
        game.Step();
        studio.Shot("quests-panel");

        game.Enter(SceneNames.Main).Popups.OnClickDailyBonus();
        game.UntilPopup<DailyBonusPopup>();
        studio.Shot("daily-bonus");
        game.Click("DailyBonus.Double");
        game.Run(0.5f);
        studio.Shot("daily-bonus-taken");

        game.Enter(SceneNames.Main).Popups.LoadPopup(RewardItemPop.Template);
        game.UntilPopup<RewardItemPop>();
        studio.Shot("booster-gift");
    }
}
