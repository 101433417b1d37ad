using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>Sets up the stage and its board, then waits for the curtain and the opening pan.</summary>
public sealed class MapSettingLogic : LogicState
{
    public override void Enter()
    {
        STATE_NAME = "MAPSETTING";

        // The last play may have been left in the middle of a move; no obstacle step is owed to this one.
        ObstacleLogic.ObstacleActive = true;

        AcornSystem.GetInstance?.SetAcornGetting(true);
        Rules.Init();
        Blocks.Init();
        Rules.GameStart();
        Board.GameStart();
        Board.SettingTile();
        Board.RelicException();
        StateTime = 0;
        if (Board.IsMultiMap())
        {
            Board.StartMultiCameraWork();
        }
    }

    public override void Update()
    {
        if (Board.IsMultiCameraWorkEnd && AnimationManager.AnimCount == 0)
        {
            Machine.ChangeLogicState(new PopLogic());
        }
    }

    public override void Exit() => StateTime = 0;
}
