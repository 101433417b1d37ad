namespace Glimmerhold.Tools;

/// <summary>
/// What a screen shows, as one number: the scene, which nodes are showing and what their labels read. Motion alone does
/// not change it, so a screen whose lanterns flicker but whose buttons do nothing keeps its print.
/// </summary>
internal sealed class ScreenPrint
{
    private ulong last;

    /// <summary>The screens reached, a scene with the popups that are open in front of it.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Returns whether the print differs from the one taken before.</summary>
    public bool Take()
    {
        var hash = new HashCode();
        hash.Add(Scenes.ActiveName);
        foreach (var node in Scenes.AllNodes())
        {
            if (!node.IsActive)
            {
                continue;
            }

            hash.Add(node.Name);
            if (node.Get<Label>() is { } label)
            {
                hash.Add(label.Shown);
            }
        }

        var print = (ulong)(uint)hash.ToHashCode();
        if (print == last)
        {
            return false;
        }

        last = print;
        var popups = PopupManager.instance?.Node.Children.Where(child => child.IsActive).Select(child => child.Name) ?? [];
        Seen.Add(string.Join(" + ", popups.Prepend(Scenes.ActiveName)));
        return true;
    }
}
