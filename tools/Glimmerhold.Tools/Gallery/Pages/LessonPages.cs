/*
 * Plays each lesson listed in the tutorial data on a fresh stage, shooting a chapter and then
 * following it. The loop ends only when the rules report no active tutorial, so FollowChapter has
 * to move the lesson on.
 */
namespace Glimmerhold.Tools;

/// <summary>Every chapter of every scripted lesson.</summary>
public sealed class LessonPages : GalleryPage
{
    public override void Show(Studio studio)
    {
        studio.Use(new GameDriver());
        foreach (var stage in ResourceLoader<TutoDataList>.LoadResource("PracticeTutorialData")!.tutoDatas.Select(row => row.stage))
        {
            var play = studio.Use(Stage.Number(stage)).StartLesson();
            for (var chapter = 1; play.Rules.IsTutorialActive(); chapter++)
            {
                studio.Shot($"lesson-{stage:D4}-{chapter}");
                play.FollowChapter();
            }
        }
    }
}
