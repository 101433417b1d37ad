namespace Glimmerhold.Game;

/// <summary>The course over the map: rows that are sailed to the right and to the left in turn.</summary>
public static class Voyage
{
    private const float StagePitch = 166;
    private const float Swell = 20;

    /// <summary>1 where a row is sailed to the right, and -1 where to the left.</summary>
    public static int Heading(int row) => row % 2 == 0 ? 1 : -1;

    /// <summary>A stage's place from the middle of its row's line.</summary>
    public static Vector2 PlaceOf(int stage)
    {
        const int Columns = StageScrollController.numberOfCellsPerRow;
        var fromMiddle = (stage - 1) % Columns - (Columns - 1) / 2f;
        return new Vector2(Heading(StageScrollController.RowOf(stage)) * fromMiddle * StagePitch, Swell * MathF.Sin(stage * 2.1f));
    }
}
