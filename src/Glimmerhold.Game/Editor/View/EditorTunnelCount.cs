namespace Glimmerhold.Game;

/// <summary>A tunnel's mouth in the editor. The two ends of a tunnel bear the same number.</summary>
public sealed class EditorTunnelCount : Component
{
    private const float Inset = 15;

    public EditorTunnelCount(bool isEntrance, int count, EDirection gravity)
    {
        var offset = gravity.Heading() * (isEntrance ? Inset : -Inset);
        this.With(
            Sprite.Of(isEntrance ? "board/tunnel_entrance" : "board/tunnel_exit", 88, 68).At(offset).Turned(gravity.Turn()),
            EditSprites.Tag(count, isEntrance ? Palette.Blue : Palette.Orange, 30).At(offset * 1.9f));
    }
}
