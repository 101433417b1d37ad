/*
 * Draws a star count as a bar with a caption; Refresh reads the numbers from GameVariable and
 * passes them to Show, which redraws only on a change.
 */
namespace Glimmerhold.Game;

/// <summary>A bar of stars towards the next chest, with its count written on it.</summary>
public sealed class StarGauge : Component
{
    private readonly ProgressBar bar;
    private (int Stars, int Needed, string Between) shown;

    public StarGauge(float width, float height)
    {
        bar = new ProgressBar(width, height, Hue.Gold);
        Caption = Kit.Caption("", height * 0.66f, width - height * 1.4f).At(height * 0.2f, 1);
        Star = Kit.Icon("star", height * 1.5f).At(Anchors.Left, height * 0.2f, 2);
        this.Sized(width, height).With(bar, Caption, Star);
    }

    public Label Caption { get; }

    public Sprite Star { get; }

    public void Show(int stars, int needed, string between)
    {
        // The default tuple has a null separator, so a first call with a real one draws even 0 of
        // 0.
        if (shown != (stars, needed, between))
        {
            shown = (stars, needed, between);
            // The cast keeps the fraction, so 5 of 20 gives 0.25; a need of zero or less fills the
            // bar.
            bar.Value = needed > 0 ? (float)stars / needed : 1;
            Caption.Text = $"{stars}{between}{needed}";
        }
    }

    /// <summary>Shows the saved state.</summary>
    public void Refresh() => Show(GameVariable.GetRemainStarCount(), GameVariable.GetNeedOpenStarCount(), "/");
}
