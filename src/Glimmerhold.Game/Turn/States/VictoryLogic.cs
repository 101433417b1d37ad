using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>Locks the board and opens the victory ceremony, which moves the machine on when its fanfare is over.</summary>
public sealed class VictoryLogic : LogicState
{
    /// <summary>The fanfare is over: the moves left and the special pieces on the board go off.</summary>
    public static void StartBonus()
    {
        Machine.ChangeLogicState(new WaitUserInputLogic());
        Blocks.ShowClearBomb();
    }

    public override void Enter()
    {
        StateTime = 0;
        STATE_NAME = "VICTORY_BOMB";
        Blocks.isSwapable = false;
        Rules.VictoryLogicShow = true;
        Blocks.DestroyInvisibleBox();
        Rules.ShowVictoryPopup();
    }

    public override void Update()
    {
    }

    public override void Exit() => StateTime = 0;
}
