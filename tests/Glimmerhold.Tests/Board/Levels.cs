namespace Glimmerhold.Tests.Board;

internal static class Levels
{
    public static LevelSketch TwoSections() => LevelSketch.Filled(18).HeldAt((0, 8));

    /// <summary>Adds a goal that keeps play in the section of this cell; a section with nothing to do is skipped.</summary>
    public static LevelSketch HeldAt(this LevelSketch level, Point cell) => level.With(EID.GOLD, cell, hp: 3).Mission(EID.GOLD, 99);
}
