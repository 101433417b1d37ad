using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Glimmerhold.Tools;

/// <summary>
/// One thing that a designer does in the editor, written as a replay writes it. A list of them, joined by "; ", replays a session:
/// <code>stage 2000; Prizes; Lemons; (2,2); Board; Hole; (3,3); Save</code>
/// </summary>
public abstract partial record EditorStep
{
    private const string Separator = "; ";

    /// <summary>Does it in the session's editor. A step whose control is not showing does nothing, as in a shortened replay.</summary>
    public abstract void Run(EditorSession session);

    public static string Format(IEnumerable<EditorStep> steps) => string.Join(Separator, steps);

    public static List<EditorStep> ParseAll(string text) => [.. Split(text).Where(part => part.Length > 0).Select(Parse)];

    public static EditorStep Parse(string text)
    {
        if (text.StartsWith('"'))
        {
            return new ClickStep(JsonSerializer.Deserialize<string>(text) ?? "");
        }

        if (OpenPattern().Match(text) is { Success: true } open)
        {
            return new OpenStep(int.Parse(open.Groups[2].Value), open.Groups[1].Value == "hard");
        }

        if (CellPattern().Match(text) is { Success: true } cells)
        {
            var from = new Point(int.Parse(cells.Groups[1].Value), int.Parse(cells.Groups[2].Value));
            return cells.Groups[3].Success
                ? new StrokeStep(from, new Point(int.Parse(cells.Groups[3].Value), int.Parse(cells.Groups[4].Value)))
                : new PaintStep(from);
        }

        if (FillPattern().Match(text) is { Success: true } fill)
        {
            return new FillStep(fill.Groups[1].Value, JsonSerializer.Deserialize<string>(fill.Groups[3].Value) ?? "", fill.Groups[2].Value == "=");
        }

        if (WheelPattern().Match(text) is { Success: true } wheel)
        {
            return new WheelStep(wheel.Groups[1].Value, int.Parse(wheel.Groups[2].Value));
        }

        if (WaitPattern().Match(text) is { Success: true } wait)
        {
            return new WaitStep(int.Parse(wait.Groups[1].Value));
        }

        return text switch
        {
            EscapeStep.Word => new EscapeStep(),
            HintStep.Word => new HintStep(),
            ReopenStep.Word => new ReopenStep(),
            ProbeStep.Word => new ProbeStep(),
            _ => new ClickStep(text),
        };
    }

    /// <summary>Written as a JSON string, so that any text survives the trip.</summary>
    protected static string Quoted(string text) => JsonSerializer.Serialize(text);

    /// <summary>Splits at the separators that lie outside quotes.</summary>
    private static IEnumerable<string> Split(string text)
    {
        var (part, inQuotes, escaped) = (new StringBuilder(), false, false);
        foreach (var character in text)
        {
            if (!inQuotes && character == ';')
            {
                yield return part.ToString().Trim();
                part.Clear();
                continue;
            }

            part.Append(character);
            (inQuotes, escaped) = character switch
            {
                '\\' when inQuotes => (true, !escaped),
                '"' when !escaped => (!inQuotes, false),
                _ => (inQuotes, false),
            };
        }

        yield return part.ToString().Trim();
    }

    [GeneratedRegex(@"^(stage|hard) (\d+)$")]
    private static partial Regex OpenPattern();

    [GeneratedRegex(@"^\((\d),(\d)\)(?:-\((\d),(\d)\))?$")]
    private static partial Regex CellPattern();

    [GeneratedRegex("^([^\"=~;]+)([=~])(\".*\")$")]
    private static partial Regex FillPattern();

    [GeneratedRegex(@"^wheel (.+) (-?\d+)$")]
    private static partial Regex WheelPattern();

    [GeneratedRegex(@"^wait (\d+)$")]
    private static partial Regex WaitPattern();
}

/// <summary>A fresh editor on a stage, in the campaign or in hard mode. Every session begins with one.</summary>
public sealed record OpenStep(int Stage, bool HardMode) : EditorStep
{
    public override void Run(EditorSession session) => session.Open(Stage, HardMode);

    public override string ToString() => $"{(HardMode ? "hard" : "stage")} {Stage}";
}

/// <summary>A click in the middle of a control. A name that several controls bear is told apart by a neighbour: "Goal RED/Remove".</summary>
public sealed record ClickStep(string Target) : EditorStep
{
    public override void Run(EditorSession session)
    {
        if (session.Locate(Target) is { } node)
        {
            session.Click(node);
        }
    }

    public override string ToString()
    {
        var plain = Parse(Target) is ClickStep && !Target.StartsWith('"') && !Target.Contains(';');
        return plain ? Target : Quoted(Target);
    }
}

/// <summary>A click on a cell of the 9 x 9 window, by its column and row there.</summary>
public sealed record PaintStep(Point Cell) : EditorStep
{
    public override void Run(EditorSession session) => session.IfEditing(() => session.Game.Paint(Cell));

    public override string ToString() => $"({Cell.X},{Cell.Y})";
}

public sealed record StrokeStep(Point From, Point To) : EditorStep
{
    public override void Run(EditorSession session) => session.IfEditing(() => session.Game.Stroke(From, To));

    public override string ToString() => $"({From.X},{From.Y})-({To.X},{To.Y})";
}

/// <summary>Types over a field's text, then presses Enter, or leaves it for the next click to end ("~").</summary>
public sealed record FillStep(string Field, string Text, bool Enter) : EditorStep
{
    public override void Run(EditorSession session)
    {
        if (session.Locate(Field) is { } node)
        {
            session.Fill(node, Text, Enter);
        }
    }

    public override string ToString() => $"{Field}{(Enter ? '=' : '~')}{Quoted(Text)}";
}

public sealed record EscapeStep : EditorStep
{
    public const string Word = "Esc";

    public override void Run(EditorSession session) => session.Game.Tap(Key.Escape);

    public override string ToString() => Word;
}

/// <summary>Turns the wheel over a control, which scrolls the list that holds it.</summary>
public sealed record WheelStep(string Target, int Notches) : EditorStep
{
    public override void Run(EditorSession session)
    {
        if (session.Locate(Target) is { } node)
        {
            session.Game.Wheel(node, Notches);
            session.Game.Step();
        }
    }

    public override string ToString() => $"wheel {Target} {Notches}";
}

/// <summary>Lets frames go by, as a designer who watches a test play.</summary>
public sealed record WaitStep(int Frames) : EditorStep
{
    public override void Run(EditorSession session) => session.Wait(Frames);

    public override string ToString() => $"wait {Frames}";
}

/// <summary>In a test play, waits for the player's turn and makes the move that the board suggests.</summary>
public sealed record HintStep : EditorStep
{
    public const string Word = "hint";

    public override void Run(EditorSession session) => session.PlayHint();

    public override string ToString() => Word;
}

/// <summary>Opens the stage again from the file last saved for it, as after copying the file into the game's content.</summary>
public sealed record ReopenStep : EditorStep
{
    public const string Word = "reopen";

    public override void Run(EditorSession session) => session.Reopen();

    public override string ToString() => Word;
}

/// <summary>Checks that the editor still answers: closes what is open, and opens another category of the palette.</summary>
public sealed record ProbeStep : EditorStep
{
    public const string Word = "probe";

    public override void Run(EditorSession session) => session.Probe();

    public override string ToString() => Word;
}
