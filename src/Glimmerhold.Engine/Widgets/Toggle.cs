namespace Glimmerhold.Engine;

/// <summary>A button that is on or off.</summary>
public class Toggle(bool isOn = false) : Button
{
    private bool isOn = isOn;
    private Action<bool>? show;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>, when the state really changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public ToggleGroup? Group { get; private set; }

    /// <summary>Says how the state is shown: called now and at every change, silent or not.</summary>
    public Toggle ShownBy(Action<bool> look)
    {
        show += look;
        look(isOn);
        return this;
    }

    public Toggle InGroup(ToggleGroup group)
    {
        Group?.Members.Remove(this);
        Group = group;
        group.Members.Add(this);
        return this;
    }

    public void SetSilently(bool value) => Set(value, notify: false);

    protected override void Activate()
    {
        if (!isOn || Group is null or { AllowsNone: true })
        {
            IsOn = !isOn;
        }
    }

    private void Set(bool value, bool notify)
    {
        if (value == isOn)
        {
            return;
        }

        isOn = value;
        if (value && Group != null)
        {
            Group.Members.FindAll(other => other != this && other.isOn).ForEach(other => other.Set(false, notify));
        }

        show?.Invoke(value);
        if (notify)
        {
            Changed?.Invoke(value);
        }
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
