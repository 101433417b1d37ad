namespace Glimmerhold.Game;

/// <summary>Writes the player's acorns into a label, once.</summary>
public sealed class AcornBonus(Label AcornValueText) : Component
{
    protected override void OnStart() => AcornValueText.Text = $"{PlayerData.GetInstance?.Acorn ?? 0}";
}
