namespace Glimmerhold.Game;

/// <summary>One cell of a belt or a rope, which knows the sides on which its neighbours lie.</summary>
public interface IChainLink<T> where T : class
{
    Point Cell { get; }

    /// <summary>The shape that says where the previous and the next link lie.</summary>
    EOneWay Shape { get; }

    T? Previous { get; set; }

    T? Next { get; set; }
}

/// <summary>Joins the links of a belt or a rope by their shapes and their cells.</summary>
public static class Chain
{
    /// <summary>The sides towards the previous and the next link; NONE for a value that is no shape.</summary>
    public static (EDirection Entry, EDirection Exit) Sides(this EOneWay shape) => shape switch
    {
        EOneWay.RIGHT_TO_LEFT => (EDirection.RIGHT, EDirection.LEFT),
        EOneWay.LEFT_TO_RIGHT => (EDirection.LEFT, EDirection.RIGHT),
        EOneWay.DOWN_TO_UP => (EDirection.DOWN, EDirection.UP),
        EOneWay.UP_TO_DOWN => (EDirection.UP, EDirection.DOWN),
        EOneWay.RIGHT_TO_DOWN => (EDirection.RIGHT, EDirection.DOWN),
        EOneWay.DOWN_TO_LEFT => (EDirection.DOWN, EDirection.LEFT),
        EOneWay.DOWN_TO_RIGHT => (EDirection.DOWN, EDirection.RIGHT),
        EOneWay.LEFT_TO_DOWN => (EDirection.LEFT, EDirection.DOWN),
        EOneWay.UP_TO_RIGHT => (EDirection.UP, EDirection.RIGHT),
        EOneWay.LEFT_TO_UP => (EDirection.LEFT, EDirection.UP),
        EOneWay.RIGHT_TO_UP => (EDirection.RIGHT, EDirection.UP),
        EOneWay.UP_TO_LEFT => (EDirection.UP, EDirection.LEFT),
        _ => (EDirection.NONE, EDirection.NONE),
    };

    /// <summary>
    /// Links every member to its neighbours. An open chain comes back in order from its head, without the links that the
    /// head does not lead to; a closed one comes back whole, beginning with the top link of its rightmost column.
    /// </summary>
    public static (List<T> Links, bool IsCircle) Connect<T>(List<T> links) where T : class, IChainLink<T>
    {
        foreach (var link in links)
        {
            var (entry, exit) = link.Shape.Sides();
            link.Previous = links.FindLast(other => other.Cell == link.Cell + entry.Offset());
            link.Next = links.FindLast(other => other.Cell == link.Cell + exit.Offset());
        }

        return links.FindLast(link => link.Previous == null) is { } head
            ? (From(head), false)
            : ([.. links.OrderByDescending(link => link.Cell.X).ThenBy(link => link.Cell.Y)], true);
    }

    /// <summary>The links that follow one another from the first, up to the end or to the first repeat.</summary>
    public static List<T> From<T>(T first) where T : class, IChainLink<T>
    {
        List<T> path = [];
        for (var link = first; link != null && !path.Contains(link); link = link.Next)
        {
            path.Add(link);
        }

        return path;
    }
}
