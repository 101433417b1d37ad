using System.CommandLine;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Glimmerhold.Desktop;
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tools;

/// <summary>
/// Feeds the game damaged level files, cloud saves and settings files. Each must end in a line in the log and a fallback, or be
/// used as the sound file that it still is; never in a crash, a hang, a negative balance or a local save that changed.
/// </summary>
public sealed class DamageCommand : ToolCommand
{
    /// <summary>Long enough for a stage to come to rest, and for a few moves on it.</summary>
    private const int StageFrames = 40 * Clock.FramesPerSecond;

    public DamageCommand()
        : base("damage", "Feed the game damaged level files, cloud saves and settings; fails on a crash, a hang or a harmed save.")
    {
        var files = new Option<int>("--files") { Description = "How many damaged files, of the three kinds in turn.", DefaultValueFactory = _ => 60 };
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
