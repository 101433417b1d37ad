using System.CommandLine;
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tools;

/// <summary>
/// Plays stage after stage in one app, through the screens between them as a player would, and prints the memory and the node
/// count at every twentieth stage, to show that neither grows.
/// </summary>
public sealed class MarathonCommand : ToolCommand
{
    private const int ReportEvery = 20;

    /// <summary>The longest that a stage with its briefing, ceremony and result may take.</summary>
    private const int StageFrames = 15 * 60 * Clock.FramesPerSecond;

    /// <summary>What leads on, from the result, an ad or a briefing, first one first.</summary>
    private static readonly string[] WaysOn = ["Next", "Fail.Retry", "close", "Briefing.Play", "Popup_CongratulationClear", "Dialog.Ok", "Lesson.Skip"];

    public MarathonCommand()
        : base("marathon", "Play stages one after another in one app; print memory and nodes every 20 stages.")
    {
        var stages = new Option<int>("--stages") { Description = "How many stages to play.", DefaultValueFactory = _ => 200 };
        var seed = new Option<ulong>("--seed") { Description = "The seed of the game's luck." };
        Array.ForEach<Option>([stages, seed], Options.Add);
        SetAction(parsed => Run(parsed.GetValue(stages), parsed.GetValue(seed)));
    }

    private static int Run(int stages, ulong seed)
    {
        using var game = new GameDriver(seed: seed);
        game.StartAtStage(1, GameDriver.Cleared(0));
        var (played, wins) = (0, 0);
        // The headless host keeps every analytics event and warning in memory, where the desktop writes them to files: they are
        // counted apart, to tell the host's growth from the game's.
        Console.WriteLine("stages,wins,stage,managed_kib,working_set_mib,nodes,host_events,host_warnings");
        while (played < stages)
        {
            var won = PlayOne(game);
            (played, wins) = (played + 1, wins + (won ? 1 : 0));
            if (played % ReportEvery == 0 || played == 1)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                GC.Collect();
                var (memory, nodes) = (GC.GetTotalMemory(forceFullCollection: true), Scenes.AllNodes().Count());
                var workingSet = Environment.WorkingSet / (1024 * 1024);
                var (events, warnings) = (game.Services.Analytics.Events.Count, game.Logged.Warnings.Count);
                Console.WriteLine($"{played},{wins},{StageManager.StageNumber},{memory / 1024},{workingSet},{nodes},{events},{warnings}");
            }
        }

        return game.Logged.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays the stage that is showing to its end, and leads on until another stage has begun. Returns whether it was won.</summary>
    private static bool PlayOne(GameDriver game)
    {
        var (start, won) = (StageManager.GetInstance, false);
        for (var frame = 0; frame < StageFrames; frame += 5)
        {
            var rules = StageManager.GetInstance;
            if (rules != null && rules != start)
            {
                return won;
            }

            won |= rules?.GameClear == true;
            if (WayOn() is { } button)
            {
                game.Click(button);
            }
            else if (LogicManager.GetInstance?.CurrentState is WaitUserInputLogic { AwaitsPlayer: true } rest && BlockManager.GetInstance?.CanPlayerAct == true)
            {
                rest.PlayHint();
            }

            game.Step(5);
        }

        var clickable = Scenes.FindAll<PointerTarget>().Where(target => Input.Pointer.TargetAt(View.FromWorld(target.Node.Position)) == target);
        throw new TimeoutException($"Stage {StageManager.StageNumber} did not lead on to another within {StageFrames / Clock.FramesPerSecond} s: "
            + $"{Scenes.ActiveName} in {LogicManager.GetInstance?.CurrentState?.GetType().Name}; clickable {string.Join(' ', clickable.Select(target => target.Node.Name))}");
    }

    private static Node? WayOn()
    {
        foreach (var name in WaysOn)
        {
            if (Scenes.FindAll<PointerTarget>().FirstOrDefault(target => target.Node.Name == name
                && Input.Pointer.TargetAt(View.FromWorld(target.Node.Position)) == target) is { } target)
            {
                return target.Node;
            }
        }

        return null;
    }
}
