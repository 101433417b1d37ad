namespace Glimmerhold.Game;

/// <summary>Sets or clears the tag by which a screen can tell that the accessible layout is wanted.</summary>
public sealed class ToggleAccessibilityMode : Component
{
    public const string Tag = "Accessibility_Mode";

    public void SetAccessibilityMode(bool isModeEnabled) =>
        _ = isModeEnabled ? ScreenTags.Current.Add(Tag) : ScreenTags.Current.Remove(Tag);
}

/// <summary>The tags that layouts may adapt to.</summary>
public sealed class ScreenTags : HashSet<string>
{
    public static ScreenTags Current => AppLocal<ScreenTags>.Value;
}
