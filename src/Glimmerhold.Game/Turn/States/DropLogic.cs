using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>One step of gravity and, when it is due, one wave of new pieces. It always hands back to POP after a frame.</summary>
public sealed class DropLogic : LogicState
{
    /// <summary>Seconds spent in this state since the last wave of new pieces, over all its visits.</summary>
    public static ref float createTime => ref AppLocal<Refill>.Value.Time;

    public override void Enter()
    {
        if (Skipping.GiveWay())
        {
            return;
        }

        StateTime = 0;
        STATE_NAME = "DROP";
        Blocks.PlaceQueuedPieces();
        if (Board.DropCheck() || Board.IsAbleToCreateBlock() || Board.CheckRelicDrop())
        {
            Board.Drop();
        }
    }

    public override void Update()
    {
        if (Skipping.GiveWay())
        {
            return;
        }

        createTime += Clock.Delta;
        if (createTime > Tuning.createBlockTime)
        {
            createTime = 0;

            // A gift that a late hit has broken since the last frame keeps its cell.
            Blocks.CreateGiftBlock();
            Board.CreateBlock();
        }

        Board.RelicRemove();
        Machine.ChangeLogicState(new PopLogic());
    }

    public override void Exit()
    {
        StateTime = 0;
        Blocks.EndDrop();
    }

    private sealed class Refill
    {
        public float Time;
    }
}
