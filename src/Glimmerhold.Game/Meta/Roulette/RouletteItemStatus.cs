using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>One slot of the wheel: a picture, with its amount nearer to the hub.</summary>
public sealed class RouletteItemStatus : Component
{
    private readonly Sprite mImage = Sprite.Of(null, 104).At(0, 186);
    private readonly Label mText = Kit.Caption("", 36, 84).At(0, 116);
    private readonly int value;

    public RouletteItemStatus(RouletteSlot slot)
    {
        value = slot.amount;
        ChangeItem(slot.picture, $"{slot.amount}");
        this.With(mImage, mText);
    }

    public Sprite GetImage() => mImage;

    /// <summary>The amount that the player reads, or the slot's own when its text is hidden.</summary>
    public int GetIntValue() =>
        !mText.Node.IsActiveSelf ? value : int.TryParse(mText.Text.Value, CultureInfo.InvariantCulture, out var shown) ? shown : 0;

    public void ChangeItem(string sprite, string strings) => (mImage.Picture, mText.Text) = (sprite, strings);
}
