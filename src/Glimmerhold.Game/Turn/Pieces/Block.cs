namespace Glimmerhold.Game;

/// <summary>The root of everything that occupies a layer of a cell.</summary>
public abstract class Block : Component;
