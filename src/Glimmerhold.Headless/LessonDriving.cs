namespace Glimmerhold.Headless;

/// <summary>Follows a stage's scripted lesson with the pointer, as a new player would.</summary>
public static class LessonDriving
{
    private const float ReadingTime = 0.6f;

    /// <summary>Starts the lesson, as the briefing does when it closes.</summary>
    public static Stage StartLesson(this Stage play)
    {
        play.UntilPlayable().Rules.TutorialStart();
        play.Run(ReadingTime);
        return play;
    }

    /// <summary>Does what the chapter on show asks for, and waits until the next one has been read or the board is the player's.</summary>
    public static Stage FollowChapter(this Stage play)
    {
        var lesson = play.Rules.tutorialController!;
        var chapter = lesson.Chapter ?? throw new InvalidOperationException("The lesson is over.");
        if (chapter.condition == ETutorialCondition.SWAP)
        {
            play.Drag(chapter.swapPosition, chapter.swapDirection);
        }
        else if (chapter.isShowHand)
        {
            play.Click(chapter.swapPosition);
        }
        else
        {
            play.Click(lesson.Node);
        }

        play.Step(2);
        play.UntilRest().Run(ReadingTime);
        return play;
    }
}
