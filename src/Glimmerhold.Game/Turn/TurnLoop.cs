namespace Glimmerhold.Game;

/// <summary>Puts the piece registry and the turn machine into a scene that has a board.</summary>
public static class TurnLoop
{
    /// <summary>A third of a cell, in UI units: enough to tell a drag from an unsteady click.</summary>
    private const float DragRange = PieceTemplates.CellSize * Node.UiPerBoardUnit / 3;

    /// <param name="startsPlay">Begin the stage as the scene starts. The level editor starts its test plays itself.</param>
    public static Node Build(bool startsPlay = true)
    {
        var gift = new RewardAdsGetItem();
        var blocks = new BlockManager { dragRange = DragRange, BoosterChangeItem = PieceEffects.ChangeItem, rewardChangeItem = gift };
        return new Node("TurnLoop").With(blocks, gift, new LogicManager(), startsPlay ? new PlayManager() : null);
    }
}
