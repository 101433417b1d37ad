using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>Gives the obstacles their one turn a move. The board passes here again, settled, on its way to rest.</summary>
public sealed class ObstacleLogic : LogicState
{
    private bool isRainbowBoxOpen;

    /// <summary>The obstacles have had their turn for the current move. Spending a move clears it; a booster does not.</summary>
    public static ref bool ObstacleActive => ref AppLocal<Shared>.Value.HasActed;

    /// <summary>The lava hit points that the board held after the last obstacle turn; fewer now means that lava was hit.</summary>
    public static ref int LavaCount => ref AppLocal<Shared>.Value.Lava;

    /// <summary>The same as <see cref="LavaCount"/>, for bandages.</summary>
    public static ref int BandageCount => ref AppLocal<Shared>.Value.Bandage;

    public override void Enter()
    {
        if (Skipping.GiveWay())
        {
            return;
        }

        Blocks.RelicCountCheck();
        STATE_NAME = "OBSTACLE";
        StateTime = 0;
        if (Blocks.IsRainbowBoxBroken())
        {
            Blocks.ActiveRainbowBox();
            isRainbowBoxOpen = true;
        }
        else if (ObstacleActive)
        {
            Blocks.IsDoubleClick = false;
            Machine.ChangeLogicState(new WaitUserInputLogic());
        }
        else
        {
            ObstacleActive = true;
            Blocks.ActiveObstacle();
        }
    }

    public override void Update()
    {
        if (!Skipping.GiveWay() && Blocks.IsEndObstacleActive)
        {
            Machine.ChangeLogicState(isRainbowBoxOpen || Board.CheckRelicDrop() ? new DropLogic() : new PopLogic());
        }
    }

    public override void Exit() => StateTime = 0;

    private sealed class Shared
    {
        public bool HasActed = true;
        public int Lava;
        public int Bandage;
    }
}
