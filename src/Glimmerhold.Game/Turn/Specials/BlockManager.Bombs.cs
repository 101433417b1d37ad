using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// The bombs that choose their own targets.
public sealed partial class BlockManager
{
    /// <summary>Starts a piece's lightning at every piece of a colour.</summary>
    /// <param name="color">NONE stands for the commonest colour in view.</param>
    /// <param name="targetID">What struck plain pieces turn into before they pop.</param>
    /// <param name="block">Where the lightning comes from.</param>
    /// <param name="isJam">Every target also spreads jam.</param>
    public void RegisterRainbow(EColor color, EID targetID, GameBlock block, bool isJam) =>
        block.StartRainbow(GetBlocksToUsingColor(color == EColor.NONE ? GetMostColor() : color), targetID, isJam);

    /// <summary>The commonest colour in view, the earlier one on a tie; NONE when nothing has a colour.</summary>
    public EColor GetMostColor()
    {
        var inView = Visible(static block => PieceColors.All.Contains(block.color));
        return inView.Count == 0 ? EColor.NONE : PieceColors.All.MaxBy(color => inView.Count(block => block.color == color));
    }

    /// <summary>The pieces in view that lightning of a colour can pop.</summary>
    public List<GameBlock> GetBlocksToUsingColor(EColor color) =>
        Visible(block => block.color == color && block.property.popProperty.ColorPop && block.tile?.IsPopAble() == true);

    /// <summary>Launches one homing bomb. With nothing to aim at it goes off where it is.</summary>
    public void ActiveAutoTargetBomb(GameTile startTile, EColor color, ECombine combine)
    {
        if (Pool.GetObjectForType("AutoTargetBomb", onlyPooled: false)?.Get<AutoTargetBomb>() is not { } bomb)
        {
            return;
        }

        var spreadsJam = startTile.IsFreeJam();
        bomb.Setting(startTile.GetWorldPosition(), color, combine, spreadsJam);
        bomb.SetTarget(Board.GetTileOrNull(GetAutoTargetVector2Int(spreadsJam)));
    }

    /// <summary>The cell for a homing bomb to fly to, or (-1, -1).</summary>
    public Point GetAutoTargetVector2Int(bool isFreejam) => autoTargetGetter.GetAutoTargetPosition(blockList, isFreejam);
}
