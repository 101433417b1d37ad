namespace Glimmerhold.Game;

/// <summary>One step of a lesson, with its cells decoded.</summary>
public sealed class TutorialChapter(PracticeTutorialData data)
{
    /// <summary>The explanation of a chapter without a text box.</summary>
    public const string NoText = "null";

    public readonly ETutorialCondition condition = (ETutorialCondition)data.condition;
    public readonly string explanation = data.explanation;
    public readonly bool isShowHand = data.isShowHand;
    public readonly bool isShowCharacter = data.isShowCharacter;
    public readonly bool isDarkBackground = data.isDarkBackground;
    public readonly List<Point> highlightPosition = [.. data.highlightPosition.Select(Cell)];
    public readonly Point swapPosition = Cell(data.swapPosition);
    public readonly EDirection swapDirection = (EDirection)data.swapDirection;
    public readonly bool isTextboxDown = data.isTextboxDown;

    private static Point Cell(int number) => new(number / 100, number % 100);
}
