using System.Text;
using System.Text.RegularExpressions;
using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Tools;

/// <summary>
/// One editor, driven step by step as a designer would, and watched after every step: for an exception, an error in the log, a
/// scene that is no editor's, and above all for a saved level file, which is played and reopened (<see cref="SavedLevelCheck"/>).
/// The steps it has done replay the session.
/// </summary>
public sealed partial class EditorSession(ulong seed, Action? beat = null) : IDisposable
{
    /// <summary>The longest that a test play may keep the designer from his turn.</summary>
    private const float LongestTurn = 60;

    private readonly Dictionary<string, byte[]> checkedFiles = [];
    private TurnWatch watch = new();
    private int errorsSeen;

    public EditorDriver Game { get; private set; } = null!;

    public List<EditorStep> Done { get; } = [];

    /// <summary>Each fault with the number of steps after which it showed; a kind only once.</summary>
    public List<(EditorFault Fault, int Steps)> Faults { get; } = [];

    /// <summary>Level files played and reopened.</summary>
    public int Saves { get; private set; }

    /// <summary>Lines of the log that advise the designer rather than tell of a fault; see <see cref="EditorFault.IsNote"/>.</summary>
    public int Notes { get; private set; }

    public bool IsOver => Faults.Exists(entry => entry.Fault.IsFatal);

    public bool IsEditing => Scenes.ActiveName == SceneNames.Editor && MapEditor.GetInstance is { isTestStart: false };

    public bool IsTesting => Scenes.ActiveName == SceneNames.Editor && MapEditor.GetInstance is { isTestStart: true };

    /// <summary>One of the editor's dialogs is open or springing in, with its veil over the rest.</summary>
    public bool HasDialog => MapEditor.GetInstance?.editorUI.Node.Children.Any(child => child.IsActive
        && child.Get<Animator>() is { ClipName: not PopupView.CloseTrigger } && child.Find("Dim") != null) == true;

    /// <summary>Replays steps in a fresh editor, up to the first step after which a fault of that kind, or one that ends the session, shows.</summary>
    public static EditorSession Replay(ulong seed, IEnumerable<EditorStep> steps, string? untilKind = null, Action? beat = null)
    {
        var session = new EditorSession(seed, beat);
        foreach (var step in steps)
        {
            session.Do(step);
            if (session.IsOver || (untilKind != null && session.Faults.Exists(entry => entry.Fault.Kind == untilKind)))
            {
                break;
            }
        }

        return session;
    }

    public void Do(EditorStep step)
    {
        beat?.Invoke();
        Done.Add(step);
        try
        {
            step.Run(this);
            LetDialogsSettle();
            LookAround();
        }
        catch (Exception exception)
        {
            Add(EditorFault.FromException(exception, $"at {step}"));
        }
    }

    public void Open(int stage, bool hardMode)
    {
        Game?.Dispose();
        (errorsSeen, watch) = (0, new TurnWatch());
        checkedFiles.Clear();
        Game = EditorDriver.Open(stage, seed);
        if (hardMode && ChallengeSystem.GetInstance is { } challenges)
        {
            challenges.IsChallengeStage = true;
            Game.GoTo(stage);
        }
    }

    /// <summary>What a click in its middle would reach, but for the board's cells and pieces, which are painted and played apart.</summary>
    public List<PointerTarget> Clickable() =>
    [
        .. Scenes.FindAll<PointerTarget>().Where(target => target.GetType() != typeof(PointerTarget)
            && target is not (Shield or ScrollView or EditImageTile) && Input.Pointer.TargetAt(View.FromWorld(target.Node.Position)) == target),
    ];

    /// <summary>The showing node that a name, as <see cref="Describe"/> writes it, stands for; the topmost of equals.</summary>
    public Node? Locate(string target)
    {
        var cut = target.IndexOf('/');
        if (cut < 0)
        {
            return Showing(target).LastOrDefault();
        }

        var (context, name) = (target[..cut], target[(cut + 1)..]);
        for (var around = Showing(context).LastOrDefault()?.Parent; around != null; around = around.Parent)
        {
            if (around.Subtree().LastOrDefault(node => node.IsActive && node.Name == name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// A node's name, or, where other showing nodes bear it too, the name of the nearest control with a name of its own beside it:
    /// the remove button of a goal's row is "Goal RED/Remove".
    /// </summary>
    public string Describe(Node node)
    {
        if (Showing(node.Name).Count() == 1)
        {
            return node.Name;
        }

        for (var around = node.Parent; around != null; around = around.Parent)
        {
            var neighbours = around.Subtree().Where(other => other.IsActive && other.Name != node.Name && other.Get<PointerTarget>() != null);
            foreach (var neighbour in neighbours)
            {
                var name = $"{neighbour.Name}/{node.Name}";
                if (Showing(neighbour.Name).Count() == 1 && !name.Contains(';') && Locate(name) == node)
                {
                    return name;
                }
            }
        }

        return node.Name;
    }

    public void Click(Node node)
    {
        Game.Click(node);
        Game.Step();
    }

    /// <summary>Types over what a field holds, as the designer does: the click selects it all, and the first key replaces it.</summary>
    public void Fill(Node field, string text, bool enter)
    {
        Game.Click(field);
        Game.Tap(Key.Backspace);
        Game.Type(text);
        if (enter)
        {
            Game.Tap(Key.Enter);
        }

        Game.Step();
    }

    public void IfEditing(Action paint)
    {
        if (IsEditing)
        {
            paint();
            Game.Step();
        }
    }

    public void Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
            Observe();
        }
    }

    public void PlayHint()
    {
        if (!IsTesting)
        {
            return;
        }

        Game.Until(
            () =>
            {
                Observe();
                return !IsTesting || HasResult || (InPlay.Machine.CurrentState is WaitUserInputLogic { AwaitsPlayer: true } && InPlay.Blocks.CanPlayerAct);
            },
            LongestTurn,
            "the test play comes back to the player, or ends");
        if (IsTesting && !HasResult && InPlay.Machine.CurrentState is WaitUserInputLogic rest)
        {
            rest.PlayHint();
            Game.Step();
        }
    }

    /// <summary>Opens the stage from the file last saved for it, or from what the editor holds of it when there is none.</summary>
    public void Reopen()
    {
        var stage = StageManager.StageNumber;
        if (!Game.Services.Files.All.TryGetValue($"{stage:D4}.json", out var saved))
        {
            Game.GoTo(stage);
            return;
        }

        var level = Json.Read<StageMapData>(Encoding.UTF8.GetString(saved));
        if (PlayMode.IsChallengeStage)
        {
            DataContainer.GetInstance?.ReplaceChallengeMapData(stage, level);
            Game.GoTo(stage);
        }
        else
        {
            Game.Load(level);
        }
    }

    /// <summary>
    /// Closes what is open, stops the automatic runs and a test play, comes back from the list of stages, and then asks the palette
    /// to open another category. The editor's own routines may start a play again a moment later, as after a screenshot, so it is
    /// asked a few times, seconds apart; an editor that never answers is dead.
    /// </summary>
    public void Probe()
    {
        const int Tries = 3;
        for (var tried = 1; ; tried++)
        {
            try
            {
                ProbeOnce();
                return;
            }
            catch (DeadEditorException) when (tried < Tries)
            {
                Game.Run(2.5f);
            }
        }
    }

    private void ProbeOnce()
    {
        Game.Tap(Key.Escape);
        Game.Run(PopupView.CloseTime + 0.1f);

        // The automatic runs start test plays by themselves, and would start one again as soon as it is stopped.
        if (EditorAutoModeControll._isAutoMode && IsClickable("Auto play") && Locate("Auto play") is { } auto)
        {
            Click(auto);
        }

        if (IsTesting && Locate("Stop") is { } stop)
        {
            Click(stop);
        }

        if (Scenes.ActiveName == SceneNames.EditorStageSelect && Locate("Back") is { } back)
        {
            Click(back);
            Game.Step();
        }

        if (!IsEditing)
        {
            throw new DeadEditorException($"the editor cannot be reached: {Scenes.ActiveName} is showing, testing {IsTesting}");
        }

        // The category after the one that is open.
        var categories = EditorTool.Categories;
        var open = categories.ToList().FindIndex(category => IsClickable(category.Tools[0].Name));
        var (category, tools) = categories[(open + 1) % categories.Count];
        if (Locate(category) is not { } tab || !IsClickable(category))
        {
            throw new DeadEditorException($"the palette's tab {category} cannot be clicked; clickable: {ClickableNames()}");
        }

        Click(tab);
        if (!IsClickable(tools[0].Name))
        {
            throw new DeadEditorException($"the tab {category} did not open its tools; clickable: {ClickableNames()}");
        }
    }

    public void Dispose() => Game?.Dispose();

    /// <summary>Waits while a dialog springs in or out, as a designer does before the next click.</summary>
    private void LetDialogsSettle()
    {
        const int MostFrames = 40;
        for (var frame = 0; frame < MostFrames && MapEditor.GetInstance?.editorUI.Node.Children
            .Any(child => child.IsActive && child.Get<Animator>() is { IsFinished: false }) == true; frame++)
        {
            Game.Step();
        }
    }

    private bool HasResult => Game.Shows("Cleared!") || Game.Shows("Failed");

    private bool IsClickable(string name) => Clickable().Exists(target => target.Node.Name == name);

    private string ClickableNames() => string.Join(", ", Clickable().Select(target => target.Node.Name).Take(16));

    private static IEnumerable<Node> Showing(string name) => Scenes.AllNodes().Where(node => node.IsActive && node.Name == name);

    private void Observe()
    {
        if (IsTesting)
        {
            watch.Observe();
        }
        else
        {
            watch.Reset();
        }
    }

    /// <summary>Reads the log, looks for level files that the step wrote, and for a scene that has left the editor.</summary>
    private void LookAround()
    {
        var errors = Game.Logged.Errors;
        for (; errorsSeen < errors.Count; errorsSeen++)
        {
            if (EditorFault.IsNote(errors[errorsSeen]))
            {
                Notes++;
            }
            else
            {
                Add(EditorFault.FromLog(errors[errorsSeen], IsTesting ? "in a test play" : "in the editor"));
            }
        }

        foreach (var (path, bytes) in Game.Services.Files.All.Where(file => LevelFile().IsMatch(file.Key)).ToList())
        {
            if (checkedFiles.TryGetValue(path, out var before) && before.AsSpan().SequenceEqual(bytes))
            {
                continue;
            }

            checkedFiles[path] = bytes;
            Saves++;
            var stage = int.Parse(LevelFile().Match(path).Groups[1].Value);
            SavedLevelCheck.Check(bytes, stage, PlayMode.IsChallengeStage, seed + (ulong)Saves).ForEach(Add);
        }

        if (Scenes.ActiveName is not (SceneNames.Editor or SceneNames.EditorStageSelect))
        {
            Add(new EditorFault("dead editor: it left its scenes", $"{Scenes.ActiveName} is showing"));
        }
    }

    private void Add(EditorFault fault)
    {
        if (!Faults.Exists(entry => entry.Fault.Kind == fault.Kind))
        {
            Faults.Add((fault, Done.Count));
        }
    }

    [GeneratedRegex(@"^(\d{4,5})\.json$")]
    private static partial Regex LevelFile();
}

/// <summary>The editor no longer answers what a designer does.</summary>
public sealed class DeadEditorException(string message) : Exception(message);
