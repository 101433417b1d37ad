namespace Glimmerhold.Game;

/// <summary>The play scene's layer for both kinds of lesson.</summary>
public static class LessonCanvas
{
    /// <summary>Makes the lessons and hands them to the stage rules, whose HUD must have been built.</summary>
    public static Node Build(StageManager stage)
    {
        var hud = stage.gameUI ?? throw new InvalidOperationException("Lessons need a HUD to point at.");
        stage.tutorialController = new TutorialController(hud);
        stage.cashItemTutorial = new CashItemTutorial(stage, hud);
        return Node.Canvas("LessonCanvas", Layers.Lesson).With(stage.tutorialController, stage.cashItemTutorial);
    }
}
