namespace Glimmerhold.Tools;

/// <summary>The play screen: the HUD from a stage's first look to its victory, and every gem and special piece.</summary>
public sealed class PlayPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = studio.Use(new GameDriver().StartAtStage(1, curtain: false));
        game.Run(1);
        studio.Shot("play-first-stage");

        game = studio.Use(new GameDriver().StartAtStage(6, Veteran, curtain: false));
        game.Run(1);
        var stage = StageManager.GetInstance!;
        ADManager.GetInstance?.ShowBanner();
        stage.AddScore(12_450);
        stage.ShowReward_PlayAdButton();
        stage.ClickItemButton((int)EUseItem.HAMMER);
        while (stage.preMissions[1].count > 0)
        {
            stage.CollectMission(EID.NORMAL, EColor.YELLOW, stage.Node, 0);
        }

        game.Run(2.5f);
        studio.Shot("play-hud");

        Scenes.Register(new Scene("Pieces", () => [Kit.Backdrop("night"), Node.Canvas("Pieces", Layers.Hud).With(Pieces())]));
        game.Enter("Pieces");
        studio.Shot("play-pieces");
    }

    private static void Veteran(PlayerData player) =>
        player.IsItemUnlock[(int)EUseItem.HAMMER] = player.IsItemUnlock[(int)EUseItem.BOMB] = true;

    /// <summary>A line for each kind and a column for each colour; the colour bomb stands for the gem without one.</summary>
    private static Node Pieces() => Layout.Grid(7, 2, 24, PieceArt.Rows.OrderBy(row => row.id is not (EID.NORMAL or EID.COLOR_BOMB))
        .SelectMany(row => row.colors)
        .Select(color => Sprite.Of(color.hp[0], 100)));
}
