using System.Text;
using System.Text.Json;
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tools;

/// <summary>
/// What becomes of a level file that the editor saved: the game plays it as the stage that it is for, and the editor opens it
/// again and saves it, which must give the very same bytes. Each runs in an app of its own, on a thread of its own, so that the
/// editor that saved the file stays as it was.
/// </summary>
public static class SavedLevelCheck
{
    /// <summary>Moves played by the hint: enough for the board to fall, match and refill, and for a goal to be counted.</summary>
    private const int Moves = 3;

    /// <summary>Frames without a move or a point before the turn counts as one that never comes back.</summary>
    private const int StallFrames = 60 * Clock.FramesPerSecond;

    private const int StackSize = 16 * 1024 * 1024;

    public static List<EditorFault> Check(byte[] saved, int stage, bool hardMode, ulong seed)
    {
        List<EditorFault> faults = [];
        var thread = new Thread(
            () =>
            {
                try
                {
                    var level = Json.Read<StageMapData>(Encoding.UTF8.GetString(saved));
                    faults.AddRange(Shares(level));
                    faults.AddRange(Play(level, stage, seed));
                    faults.AddRange(Reread(saved, level, stage, hardMode, seed));
                }
                catch (Exception exception)
                {
                    faults.Add(EditorFault.FromException(exception, "reading the saved file"));
                }
            },
            StackSize);
        thread.IsBackground = true;
        thread.Start();
        thread.Join();
        return faults;
    }

    /// <summary>
    /// The drops' shares as saved. The editor shows a table whose shares add up to more than 100 in red, and keeps the gems' share
    /// at what it was: such a table is not the one shown.
    /// </summary>
    private static List<EditorFault> Shares(StageMapData level)
    {
        var total = level.basicBlocks.Where(entry => entry >= 0).Sum(entry => (long)(entry / 10000));
        return total <= 100 ? [] : [new EditorFault("drop shares over 100 saved", $"the drops' shares add up to {total}: [{string.Join(',', level.basicBlocks)}]")];
    }

    /// <summary>Plays the file as its stage's level, on the board alone, for a few moves or until the stage ends.</summary>
    private static List<EditorFault> Play(StageMapData level, int stage, ulong seed)
    {
        const string Where = "in play";
        using var game = new GameDriver(seed: seed);
        try
        {
            game.StartManagers();
            DataContainer.GetInstance?.ReplaceMapData(stage, level);
            StageManager.StageNumber = stage;
            Decoration.IsOn = false;
            Scenes.Register(new Scene(SceneNames.Game, () => [GameScene.PlayParts(new StageManager(), startsPlay: true)]));
            game.Enter(SceneNames.Game);
            PlayFewMoves(game);
        }
        catch (Exception exception)
        {
            return [.. Logged(game, Where), EditorFault.FromException(exception, Where)];
        }

        return Logged(game, Where);
    }

    private static void PlayFewMoves(GameDriver game)
    {
        var (rules, blocks, machine) = (InPlay.Rules, InPlay.Blocks, InPlay.Machine);
        var watch = new TurnWatch();
        var (played, score, still) = (0, rules.PreScore, 0);
        while (!(rules.VictoryLogicShow || rules.IsGameOver))
        {
            if (machine.CurrentState is WaitUserInputLogic { AwaitsPlayer: true } rest)
            {
                if (played == Moves || rules.PreMoveCount == 0)
                {
                    return;
                }

                if (blocks.CanPlayerAct)
                {
                    rest.PlayHint();
                    (played, still) = (played + 1, 0);
                }
            }

            game.Step();
            watch.Observe();
            (still, score) = (rules.PreScore == score ? still + 1 : 0, rules.PreScore);
            if (still > StallFrames)
            {
                throw new TimeoutException($"After {StallFrames / Clock.FramesPerSecond} s of play without a move or a point, the turn "
                    + $"is in {machine.GetStateName()} with {rules.PreMoveCount} moves left, and the player may act: {blocks.CanPlayerAct}");
            }
        }
    }

    /// <summary>Opens the file in a fresh editor, as the stage's level, and saves it again.</summary>
    private static List<EditorFault> Reread(byte[] saved, StageMapData level, int stage, bool hardMode, ulong seed)
    {
        const string Where = "reopened in the editor";
        var file = $"{stage:D4}.json";
        EditorDriver? editor = null;
        try
        {
            editor = EditorDriver.Open(stage, seed);
            if (hardMode && ChallengeSystem.GetInstance is { } challenges)
            {
                challenges.IsChallengeStage = true;
                DataContainer.GetInstance?.ReplaceChallengeMapData(stage, level);
                editor.GoTo(stage);
            }
            else
            {
                editor.Load(level);
            }

            editor.Press("Save");
            List<EditorFault> faults = Logged(editor, Where);
            if (!editor.Services.Files.All.TryGetValue(file, out var again))
            {
                var refusal = editor.Shows("Refusal") ? editor.TextOf("Refusal") : "no file was written";
                faults.Add(new EditorFault("reopened level is not saved", refusal));
            }
            else if (!again.AsSpan().SequenceEqual(saved))
            {
                var fields = Differences(saved, again);
                faults.Add(new EditorFault(
                    $"reread differs in {string.Join(", ", fields.Select(field => field.Name))}",
                    string.Join("; ", fields.Select(field => $"{field.Name} {field.Saved} comes back as {field.Again}"))));
            }

            return faults;
        }
        catch (Exception exception)
        {
            return [.. editor == null ? [] : Logged(editor, Where), EditorFault.FromException(exception, Where)];
        }
        finally
        {
            editor?.Dispose();
        }
    }

    private static List<EditorFault> Logged(Driver game, string where) =>
        [.. game.Logged.Errors.Where(line => !EditorFault.IsNote(line)).Select(line => EditorFault.FromLog(line, where))];

    /// <summary>The fields of two level files that differ, each shown briefly around where it first differs.</summary>
    private static List<(string Name, string Saved, string Again)> Differences(byte[] saved, byte[] again)
    {
        using var first = JsonDocument.Parse(saved);
        using var second = JsonDocument.Parse(again);
        var names = first.RootElement.EnumerateObject().Select(field => field.Name)
            .Union(second.RootElement.EnumerateObject().Select(field => field.Name));
        List<(string, string, string)> differences = [];
        foreach (var name in names)
        {
            var (a, b) = (Raw(first.RootElement, name), Raw(second.RootElement, name));
            if (a != b)
            {
                differences.Add((name, Excerpt(a, b), Excerpt(b, a)));
            }
        }

        // Equal fields in another order, or other spacing.
        return differences.Count > 0 ? differences : [("layout", Encoding.UTF8.GetString(saved)[..60], Encoding.UTF8.GetString(again)[..60])];

        // Written again compactly, so that only a difference of value counts here.
        static string Raw(JsonElement root, string name) => root.TryGetProperty(name, out var value) ? JsonSerializer.Serialize(value) : "(none)";
    }

    /// <summary>A short part of one text, from a little before its first difference with the other.</summary>
    private static string Excerpt(string text, string other)
    {
        const int Before = 12;
        const int Length = 48;
        var at = 0;
        while (at < text.Length && at < other.Length && text[at] == other[at])
        {
            at++;
        }

        var start = Math.Max(0, at - Before);
        var part = text[start..Math.Min(text.Length, start + Length)];
        return $"{(start > 0 ? "…" : "")}{part}{(start + Length < text.Length ? "…" : "")}";
    }
}
