namespace Glimmerhold.Game;

/// <summary>A rope link as a level stores it.</summary>
public readonly record struct ConnectionOnMatrix(Point matrix, ConnectionProperty property);

/// <param name="hp">The hit points it starts with, 1 to 4.</param>
/// <param name="order">The number of the rope that it belongs to.</param>
/// <param name="direction">The rope's shape on this cell.</param>
public readonly record struct ConnectionProperty(int hp, int order, EOneWay direction);
