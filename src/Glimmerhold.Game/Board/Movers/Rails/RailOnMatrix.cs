namespace Glimmerhold.Game;

/// <summary>A rail as a level stores it.</summary>
public readonly record struct RailOnMatrix(Point matrix, RailProperty property);

/// <param name="power">Steps for each move; only the first rail of a belt decides.</param>
/// <param name="isRemove">Stored with the level; the belt takes no notice of it.</param>
/// <param name="order">The number of the belt that the rail belongs to.</param>
/// <param name="railKind">Its shape, as a value of <see cref="EOneWay"/>.</param>
public readonly record struct RailProperty(int power, bool isRemove, int order, int railKind);
