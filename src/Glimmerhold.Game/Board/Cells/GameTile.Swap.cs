namespace Glimmerhold.Game;

public sealed partial class GameTile
{
    /// <summary>This cell takes part in the swap under way.</summary>
    public bool IsSwap { get; set; }

    /// <summary>With NONE, whether the cell's piece may be swapped at all; with a side, whether a swap may pass that side.</summary>
    public bool IsSwapAble(EDirection direction)
    {
        if (blocks.Count == 0)
        {
            return false;
        }

        foreach (var block in blocks)
        {
            if (!block.Property.moveProperty.AnotherSwap)
            {
                return false;
            }
        }

        return direction == EDirection.NONE ? NormalBlock?.Property.moveProperty.Swap == true : IsSwapAbleToUseDirection(direction);
    }

    public bool IsSwapAbleToUseDirection(EDirection direction) => !Board.CheckBarricade(Matrix, direction);

    /// <summary>The player's swap toward a neighbour. A swap that is not allowed does nothing.</summary>
    public void Swap(EDirection direction)
    {
        Log.Info($"[버그 추적] 스왑 시 이동 방향 : {direction}");
        var pieces = InPlay.Blocks;
        var stage = InPlay.Rules;
        if (!CanBeSwappedNow || !pieces.isSwapable || IsSwap || !stage.IsSwapAbleInTuto(Matrix, direction) || stage.PreMoveCount <= 0)
        {
            return;
        }

        if (GetConnectTileOrNull(direction) is not { CanBeSwappedNow: true, NormalBlock: { } other } neighbour
            || NormalBlock is not { } own)
        {
            return;
        }

        SoundManager.GetInstance?.Play("BlockSwap");
        if (!stage.IsTutorialActive())
        {
            stage.MoveCountForRewardItemAD++;
        }

        other.Swap(this);
        own.Swap(neighbour);
        IsSwap = neighbour.IsSwap = true;
        pieces.InputSwapBlock(own, other);
    }

    private bool CanBeSwappedNow => IsSwapAble(EDirection.NONE) && Board.IsPreViewTile(this);
}
