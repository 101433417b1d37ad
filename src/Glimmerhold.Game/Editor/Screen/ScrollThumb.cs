/*
 * Works out the bar's length, place and visibility afresh from its ScrollView in every late
 * update, so it keeps no scroll state of its own.
 */
namespace Glimmerhold.Game;

/// <summary>A thin bar beside a list, which shows while the list has more than fits.</summary>
public sealed class ScrollThumb : Component
{
    private const float Thickness = 7;

    private readonly ScrollView list;
    private readonly Sprite bar = new Sprite("ui/rounded").Tinted(Palette.Violet).Faded(0);

    public ScrollThumb(ScrollView list)
    {
        this.list = list;
        this.With(bar);
    }

    protected override void OnLateUpdate()
    {
        var (room, hidden) = (list.Node.Size.Y, list.MaxOffset);
        // The bar is to the room as the room is to all the rows: 124 of room and 124 hidden give
        // 62. The floor is 28.
        var length = Math.Max(room * room / (room + hidden), 4 * Thickness);
        var progress = hidden > 0 ? Math.Clamp(list.Offset / hidden, 0, 1) : 0;
        bar.Sized(Thickness, length).At(0, (0.5f - progress) * (room - length)).Faded(hidden > 0 ? 0.8f : 0);
    }
}
