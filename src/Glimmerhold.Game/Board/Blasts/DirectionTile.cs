namespace Glimmerhold.Game;

/// <summary>One ray of a blast: it runs from <paramref name="tile"/> for <paramref name="count"/> cells.</summary>
public readonly record struct DirectionTile(EDirection direction, GameTile tile, int count);
