/*
 * Plays one stage to its end without a person and reports it as a PlayResult. Play runs three
 * steps in order: Start puts the level in place and enters the game scene, PlayOut steps frames
 * and makes hinted moves until the stage ends or stalls, and Outcome reads the rules for the
 * result. An exception from any step, including the player's AtRest callback, becomes the result's
 * Error.
 */
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Headless;

/// <summary>One game of an <see cref="AutoPlayer"/>. It only ever does what a player, or a popup that is absent, would do.</summary>
internal sealed class AutoGame(AutoPlayer player, StageMapData level, ulong seed) : GameDriver(seed: seed)
{
    private const int StallFrames = 60 * Clock.FramesPerSecond;

    /// <summary>
    /// The base class keeps its own seed private, so this copy is the one that goes into the
    /// result.
    /// </summary>
    private readonly ulong seed = seed;
    private int shuffles;

    public PlayResult Play()
    {
        try
        {
            Start();
            var stall = PlayOut() ? null : DescribeWait();
            return Outcome() with { Stall = stall, Error = Logged.Errors.Count > 0 ? string.Join('\n', Logged.Errors) : null };
        }
        catch (Exception exception)
        {
            // The score, goals and shuffles reached before the throw are dropped and stay at their
            // defaults.
            return new PlayResult(seed) { Frames = Clock.Frame, Error = exception.ToString() };
        }
    }

    private void Start()
    {
        var number = Math.Max(level.stageNum, 1);
        StartManagers();
        // Must follow StartManagers, which loads the levels, and precede Enter, which loads the
        // scene and runs its first frame.
        DataContainer.GetInstance?.ReplaceMapData(number, level);
        StageManager.StageNumber = number;
        if (!player.WithHud)
        {
            Decoration.IsOn = false;
            Scenes.Register(new Scene(SceneNames.Game, () => [GameScene.PlayParts(new StageManager(), startsPlay: true)]));
        }

        Enter(SceneNames.Game);
    }

    /// <returns>
    /// False when the stage did not end, and a minute went by without a move or a point. The fireworks after a win make no moves,
    /// but score all the while that they go on.
    /// </returns>
    private bool PlayOut()
    {
        var (rules, blocks, board, machine) = (InPlay.Rules, InPlay.Blocks, InPlay.Board, InPlay.Machine);
        var (moves, score, wasShuffling) = (rules.PreMoveCount, rules.PreScore, false);
        for (var sinceProgress = 0; sinceProgress < StallFrames; sinceProgress++)
        {
            // The order of the cases matters: a rest with no moves left ends the game before the
            // hint case can act, and a victory without bonus ends it before the bonus can start.
            switch (machine.CurrentState)
            {
                case var _ when rules.GameClear || rules.IsGameOver:
                case WaitUserInputLogic { AwaitsPlayer: true } when rules.PreMoveCount == 0:
                case VictoryLogic when !player.PlaysBonus:
                    return true;
                case VictoryLogic when !player.WithHud:
                    VictoryLogic.StartBonus();
                    break;
                case WaitUserInputLogic rest when blocks.CanPlayerAct:
                    player.AtRest?.Invoke();
                    rest.PlayHint();
                    break;
            }

            Step();
            // Counts only the frame in which ShuffleOn turns true, so a shuffle that lasts 40
            // frames adds 1.
            shuffles += board.ShuffleOn && !wasShuffling ? 1 : 0;
            sinceProgress = rules.PreMoveCount == moves && rules.PreScore == score ? sinceProgress : 0;
            (moves, score, wasShuffling) = (rules.PreMoveCount, rules.PreScore, board.ShuffleOn);
        }

        return false;
    }

    private PlayResult Outcome()
    {
        var rules = InPlay.Rules;
        var won = rules.VictoryLogicShow;
        // A mission holds its amount above the last four digits: 120013 / 10000 gives 12. Negative
        // entries count as 0.
        var wanted = level.missions.Sum(mission => Math.Max(mission, 0) / 10000);
        // With 20 wanted and 5 left, Progress is 1 - 5 / 20 = 0.75; the minimum of 1 avoids a
        // division by zero when the level has no goals.
        return new PlayResult(seed)
        {
            Won = won,
            MovesLeft = won ? rules.ClearMoveCount : 0,
            Score = rules.PreScore,
            Stars = !won ? 0 : rules.PreScore >= rules.star3Score ? 3 : rules.PreScore >= rules.star2Score ? 2 : 1,
            Progress = 1 - ((float)rules.preMissions.Sum(mission => mission.count) / Math.Max(wanted, 1)),
            Shuffles = shuffles,
            Frames = Clock.Frame,
        };
    }

    private static string DescribeWait()
    {
        var blocks = InPlay.Blocks;
        // A piece without a tile shows its id alone.
        var restless = blocks.blockList.Where(piece => piece.isMoving || piece.isDropMoving)
            .Select(piece => $"{piece.id}{piece.tile?.Matrix}");
        return $"in {InPlay.Machine.GetStateName()} with {InPlay.Rules.PreMoveCount} moves left; may act {blocks.CanPlayerAct}, "
            + $"effects {AnimationManager.AnimCount}, lightning {AnimationManager.RainbowCount}, "
            + $"homing {AnimationManager.AutoTargetBombCount}, missiles {BlockManager.FireworkCount}, "
            + $"collecting {StageManager.CollectAnimCount}, blasting {InPlay.Board.IsBombing()}, "
            + $"obstacles done {blocks.IsEndObstacleActive}, in motion [{string.Join(' ', restless)}]";
    }
}
