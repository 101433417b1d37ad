/*
 * Photographs each booster of GameUI.UnlockStages in a new game at the stage that unlocks it, then
 * the notices of a gain in a game at home. The lesson, the armed state and the offer to buy follow
 * each other in one game, so their order matters.
 */
namespace Glimmerhold.Tools;

/// <summary>Each booster as it is introduced, armed and bought, and the two notices of a gain.</summary>
public sealed class BoosterPages : GalleryPage
{
    public override void Show(Studio studio)
    {
        foreach (var (item, stage) in GameUI.UnlockStages)
        {
            var name = item.ToString().ToLowerInvariant();
            var game = studio.Use(new GameDriver().StartAtStage(stage, player => player.Gold = 2480, curtain: false));
            InPlay.Rules.TutorialStart();
            game.Run(2);
            studio.Shot($"booster-{name}-lesson");
            game.Click(name);
            game.Run(1);
            studio.Shot($"booster-{name}-armed");
            game.Back();
            // Takes away the whole stock, so that the next click offers the booster for sale
            // instead of arming it.
            game.Player.AddStock(item, -game.Player.StockOf(item));
            game.Click(name);
            game.Run(1);
            studio.Shot($"booster-{name}-buy");
        }

        var home = studio.Use(GameDriver.AtHome());
        home.Popups.GetCoin();
        home.Player.Gold += 100;
        home.Run(0.8f);
        studio.Shot("coins-gained");
        foreach (var isOk in (bool[])[true, false])
        {
            // Leaves the notice before it time to go.
            home.Run(2);
            home.Popups.ShowGetItemPopup(isOk);
            home.Run(0.5f);
            studio.Shot(isOk ? "booster-bought" : "booster-too-dear");
        }
    }
}
