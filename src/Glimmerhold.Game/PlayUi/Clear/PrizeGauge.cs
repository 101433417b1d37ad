namespace Glimmerhold.Game;

/// <summary>A small bar that fills toward a prize and opens it when clicked. Once it is full its icon asks for the click.</summary>
public sealed class PrizeGauge : INodeHolder
{
    private const float BarWidth = 212;

    private readonly ProgressBar bar;
    private readonly Label text = Kit.Caption("", 27, BarWidth - 50).Named("Amount");
    private readonly Node alarm = Kit.Badge("!", 34).At(26, 26).Hidden().Node;

    public PrizeGauge(string icon, Hue hue, Action onClick)
    {
        bar = new ProgressBar(BarWidth, 42, hue);
        var picture = Kit.Icon(icon, 78).At(-94, 2).With(alarm);
        picture.Cycling(0.9f, phase => picture.Turned(IsFull ? 9 * float.SinPi(4 * phase) * float.SinPi(phase) : 0));
        Node = Kit.Pressable(new Node("Gauge").Sized(266, 68).With(bar.At(22, 0), text.At(32, 1), picture), onClick).Named(icon).Node;
    }

    public Node Node { get; }

    public bool IsFull => bar.Value >= 1;

    /// <summary>The text tells the whole amount, even when that is more than the bar holds.</summary>
    public void Show(int amount, string separator, int needed)
    {
        bar.Value = (float)amount / Math.Max(needed, 1);
        text.Text = $"{amount}{separator}{needed}";
        alarm.SetActive(IsFull);
    }
}
