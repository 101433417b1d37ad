namespace Glimmerhold.Game;

/// <summary>A button of the palette: a card that turns gold, and is ticked, while it is the chosen one.</summary>
public sealed class TogglesStatus : Toggle
{
    private const float CaptionHeight = 24;

    /// <param name="isCaptioned">Writes the name under the picture.</param>
    public TogglesStatus(ToggleStatus status, float width, bool isCaptioned)
    {
        _myStatus = status;
        var (height, room) = isCaptioned ? (width + 10, width - 32) : (width, width - 16);
        var tickSize = isCaptioned ? 32 : 24;
        var captionStyle = Styles.Ink(15) with { SingleLine = true };
        var card = Sprite.Of("editor/key", width, height).With(
            new Node("Picture").With(status.image).Scaled(room / EditImageTile.Side).At(0, isCaptioned ? 14 : 2),
            isCaptioned ? new Label(status.text, captionStyle).Sized(width - 10, CaptionHeight).At(0, -28) : null,
            Kit.Icon("check", tickSize).At(Anchors.TopRight, -0.4f * tickSize, -0.4f * tickSize).Keep(out var tick));
        Kit.Faced(this, card).Named(status.text).ShownBy(isOn =>
        {
            card.Picture = isOn ? "editor/key_chosen" : "editor/key";
            tick.Node.SetActive(isOn);
        });
    }

    public ToggleStatus _myStatus { get; }

    protected override void OnStart() => Node.SetActive(StageManager.StageNumber >= _myStatus.StartLevel);
}
