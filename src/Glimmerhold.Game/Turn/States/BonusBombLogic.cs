using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>After a win, waits while the moves left are fired as missiles, then sets off what they made.</summary>
public sealed class BonusBombLogic : LogicState
{
    public override void Enter()
    {
        Blocks.isSwapable = false;
        StateTime = 0;
        STATE_NAME = "BONUS_BOMB";
        Rules.ShowBonusBomb();
    }

    public override void Update()
    {
        if (Skipping.GiveWay() || !Rules.BonusBombSettingEnd || BlockManager.FireworkCount != 0)
        {
            return;
        }

        Blocks.ShowClearBomb();
        Rules.BonusBombSettingEnd = false;
        Rules.VictoryPopupShow = true;
        Machine.ChangeLogicState(new PopLogic());
    }

    public override void Exit() => StateTime = 0;
}
