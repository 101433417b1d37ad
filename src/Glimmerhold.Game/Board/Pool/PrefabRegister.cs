namespace Glimmerhold.Game;

/// <summary>Makes fresh copies of templates by name.</summary>
public sealed class PrefabRegister(IEnumerable<Template> templates) : Singleton<PrefabRegister>
{
    private readonly Dictionary<string, Template> _dicResist = [];

    /// <summary>Registers the templates; the first of a name counts.</summary>
    public void Init()
    {
        foreach (var template in templates)
        {
            _dicResist.TryAdd(template.Name, template);
        }
    }

    /// <summary>A new copy in the middle of its parent, or null when no template has that name.</summary>
    public Node? GetPrefab(string name, Node? parent = null) => _dicResist.GetValueOrDefault(name)?.Copy(parent).At(0, 0);

    protected override void OnCreated() => Init();
}
