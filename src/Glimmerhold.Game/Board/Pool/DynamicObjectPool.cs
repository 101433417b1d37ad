namespace Glimmerhold.Game;

/// <summary>Hands out copies of templates by name, and keeps returned copies waiting for the next use, oldest first.</summary>
public sealed class DynamicObjectPool : Singleton<DynamicObjectPool>
{
    private readonly OrderedDictionary<string, Shelf> shelves = [];

    /// <summary>Adds a template, with the parent of its copies and how many to make in advance. The first of a name counts.</summary>
    public void Register(Template template, Node parent, int amountToBuffer = 0) =>
        shelves.TryAdd(template.Name, new Shelf(template, parent, amountToBuffer));

    public void Register(IEnumerable<Template> templates, Node parent, int amountToBuffer = 0)
    {
        foreach (var template in templates)
        {
            Register(template, parent, amountToBuffer);
        }
    }

    /// <summary>Registers effects that nothing waits for. The pool gives none of them while <see cref="Decoration"/> is off.</summary>
    public void RegisterDecoration(IEnumerable<Template> templates, Node parent, int amountToBuffer = 0)
    {
        foreach (var template in templates)
        {
            shelves.TryAdd(template.Name, new Shelf(template, parent, amountToBuffer) { IsDecoration = true });
        }
    }

    /// <summary>Makes the copies in advance.</summary>
    public void Init()
    {
        foreach (var shelf in shelves.Values)
        {
            for (var count = shelf.Waiting.Count; count < shelf.AmountToBuffer && shelf.IsWanted; count++)
            {
                PoolObject(shelf.Template.Copy(shelf.Parent), onlyPooled: true);
            }
        }
    }

    /// <summary>An active copy: with <paramref name="onlyPooled"/> a waiting one if there is any, otherwise a new one.</summary>
    public Node? GetObjectForType(string objectType, bool onlyPooled)
    {
        if (!shelves.TryGetValue(objectType, out var shelf))
        {
            Log.Error("Not Set " + objectType);
            return null;
        }

        if (!shelf.IsWanted)
        {
            return null;
        }

        while (onlyPooled && shelf.Waiting.TryDequeue(out var copy))
        {
            // A waiting copy keeps its last parent, and may have been destroyed with it.
            if (!copy.IsDestroyed && !copy.IsDoomed)
            {
                copy.SetActive(true);
                return copy;
            }
        }

        return shelf.Template.Copy(shelf.Parent);
    }

    /// <summary>
    /// Takes a copy back: to wait with <paramref name="onlyPooled"/>, otherwise to destroy it. False if its name is no template's.
    /// </summary>
    public bool PoolObject(Node obj, bool onlyPooled)
    {
        if (!shelves.TryGetValue(obj.Name, out var shelf))
        {
            return false;
        }

        if (!onlyPooled)
        {
            obj.Destroy();
        }
        else if (obj.IsActiveSelf || !shelf.Waiting.Contains(obj))
        {
            obj.SetActive(false);
            shelf.Waiting.Enqueue(obj.At(0, 0));
        }

        return true;
    }

    private sealed record Shelf(Template Template, Node Parent, int AmountToBuffer)
    {
        public bool IsDecoration { get; init; }

        public bool IsWanted => !IsDecoration || Decoration.IsOn;

        public Queue<Node> Waiting { get; } = new();
    }
}
