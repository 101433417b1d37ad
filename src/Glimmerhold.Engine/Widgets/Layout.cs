namespace Glimmerhold.Engine;

/// <summary>
/// Lays a node's active children out in lines, left to right and top to bottom, each line centred, and makes the node as large
/// as they are. Children's sizes count; their scales do not.
/// </summary>
public sealed record Layout(int Columns, Vector2 Gap)
{
    public static Node Row(float gap, params IEnumerable<INodeHolder?> children) => Grid(int.MaxValue, gap, 0, children).Named("Row");

    public static Node Column(float gap, params IEnumerable<INodeHolder?> children) => Grid(1, 0, gap, children).Named("Column");

    public static Node Grid(int columns, float gapX, float gapY, params IEnumerable<INodeHolder?> children)
    {
        var grid = new Node("Grid").With(children);
        grid.Layout = new Layout(columns, new Vector2(gapX, gapY));
        return grid;
    }

    internal void Arrange(Node node)
    {
        var shown = node.ChildList.FindAll(child => child.IsActiveSelf);
        var lines = shown.Chunk(Math.Clamp(shown.Count, 1, Columns))
            .Select(line => (Nodes: line, Size: new Vector2(line.Sum(child => child.Size.X + Gap.X) - Gap.X, line.Max(child => child.Size.Y))))
            .ToList();
        var size = lines.Count == 0 ? Vector2.Zero : new Vector2(lines.Max(line => line.Size.X), lines.Sum(line => line.Size.Y + Gap.Y) - Gap.Y);
        var top = size.Y / 2;
        foreach (var line in lines)
        {
            var left = -line.Size.X / 2;
            foreach (var child in line.Nodes)
            {
                child.At(left + child.Size.X / 2, top - line.Size.Y / 2);
                left += child.Size.X + Gap.X;
            }

            top -= line.Size.Y + Gap.Y;
        }

        node.Size = size;
    }
}
