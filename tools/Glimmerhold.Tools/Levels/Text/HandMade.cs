namespace Glimmerhold.Tools;

/// <summary>The levels that have a text in levels/stages.</summary>
public static class HandMade
{
    /// <summary>The level as its text has it. Where that leaves the moves open, they stay as they were last tuned.</summary>
    public static LevelDraft Compile(LevelId id)
    {
        var builder = StageText.Compile(Paragraph.ReadFile(id.SourcePath));
        builder.Moves ??= id.Read()?.moveCount;
        return builder.Finish();
    }

    public static bool FixesMoves(LevelId id) => id.IsHandMade && StageText.Compile(Paragraph.ReadFile(id.SourcePath)).Moves is not null;
}
