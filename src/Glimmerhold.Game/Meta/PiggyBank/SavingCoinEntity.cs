namespace Glimmerhold.Game;

/// <summary>One tier on the piggy bank's gauge: a heap of coins, grey until it is reached.</summary>
public sealed class SavingCoinEntity : INodeHolder
{
    private readonly Sprite imgCoin;
    private readonly Label txCoin = Kit.Caption("", 28, 92).At(0, -46);

    public SavingCoinEntity(string icon)
    {
        imgCoin = Kit.Icon(icon, 84).At(0, 66);
        Node = new Node("Tier").With(imgCoin, Sprite.Of("ui/rounded", 6, 34).Tinted(Palette.Cream.Faded(0.8f)), txCoin);
    }

    public Node Node { get; }

    /// <summary>Returns whether the tier is reached.</summary>
    public bool SetUI(int target, int saved, Color disabled, Color active)
    {
        var isReached = saved >= target;
        imgCoin.Node.IsGrey = !isReached;
        txCoin.Style = txCoin.Style with { Fill = isReached ? active : disabled, Outline = isReached ? Palette.DarkGold : Palette.Cream };
        txCoin.Text = Grouped(target);
        return isReached;
    }
}
