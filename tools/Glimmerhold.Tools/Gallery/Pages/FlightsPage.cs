/*
 * Photographs flying effects at moments counted in game time after a swap or a rules call. The
 * local Start builds the same board afresh and hands it to the studio, which disposes of the stage
 * before it, so one scene cannot disturb the next. The bolts and goal shots share a single stage.
 */
namespace Glimmerhold.Tools;

/// <summary>What flies over the board: bolts, homing bombs, collected gems and the bonus missiles.</summary>
public sealed class FlightsPage : GalleryPage
{
    private static readonly string[] Board =
        [".........", ".-.|.+.x.", ".........", ".........", "....@R...", ".....G...", ".........", ".ff......", "........."];

    public override void Show(Studio studio)
    {
        Start().Run(1);
        studio.Shot("flights-rest");

        var play = Start();
        play.Drag((4, 4), EDirection.RIGHT).Run(0.75f);
        studio.Shot("flights-bolts");
        // Waits on the count, not a time, so the shot follows the sixth collect animation however
        // long the bolts take.
        play.Until(() => StageManager.CollectAnimCount > 5);
        play.Run(0.65f);
        studio.Shot("flights-goal");

        Start().Drag((1, 7), EDirection.RIGHT).Run(0.95f);
        studio.Shot("flights-homing");

        play = Start();
        play.Rules.VictoryLogicShow = true;
        play.Rules.gameUI?.GameClear();
        play.Rules.SetSkipText(true);
        play.Rules.ShowBonusBomb();
        play.Run(0.85f);
        studio.Shot("flights-bonus");

        Stage Start() => studio.Use(Stage.From(new LevelSketch(Board).Mission(EColor.RED, 40).Mission(EColor.BLUE, 25).Moves(12)));
    }
}
