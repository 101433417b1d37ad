using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>Turns the masters of shaped groups into special pieces, and waits for the rest of each group to merge into them.</summary>
public sealed class ItemCreateLogic : LogicState
{
    public override void Enter()
    {
        if (!Skipping.GiveWay())
        {
            STATE_NAME = "ITEM_CREATE";
            Blocks.CreateSpecialBlock();
        }
    }

    public override void Update()
    {
        if (!Skipping.GiveWay() && Blocks.IsMovingEnd())
        {
            Machine.ChangeLogicState(new DropLogic());
        }
    }

    // From here on the cascade is the board's own doing: the swapped pieces no longer decide where special pieces appear.
    public override void Exit() => Blocks.ClearSwapBlock();
}
