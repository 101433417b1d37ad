namespace Glimmerhold.Engine;

/// <summary>
/// A surface that takes whatever lies behind it out of play: a modal popup's veil, or a bar that a list scrolls under. It keeps
/// the pointer from what it hides, and the controls drawn on it do not crowd the ones hidden there.
/// </summary>
public sealed class Shield : PointerTarget;
