namespace Glimmerhold.Game;

/// <summary>The rules of one kind of piece: the layer it lies on, how it moves and what hurts it.</summary>
public sealed class BlockProperty
{
    public EDepth depth;
    public BlockMoveProperty moveProperty;
    public BlockPopProperty popProperty;

    /// <summary>The rules of a plain coloured piece, which every kind without a row in the table follows.</summary>
    public static readonly BlockProperty Normal = new()
    {
        depth = EDepth.NORMAL,
        moveProperty = new() { Swap = true, Drop = true, AnotherDrop = true, AnotherSwap = true },
        popProperty = new() { ColorPop = true, BombPop = true, Break = true, AnotherPop = true },
    };

    /// <summary>Takes over another kind's rules; null stands for those of a plain piece.</summary>
    public void CopyFrom(BlockProperty? source)
    {
        source ??= Normal;
        depth = source.depth;
        moveProperty = source.moveProperty;
        popProperty = source.popProperty;
    }
}

public struct BlockMoveProperty
{
    public bool Swap;
    public bool Drop;

    /// <summary>It does not stop a piece on another layer of its cell from falling or arriving.</summary>
    public bool AnotherDrop;

    /// <summary>It does not stop a swap on its cell.</summary>
    public bool AnotherSwap;
}

public struct BlockPopProperty
{
    /// <summary>Damaged by a match next to it.</summary>
    public bool SidePop;

    /// <summary>Damaged by a blast next to it.</summary>
    public bool SideBombPop;

    /// <summary>Popped by a match on its own cell.</summary>
    public bool ColorPop;

    /// <summary>Damaged by a blast on its own cell.</summary>
    public bool BombPop;

    /// <summary>Destroyed when its hit points run out.</summary>
    public bool Break;

    /// <summary>Lets a match on its cell reach the other layers.</summary>
    public bool AnotherPop;

    /// <summary>Damaged by a match next to it, but only one of its own colour.</summary>
    public bool SideColorPop;

    /// <summary>Stops a blast.</summary>
    public bool AntiBomb;
}
