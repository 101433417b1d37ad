namespace Glimmerhold.Game;

/// <summary>The play of the stage that <see cref="StageManager.StageNumber"/> names.</summary>
public static class GameScene
{
    public static readonly Scene Scene = new(SceneNames.Game, Build);

    /// <summary>The board, the turn loop and the rules: all that a scene needs to play a stage, without HUD or popups.</summary>
    /// <param name="stage">The rules; the editor's are in editor mode.</param>
    /// <param name="startsPlay">Begin the stage as the scene starts. The editor starts its test plays itself.</param>
    public static Node PlayParts(StageManager stage, bool startsPlay) =>
        new Node("Play").With(BoardScene.Build(), stage, TurnLoop.Build(startsPlay));

    private static IEnumerable<INodeHolder> Build()
    {
        var host = new PopupManager { BackKeyPop = PopupList.GetInstance?.Popup_GamePause };
        var stage = new StageManager { missionCollectContainer = new MissionCollectContainer() };
        return
        [
            Kit.Backdrop(PlayMode.IsEventLevel ? "event" : PlayMode.IsChallengeStage ? "hard" : "play"),
            PlayParts(stage, startsPlay: true),
            HudView.Build(stage, host),
            LessonCanvas.Build(stage),
            PopupManager.Canvas(host),
        ];
    }
}
