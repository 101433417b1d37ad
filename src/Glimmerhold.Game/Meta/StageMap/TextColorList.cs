namespace Glimmerhold.Game;

/// <summary>The colours of a stage's number.</summary>
public readonly record struct TextColorList(Color MainColorText, Color TextShadowColor, Color TextOutlineColor);
