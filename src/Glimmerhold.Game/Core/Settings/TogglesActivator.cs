namespace Glimmerhold.Game;

/// <summary>Shows a node while the toggle on this one is on.</summary>
public sealed class TogglesActivator(Node gobActiveTarget) : Component
{
    public void Initialize()
    {
        var toggle = Node.Require<Toggle>();
        toggle.Changed += _ => ToggleValueChanged(toggle);
    }

    public void ToggleValueChanged(Toggle change) => gobActiveTarget.SetActive(change.IsOn);

    protected override void OnCreated() => Initialize();
}
