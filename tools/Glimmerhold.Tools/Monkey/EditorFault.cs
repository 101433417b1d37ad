using System.Text.RegularExpressions;

namespace Glimmerhold.Tools;

/// <summary>
/// Something that went wrong in an editing session. Its kind groups faults of one cause, so that a run of many sessions can be
/// counted by cause and each cause replayed once; the line says what happened.
/// </summary>
public sealed partial record EditorFault(string Kind, string Line)
{
    /// <summary>Lines of the log that tell the designer of a slip the editor let through on purpose. They are counted, not failed.</summary>
    public static bool IsNote(string line) => line == "Mission Count Zero" || GravityAdvice().IsMatch(line);

    /// <summary>Ends the session: after it nothing that the session does can be trusted.</summary>
    public bool IsFatal => Kind.StartsWith("exception", StringComparison.Ordinal) || Kind.StartsWith("hang", StringComparison.Ordinal)
        || Kind.StartsWith("dead", StringComparison.Ordinal);

    /// <summary>A line of the log, where the game says what it leaves out or plays otherwise, or any other error.</summary>
    public static EditorFault FromLog(string line, string where)
    {
        var kind = LeftOut().Match(line) is { Success: true } leftOut
            ? $"left out: {Reason(leftOut.Groups["why"].Value)} ({Family(leftOut.Groups["id"].Value)})"
            : Recoloured().Match(line) is { Success: true } recoloured ? $"plays with another colour or hit points ({Family(recoloured.Groups["id"].Value)})"
            : line.Contains("the spawn table's", StringComparison.Ordinal) && line.Contains("is left out", StringComparison.Ordinal)
                ? "drop left out"
            : line.Contains("drops in with colour", StringComparison.Ordinal) ? "drop re-coloured"
            : BaseLevel().Match(line) is { Success: true } baseLevel ? $"the base level is played instead: {Numberless(baseLevel.Groups["why"].Value)}"
            : $"error in the log: {Numberless(line)}";
        return new EditorFault(kind, $"{line} ({where})");
    }

    public static EditorFault FromException(Exception exception, string where)
    {
        var kind = exception switch
        {
            DeadEditorException => "dead editor: it does not answer",
            StalledTurnException => "hang: a turn goes round without end",
            TimeoutException => "hang: a wait never ended",
            _ => $"exception: {exception.GetType().Name} in {TopFrame(exception)}",
        };
        return new EditorFault(kind, $"{FirstLine(exception.Message)} ({where})");
    }

    private static string Reason(string why) => Numberless(why);

    /// <summary>The group of kinds that one placing rule is about.</summary>
    private static string Family(string id) => id switch
    {
        nameof(EID.BARRICADE) => "wall",
        nameof(EID.TUNNEL_ENTRANCE) or nameof(EID.TUNNEL_EXIT) => "tunnel end",
        nameof(EID.RAIL) => "rail",
        nameof(EID.BIG_SIDE) or nameof(EID.BIG_SIDE_COLOR) or nameof(EID.BIG_SIDE_DIRECTION) or nameof(EID.GEAR) or nameof(EID.TABLET) =>
            "large object",
        _ when Enum.TryParse<EID>(id, out var kind) && PieceMaker.RulesOf(kind)?.depth is { } depth && depth != EDepth.NORMAL =>
            $"{depth.ToString().ToLowerInvariant()} layer",
        _ => "piece",
    };

    private static string Numberless(string text) => Digits().Replace(text, "N");

    private static string FirstLine(string text) => text.Split('\n')[0].Trim();

    private static string TopFrame(Exception exception) =>
        new System.Diagnostics.StackTrace(exception).GetFrames().Select(frame => frame.GetMethod())
            .FirstOrDefault(method => method?.DeclaringType?.Namespace?.StartsWith("Glimmerhold", StringComparison.Ordinal) == true) is { } found
            ? $"{found.DeclaringType!.Name}.{found.Name}"
            : "?";

    [GeneratedRegex(@"^Stage -?\d+: (?<id>\w+) at \(-?\d+, -?\d+\) is left out: (?<why>.*)$")]
    private static partial Regex LeftOut();

    [GeneratedRegex(@"^Stage -?\d+: (?<id>\w+) at \(-?\d+, -?\d+\) plays with colour")]
    private static partial Regex Recoloured();

    [GeneratedRegex(@"^Stage -?\d+: (?<why>.*); the base level is played instead$")]
    private static partial Regex BaseLevel();

    [GeneratedRegex(@"^Stage -?\d+: the fall from .* (stops at .*, which is no END cell|comes round to it again, and ends there)$")]
    private static partial Regex GravityAdvice();

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Digits();
}
