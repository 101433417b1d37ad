/*
 * Steps the game clock through its speeds with each click, stores the choice in the analyzer,
 * which outlives scenes, and refreshes the caption of every such button found. Without an analyzer
 * a click does nothing.
 */
namespace Glimmerhold.Game;

/// <summary>The button that speeds the whole game up, for watching test plays.</summary>
public sealed class GHEventReceiver : Component
{
    private const int Fastest = 4;

    private readonly Label txtpro_timeScale;

    public GHEventReceiver()
    {
        var button = EditorKit.Button("Speed", Hue.Gold, ChangeTimeScale, 124, glyph: "fast");
        txtpro_timeScale = button.Label();
        this.With(button).Node.Size = button.Node.Size;
    }

    public void ChangeTimeScale()
    {
        if (GHGoogleSheetMapAnalyze.instance is { } analyzer)
        {
            // The remainder wraps the top speed round: 3 leads to 4, and 4 % 4 + 1 leads back to
            // 1.
            Clock.TimeScale = analyzer.timeScale = (analyzer.timeScale % Fastest) + 1;
            Scenes.FindAll<GHEventReceiver>().ForEach(button => button.ShowSpeed());
        }
    }

    protected override void OnEnabled() => ShowSpeed();

    private void ShowSpeed() => txtpro_timeScale.Text = $"{Clock.TimeScale}x";
}
