using System.CommandLine;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Glimmerhold.Desktop;
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tools;

/// <summary>
/// Feeds the game damaged level files, cloud saves and settings files. Each must end in a line in the log and a fallback, or be
/// used as the sound file that it still is; never in a crash, a hang, a negative balance or a local save that changed. Level
/// variants, shipped levels changed in what they say, must play: come to rest again and again, with the board sound each time.
/// </summary>
public sealed class DamageCommand : ToolCommand
{
    /// <summary>Long enough for a stage to come to rest, and for a few moves on it.</summary>
    private const int StageFrames = 40 * Clock.FramesPerSecond;

    /// <summary>Long enough for a variant to come to rest many times, or to end.</summary>
    private const int VariantFrames = 60 * Clock.FramesPerSecond;

    /// <summary>
    /// A turn that has not come back to the player in this long never will: the longest cascades take a few seconds, and one that
    /// goes on and on is settled after sixty matches.
    /// </summary>
    private const int StallFrames = 60 * Clock.FramesPerSecond;

    /// <summary>How long a move that the board does not take waits before it is tried again.</summary>
    private const int RetryFrames = Clock.FramesPerSecond / 2;

    public DamageCommand()
        : base("damage", "Feed the game damaged level files, cloud saves, settings and changed levels; fails on a crash, a hang, a harmed save or an unsound board.")
    {
        var files = new Option<int>("--files") { Description = "How many damaged files, of each kind in turn.", DefaultValueFactory = _ => 60 };
        var seed = new Option<ulong>("--seed") { Description = "The first file's seed." };
        var threads = new Option<int>("--threads") { Description = "Files tried side by side.", DefaultValueFactory = _ => 3 };
        threads.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
            {
                result.AddError("--threads must be 1 or more.");
            }
        });
        var only = new Option<string?>("--only") { Description = "Try only this kind of file." };
        only.AcceptOnlyFromAmong(DamageTrial.Kinds);
        var worker = new Option<bool>(DamageWorkerProcess.Option) { Hidden = true };
        Array.ForEach<Option>([files, seed, threads, only, worker], Options.Add);
        SetAction(parsed => parsed.GetValue(worker)
            ? DamageWorkerProcess.Serve(parsed.GetValue(threads), Try)
            : Run(parsed.GetValue(files), parsed.GetValue(seed), parsed.GetValue(threads), parsed.GetValue(only)));
    }

    /// <summary>
    /// Tries the files in a child process of this tool, which a file may take down with it, as a stack overflow does; such a file is
    /// named as a fault, and a new child goes on with the rest.
    /// </summary>
    private static int Run(int files, ulong firstSeed, int threads, string? only)
    {
        var trials = Enumerable.Range(0, files)
            .Select(index => new DamageTrial(only ?? DamageTrial.Kinds[index % DamageTrial.Kinds.Length], firstSeed + (ulong)index))
            .ToList();
        return new DamageRunner(threads, tell => new DamageWorkerProcess(threads, tell), Console.Out).Run(trials);
    }

    private static DamageOutcome Try(DamageTrial trial)
    {
        try
        {
            return trial.Kind switch
            {
                "level" => Level(trial.Seed),
                "cloud" => Cloud(trial.Seed),
                "variant" => Variant(trial.Seed),
                _ => Settings(trial.Seed),
            };
        }
        catch (Exception exception)
        {
            return new DamageOutcome(exception.ToString(), false);
        }
    }

    /// <summary>Plays a stage from a damaged level file: it must come to rest and take moves, as its own level or the stand-in.</summary>
    private static DamageOutcome Level(ulong seed)
    {
        var dice = new RandomStream(seed);
        var stage = dice.Range(1, StaticGameSettings.TotalStage + 1);
        var path = $"MapData/{stage:D4}.json";
        var damaged = Mutations.Damage(ContentFolder.Shipped.ReadText(path)!, dice);
        using var game = new GameDriver(new ContentOverlay(ContentFolder.Shipped) { [path] = damaged }, seed);
        game.StartAtStage(stage, GameDriver.Cleared(stage - 1), curtain: false);
        var (rests, moves) = (0, 0);
        for (var frame = 0; frame < StageFrames && Scenes.ActiveName == SceneNames.Game; frame += 10)
        {
            if (LogicManager.GetInstance?.CurrentState is WaitUserInputLogic { AwaitsPlayer: true } rest && BlockManager.GetInstance?.CanPlayerAct == true)
            {
                rests++;
                if (rest.hintInfo is { } hint)
                {
                    game.Drag(hint.moveBlock.Node.Position, hint.centerBlock.Node.Position);
                    moves++;
                }
            }

            game.Step(10);
        }

        var ended = StageManager.GetInstance is { } rules && (rules.GameClear || rules.IsGameOver || rules.PreMoveCount == 0);
        var fault = rests == 0 && !ended && Scenes.ActiveName == SceneNames.Game
            ? $"stage {stage} never came to rest in {StageFrames / Clock.FramesPerSecond} s, in {LogicManager.GetInstance?.CurrentState?.GetType().Name}"
            : null;
        var said = game.Logged.Errors.Count + game.Logged.Warnings.Count > 0;
        return new DamageOutcome(fault, said);
    }

    /// <summary>
    /// Plays a shipped level changed in what it says, by the hint, for a minute of play or to its end, and audits the board at every
    /// rest. The turn must first come to rest and then keep coming back to the player.
    /// </summary>
    private static DamageOutcome Variant(ulong seed)
    {
        var variant = LevelVariants.Make(new RandomStream(seed));
        var stage = variant.Source.Stage;
        var content = new ContentOverlay(ContentFolder.Shipped) { [$"MapData/{stage:D4}.json"] = Json.Write(variant.Record) };
        using var game = new GameDriver(content, seed);
        try
        {
            game.StartAtStage(stage, GameDriver.Cleared(stage - 1), curtain: false);
            var fault = PlayVariant(game);
            return new DamageOutcome(fault is null ? null : $"{variant}: {fault}", game.Logged.Errors.Count + game.Logged.Warnings.Count > 0);
        }
        catch (Exception exception)
        {
            return new DamageOutcome($"{variant}: {exception}", true);
        }
    }

    /// <returns>What went wrong, or null.</returns>
    private static string? PlayVariant(GameDriver game)
    {
        var (rests, sinceRest, atRest) = (0, 0, 0);

        // The states of the turn, with the last frame that each was seen in: a turn that never ends goes round the same few.
        var seen = new Dictionary<string, int>();
        for (var frame = 0; Scenes.ActiveName == SceneNames.Game && !HasEnded(); frame++, game.Step())
        {
            var seconds = StallFrames / Clock.FramesPerSecond;
            if (BlockManager.GetInstance?.CanPlayerAct != true)
            {
                if (++sinceRest >= StallFrames)
                {
                    var lately = seen.Where(state => state.Value > frame - Clock.FramesPerSecond).Select(state => state.Key).Order();
                    var stuck = string.Join(" and ", lately);
                    return rests == 0
                        ? $"never came to rest in {seconds} s, in {stuck}"
                        : $"no rest for {seconds} s after {rests} {(rests == 1 ? "rest" : "rests")}, in {stuck}";
                }

                if (LogicManager.GetInstance?.CurrentState?.GetType().Name is { } state)
                {
                    seen[state] = frame;
                }

                atRest = 0;
                continue;
            }

            if (atRest++ == 0)
            {
                (rests, sinceRest) = (rests + 1, 0);
                try
                {
                    BoardAudit.Check();
                }
                catch (InvalidOperationException defect)
                {
                    return $"the audit at rest {rests}: {defect.Message}";
                }
            }

            if (frame >= VariantFrames)
            {
                return null;
            }

            if (atRest >= StallFrames)
            {
                return $"at rest {rests}, the board took none of the moves that the hint gave in {seconds} s";
            }

            // A move that the board did not take, as one onto a cell that a rope or a wall guards, is tried again.
            if (atRest % RetryFrames == 1 && LogicManager.GetInstance?.CurrentState is WaitUserInputLogic rest)
            {
                if (rest.hintInfo is { } hint)
                {
                    game.Drag(hint.moveBlock.Node.Position, hint.centerBlock.Node.Position);
                }
                else if (BlockManager.GetInstance?.GetTappableBlockOrNull() is { } tappable)
                {
                    game.Click(tappable.Node.Position);
                }
            }
        }

        return null;
    }

    /// <summary>Whether the stage is won, lost or out of moves: the turn then comes back to the player no more.</summary>
    private static bool HasEnded() =>
        StageManager.GetInstance is { } rules && (rules.GameClear || rules.IsGameOver || rules.VictoryLogicShow
            || LogicManager.GetInstance?.CurrentState is VictoryLogic or BonusBombLogic
            || (rules.PreMoveCount == 0 && LogicManager.GetInstance?.CurrentState is WaitUserInputLogic));

    /// <summary>Loads a damaged saved game from the cloud: the local save must stay as it was, or take a record that is sound.</summary>
    private static DamageOutcome Cloud(ulong seed)
    {
        var dice = new RandomStream(seed);
        var profile = MonkeyProfile.For(seed);
        using var game = new GameDriver(seed: seed);
        game.StartAtHome(profile.Apply);
        game.Step();
        var sound = game.Player.ToJsonData();
        game.Services.Cloud.All[GpgsSaveManager.SaveName] = Encoding.UTF8.GetBytes(Mutations.Damage(sound, dice));
        Platform.GameServices.SignIn(_ => { });
        game.Step();
        var before = new Dictionary<string, string>(game.Services.Prefs.Saved);
        GpgsSaveManager.GetInstance!.LoadFromCloud(GpgsSaveManager.SaveName);
        game.Run(2);
        var unchanged = before.Count == game.Services.Prefs.Saved.Count && before.All(pair => game.Services.Prefs.Saved.GetValueOrDefault(pair.Key) == pair.Value);
        var reported = game.Logged.Errors.Count + game.Logged.Warnings.Count > 0;
        if (!unchanged && Implausible(game.Player) is { } implausible)
        {
            return new DamageOutcome($"the cloud's record was taken, and left {implausible}", reported);
        }

        // Whatever was taken, the game goes on: home, the map and a stage.
        game.Restart().StartAtHome();
        game.Run(3);
        var next = Math.Clamp(game.Player.PresentLevel + 1, 1, StaticGameSettings.TotalStage);
        game.Restart().StartAtStage(next, curtain: false);
        game.Run(5);
        return new DamageOutcome(null, reported || unchanged);
    }

    /// <summary>Starts the desktop's services on a damaged settings file, beside a save that must come through unchanged.</summary>
    private static DamageOutcome Settings(ulong seed)
    {
        var dice = new RandomStream(seed);
        var folder = Directory.CreateTempSubdirectory("damaged-settings-");
        try
        {
            var written = WriteSave(folder.FullName, seed);
            var sound = JsonSerializer.Serialize(new GameSettings(), SettingsWriting);
            File.WriteAllText(Path.Combine(folder.FullName, SettingsFile.Name), Mutations.Damage(sound, dice));
            var reports = new List<string>();
            GameSettings settings;
            using (var platform = LocalPlatform.Open(folder.FullName, reports.Add))
            {
                settings = SettingsFile.Read(Path.Combine(folder.FullName, SettingsFile.Name), _ => { });
            }

            var read = ReadSave(folder.FullName);
            if (!written.All(pair => read.GetValueOrDefault(pair.Key) == pair.Value))
            {
                return new DamageOutcome("the local save changed", reports.Count > 0);
            }

            // The settings that were taken, sound or not, must carry the game to a stage and back.
            using var game = new GameDriver(seed: seed, services: new MemoryPlatform { Settings = settings });
            game.StartAtHome();
            game.Run(3);
            game.Restart().StartAtStage(dice.Range(1, 40), curtain: false);
            game.Run(5);
            return new DamageOutcome(null, reports.Count > 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static readonly JsonSerializerOptions SettingsWriting = new() { Converters = { new JsonStringEnumConverter<EProductSet>() } };

    private static Dictionary<string, string> WriteSave(string folder, ulong seed)
    {
        using (var platform = LocalPlatform.Open(folder, _ => { }))
        {
            using var app = platform.Install(new App(ContentFolder.Shipped, seed));
            var player = Scenes.Add(new PlayerData());
            player.LoadData();
            (player.PresentLevel, player.Gold) = (12, 3456);
            Platform.Prefs.Commit();
        }

        return ReadSave(folder);
    }

    private static Dictionary<string, string> ReadSave(string folder)
    {
        using var platform = LocalPlatform.Open(folder, _ => { });
        using var app = platform.Install(new App(ContentFolder.Shipped));
        return new[] { "PresentLevel", "Gold" }.ToDictionary(key => key, key => Platform.Prefs.Find(key) ?? "");
    }

    /// <summary>A value that no game played could have reached, or null.</summary>
    private static string? Implausible(PlayerData player)
    {
        var balances = new (string Name, int Value)[]
        {
            ("gold", player.Gold), ("hammers", player.ItemHammer), ("crosses", player.ItemCross), ("bombs", player.ItemBomb),
            ("colour boosters", player.ItemColor), ("acorns", player.Acorn), ("piggy bank", player.SavingCoin),
        };
        var stars = Enumerable.Range(1, StaticGameSettings.TotalStage).Select(player.GetLevelStartCount);
        return balances.Where(balance => balance.Value < 0).Select(balance => $"{balance.Name} at {balance.Value}").FirstOrDefault()
            ?? (player.PresentLevel is < 0 or > StaticGameSettings.TotalStage ? $"the stage reached at {player.PresentLevel}" : null)
            ?? (stars.Any(count => count is < 0 or > 3) ? "a stage with stars out of 0 to 3" : null)
            ?? (player.NumLanguage < 0 || player.NumLanguage > Languages.All.Count ? $"language {player.NumLanguage}" : null);
    }
}
