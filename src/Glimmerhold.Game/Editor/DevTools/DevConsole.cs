/*
 * Keeps a table of named commands and a grid of action buttons, both filled by other code through
 * Register and AddAction. Typing refreshes the list of completions, Tab takes the first of them,
 * and submitting the line runs the command and shows its answer. Completions, command answers and
 * action answers share the one reply label, so each replaces what stood there before.
 */
namespace Glimmerhold.Game;

/// <summary>The developers' console, which F1 or the back quote opens over any scene: a command line, and a menu of actions.</summary>
public sealed class DevConsole : Component
{
    private const float Width = 640;

    private readonly OrderedDictionary<string, Command> commands = [];
    private readonly Node window;
    private readonly Node menu = Layout.Grid(2, 10, 8);
    private readonly TextInput line = EditorKit.TextField("Command", Width, 56);
    private readonly Label reply = new Label("", Styles.Light(22) with { Align = TextAlign.Left }).Sized(Width, 90).Named("Reply");

    public DevConsole()
    {
        line.Changed += _ => ShowCompletions();
        line.Submitted += Execute;
        window = Sprite.Of("ui/panel_night", Width + 80, 540).Named("Console").At(Anchors.Top, 0, -280).Blocking().Hidden().With(
            Kit.Caption("Developer console", 32, 400).At(0, 212),
            EditorKit.Shrunk(Kit.CloseButton(Toggle), 0.7f).At(296, 212),
            line.At(0, 146),
            reply.At(0, 66),
            menu.At(0, -96)).Node;
        this.Stretched().With(window);
        // AddAction moves its button to index Count - 2, just ahead of the last child. Added
        // first, this one therefore stays at the end: with one action there are 2 children and the
        // action goes to index 0.
        menu.Add(new GHEventReceiver());
    }

    /// <param name="run">Takes the argument, and returns what to answer.</param>
    public void Register(string name, Func<string, string> run, IReadOnlyList<string> completions) =>
        commands[name] = new Command(run, completions);

    public void Unregister(string name) => commands.Remove(name);

    /// <param name="action">Does its work, and returns what to answer.</param>
    public void AddAction(string label, Func<string> action) =>
        menu.Add(EditorKit.Button(label, Hue.Blue, () => reply.Text = action(), (Width / 2) - 5, 62)).Node
            .SetSiblingIndex(menu.Children.Count - 2);

    protected override void OnUpdate()
    {
        // Toggle hides the window and not this component, so the keys are still polled while the
        // console is closed.
        if (Input.WasPressed(Key.F1) || Input.WasPressed(Key.BackQuote))
        {
            Toggle();
        }
        else if (Input.WasPressed(Key.Tab) && Input.Focus == line && Completions().FirstOrDefault() is { } first)
        {
            // A completed command ends in a space, which turns the next completion to arguments:
            // "Ch" becomes "ChangeEID ", and another Tab then gives "ChangeEID NONE".
            line.Text = first;
        }
    }

    private void Toggle()
    {
        line.Blur();
        window.SetActive(!window.IsActiveSelf);
        if (window.IsActiveSelf)
        {
            line.SetSilently("");
            line.Focus();
            ShowCompletions();
        }
    }

    /// <summary>The whole lines that begin with what has been typed: commands and, after one, its arguments.</summary>
    private IEnumerable<string> Completions() =>
        (line.Text.Contains(' ')
            ? commands.SelectMany(command => command.Value.Completions.Select(argument => $"{command.Key} {argument}"))
            : commands.Keys.Select(name => $"{name} "))
        .Where(whole => whole.StartsWith(line.Text, StringComparison.OrdinalIgnoreCase));

    private void ShowCompletions()
    {
        // Just the last word is listed, so "ChangeEID FISH" shows as FISH. Without TrimEnd, the
        // space after a bare command name would make that last word empty.
        List<string> words = [.. Completions().Select(whole => whole.TrimEnd().Split(' ')[^1])];
        reply.Text = words.Count == 0 ? "" : $"Tab completes: {string.Join(", ", words)}";
    }

    private void Execute(string text)
    {
        // At most two parts are cut, so an argument may hold spaces. An empty line still gives one
        // empty word, which is answered as an unknown command. Unlike completion, the lookup minds
        // upper and lower case.
        var words = text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        line.SetSilently("");
        line.Focus();
        reply.Text = commands.TryGetValue(words[0], out var command)
            ? command.Run(words.ElementAtOrDefault(1) ?? "")
            : $"There is no command \"{words[0]}\".";
    }

    private sealed record Command(Func<string, string> Run, IReadOnlyList<string> Completions);
}
