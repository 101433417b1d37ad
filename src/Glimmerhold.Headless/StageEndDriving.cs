using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Headless;

/// <summary>Takes a game to the popups around a stage, on plain boards that owe nothing to the shipped levels.</summary>
public static class StageEndDriving
{
    public const int PlainMoves = 12;

    public static StageMapData PlainLevel =>
        LevelSketch.Filled().Moves(PlainMoves).Mission(EColor.RED, 180).Mission(EColor.BLUE, 125).ToRecord();

    /// <summary>The shipped content with the plain level for some stages and, with a move more, for every hard map.</summary>
    public static ContentOverlay PlainContent(params int[] stages)
    {
        var (content, level) = (new ContentOverlay(ContentFolder.Shipped), PlainLevel);
        Array.ForEach(stages, stage => content[$"MapData/{stage:D4}.json"] = Json.Write(level));
        level.moveCount++;
        var hard = Json.Write(level);
        foreach (var stage in Enumerable.Range(1, StaticGameSettings.TotalStage).Where(ChallengeSystem.HasHardMode))
        {
            content[$"ChallengeMapData/{stage:D4}.json"] = hard;
        }

        return content;
    }

    /// <summary>A player on the first try of a stage, who has rated the game and has its briefing before him.</summary>
    public static GameDriver AtBriefing(int stage, Action<PlayerData>? profile = null)
    {
        var game = new GameDriver(PlainContent(stage, stage + 1));
        game.StartAtStage(stage, GameDriver.Cleared(stage - 1, stars: 1) + (player => player.IsRateUs = true) + profile);
        game.UntilPopup<PopupMissionGuid>();
        return game;
    }

    /// <summary>Waits for the briefing, taps it away and waits for the player's turn.</summary>
    public static GameDriver Begin(this GameDriver game)
    {
        game.UntilPopup<PopupMissionGuid>();
        game.Run(0.2f);
        game.Click("Briefing.Play");
        game.Until(() => game.Popup<PopupMissionGuid>() == null && game.Popup<MovePlusPopup>() == null && InPlay.Blocks.CanPlayerAct);
        return game;
    }

    /// <summary>Completes every goal, which begins the ceremony.</summary>
    public static GameDriver ReachGoals(this GameDriver game)
    {
        InPlay.Rules.preMissions.ForEach(goal => goal.count = 0);
        InPlay.Machine.ChangeLogicState(new WaitUserInputLogic());
        return game;
    }

    /// <summary>Wins with three stars by skipping the bonus, and waits until the result takes clicks.</summary>
    public static GameDriver Win(this GameDriver game)
    {
        game.ReachGoals().Until(() => Scenes.Find("SkipHint") is { IsActive: true });
        game.Click(game.Popups.Node);
        game.Run(2.5f);
        return game;
    }

    /// <summary>Takes the moves away, and waits until the popup that follows takes clicks.</summary>
    public static GameDriver RunOutOfMoves(this GameDriver game)
    {
        InPlay.Rules.IsShowFiveCount = true;
        InPlay.Rules.PreMoveCount = 0;
        InPlay.Rules.SetUI();
        InPlay.Machine.ChangeLogicState(new WaitUserInputLogic());
        game.Run(0.6f);
        return game;
    }

    /// <summary>Waits until the present scene has given way to another, past any interstitial.</summary>
    public static GameDriver UntilNextScene(this GameDriver game)
    {
        var host = game.Popups;
        game.Until(() => SystemDialog.IsOpen || !host.Exists());
        if (SystemDialog.IsOpen)
        {
            game.CloseAd();
        }

        game.Until(() => !host.Exists());
        game.Step();
        game.UntilScene(Scenes.ActiveName);
        return game;
    }
}
