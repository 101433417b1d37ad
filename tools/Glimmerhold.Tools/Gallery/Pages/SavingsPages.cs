/*
 * Walks through the chests and savings of a home screen, using Visit and Press from HomePages. The
 * amounts follow from the stages cleared, so choosing that number chooses the state shown.
 */
using static Glimmerhold.Tools.HomePages;

namespace Glimmerhold.Tools;

/// <summary>The star chests, the piggy bank, the acorn basket and the other game.</summary>
public sealed class SavingsPages : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = Visit(studio, 36);
        Press(game, "Home.Chest");
        studio.Shot("chest-closed");
        Press(game, "Chest.Open", 2.4f);
        studio.Shot("chest-open");
        game.Run(3);
        studio.Shot("chest-one-more");

        // Visit gives 150 saved coins and one acorn per stage, so 12 stages mean 1,800 coins and
        // 12 acorns, and 104 mean 15,600 and 104.
        foreach (var (cleared, state) in new[] { (12, "filling"), (104, "full") })
        {
            game = Visit(studio, cleared);
            Press(game, "Home.Piggy");
            studio.Shot($"piggy-{state}");
            Press(game, "close");
            Press(game, "Home.Acorns", 3);
            studio.Shot($"acorns-{state}");
        }

        // Carries on in the loop's last game, whose full acorn basket is still open; the order of
        // the two states therefore matters.
        Press(game, "Acorns.Trade");
        studio.Shot("acorns-traded");
        Press(game, "close");
        Press(game, "NoticeTab");
        Press(game, "MoreGame.Title");
        studio.Shot("more-games");
        Press(game, "close");
        Press(game, "MainTab");

        var older = game.Popups.Node.Add(new StarChestScript());
        game.Run(1);
        Press(game, "Chest.Open", 3);
        studio.Shot("chest-older");
        older.Node.Destroy();
        game.Popups.Node.With(Kit.Dim()).Add(new SimpleChest()).StartOpen("icons/hammer", 2);
        game.Run(1);
        studio.Shot("chest-simple");
    }
}
