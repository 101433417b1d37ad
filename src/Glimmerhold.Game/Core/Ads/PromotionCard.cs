namespace Glimmerhold.Game;

/// <summary>The look of a promotion: a title's icon and name on a card.</summary>
public sealed class PromotionCard : INodeHolder
{
    private readonly Sprite icon = Sprite.Of(null, 92).At(Anchors.Left, 64, 3);
    private readonly Label title = Kit.Figure("", 34, 330).At(10, 24);

    public PromotionCard() => Node = Kit.Card(Kit.ContentWidth, 120).With(
        icon,
        title,
        Kit.Body(Term("Promotion.More"), 330, 52, 20).At(10, -20),
        Sprite.Of("ui/square_blue", 64).At(Anchors.Right, -52, 3).With(Kit.Glyph("link", 38).At(0, 3))).Node;

    public Node Node { get; }

    /// <summary>Without a title the card is not shown at all.</summary>
    public void Show(OtherGame? game)
    {
        (icon.Picture, title.Text) = (game?.sprite, game?.Title ?? "");
        Node.SetActive(game != null);
    }
}
