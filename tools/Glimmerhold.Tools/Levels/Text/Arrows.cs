namespace Glimmerhold.Tools;

/// <summary>Reads pictures drawn with the arrows ^ &lt; &gt; v.</summary>
public static class Arrows
{
    /// <summary>In the order of <see cref="EDirection"/>.</summary>
    private const string Symbols = "^<>v";

    public static OrderedDictionary<Point, EDirection> In(Paragraph picture) => new(
        picture.Cells.Where(entry => Symbols.Contains(entry.Symbol))
            .Select(entry => KeyValuePair.Create(entry.Cell, (EDirection)Symbols.IndexOf(entry.Symbol))));

    /// <summary>The paths that the arrows trace: the open ones from their heads, and then the loops.</summary>
    public static List<List<Point>> Paths(Paragraph picture)
    {
        var arrows = In(picture);
        var pointedAt = arrows.Select(arrow => arrow.Key + arrow.Value.Offset()).ToHashSet();
        List<List<Point>> paths = [];
        foreach (var head in arrows.Keys.OrderBy(pointedAt.Contains).ToList())
        {
            List<Point> path = [];
            for (var cell = head; arrows.Remove(cell, out var way); cell += way.Offset())
            {
                path.Add(cell);
            }

            if (path.Count > 0)
            {
                paths.Add(path.Count > 1 ? path : throw picture.Error($"the arrow at {head} leads to no other"));
            }
        }

        return paths;
    }
}
