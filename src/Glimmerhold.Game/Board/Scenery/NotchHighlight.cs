namespace Glimmerhold.Game;

/// <summary>Darkens a filler outside the safe area of the screen while a popup or a lesson dims the rest.</summary>
public sealed class NotchHighlight(Graphic image, Node? tutoObj = null) : Component
{
    private const float Dimmed = 191 / 255f;

    private bool isPopupActive;

    public void SetPopupActive(bool value) => isPopupActive = value;

    protected override void OnUpdate() => image.Tint = image.Tint with { A = isPopupActive || tutoObj is { IsActive: true } ? Dimmed : 0 };
}
