namespace Glimmerhold.Game;

/// <summary>Pieces of a group that pop together, and the special piece (if any) that they make on <paramref name="masterBlock"/>.</summary>
public readonly record struct ItemBlockList(EItem eItem, GameBlock? masterBlock, List<GameBlock> removeBlocks);
