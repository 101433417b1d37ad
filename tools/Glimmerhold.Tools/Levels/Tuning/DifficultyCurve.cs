using static System.FormattableString;

namespace Glimmerhold.Tools;

/// <summary>Draws measured win rates as an SVG chart: a dot for each level, and a line for the running mean.</summary>
public static class DifficultyCurve
{
    private const int Left = 60, Top = 50, Width = 1100, Height = 360;

    /// <summary>The mean runs over two whole waves, so that it shows the trend and not the ripple.</summary>
    private const int MeanReach = 10;

    private const string Ordinary = "#8d84c9", Debut = "#2e9e57", Peak = "#f08a24", HardMode = "#d7263d", Ink = "#2a2150";

    public static string Draw(IReadOnlyList<LevelResults> results) => string.Join('\n',
    [
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1200 460" font-family="sans-serif" font-size="14" fill="{Ink}">""",
        """<rect width="1200" height="460" fill="#fff"/>""",
        .. Axes(),
        .. Legend(),
        .. results.Select(result => Dot(X(result.Id.Stage), Y(result.WinRate), ColourOf(result.Id))),
        Mean([.. results.Where(result => !result.Id.IsHard)]),
        "</svg>\n",
    ]);

    private static float X(int stage) => Left + (Width * stage / (float)StaticGameSettings.TotalStage);

    private static float Y(float winRate) => Top + (Height * (1 - winRate));

    private static string ColourOf(LevelId id) =>
        id.IsHard ? HardMode : Difficulty.IsDebut(id) ? Debut : Difficulty.IsPeak(id) ? Peak : Ordinary;

    private static string Dot(float x, float y, string colour) =>
        Invariant($"""<circle cx="{x:0.#}" cy="{y:0.#}" r="2.6" fill="{colour}"/>""");

    private static string Text(float x, float y, string anchor, string text) =>
        Invariant($"""<text x="{x:0}" y="{y:0}" text-anchor="{anchor}">{text}</text>""");

    private static IEnumerable<string> Axes()
    {
        for (var percent = 0; percent <= 100; percent += 20)
        {
            yield return Invariant($"""<path d="M{Left} {Y(percent / 100f):0}h{Width}" stroke="#ddd"/>""");
            yield return Text(Left - 8, Y(percent / 100f) + 5, "end", $"{percent}%");
        }

        for (var stage = 100; stage <= StaticGameSettings.TotalStage; stage += 100)
        {
            yield return Text(X(stage), Top + Height + 24, "middle", $"{stage}");
        }
    }

    private static IEnumerable<string> Legend()
    {
        (string Colour, string Name)[] keys =
            [(Ordinary, "stage"), (Debut, "debut"), (Peak, "peak of a wave"), (HardMode, "hard-mode map")];
        return keys
            .SelectMany((key, index) => new[] { Dot(600 + 140 * index, 22, key.Colour), Text(610 + 140 * index, 27, "start", key.Name) })
            .Append(Text(Left, 27, "start", "Games won by following the hint, by stage; the line is the running mean"));
    }

    private static string Mean(List<LevelResults> stages)
    {
        var points = stages.Select((stage, index) => (stage.Id.Stage, Rate: stages
            .GetRange(Math.Clamp(index - MeanReach, 0, Math.Max(stages.Count - (2 * MeanReach), 0)), Math.Min(2 * MeanReach, stages.Count))
            .Average(near => near.WinRate)));
        var path = string.Join(' ', points.Select(point => Invariant($"{X(point.Stage):0.#},{Y(point.Rate):0.#}")));
        return $"""<polyline points="{path}" fill="none" stroke="{Ink}" stroke-width="2"/>""";
    }
}
