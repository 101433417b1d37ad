namespace Glimmerhold.Game;

/// <summary>One entry of a level's spawn table. The weight is a whole percentage.</summary>
public readonly record struct SpawnRow(EID ID, EColor Color, int Weight);
