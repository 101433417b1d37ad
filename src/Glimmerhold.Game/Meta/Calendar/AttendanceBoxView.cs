/*
 * Draws one box in three forms, closed with its gift, open with a tick, and bursting open, all
 * built once and kept as children. Show switches on the one that fits the state, and
 * WeeklyBonusPop.DailyMonthBoxStatus decides which that is. The mark with the day's number stays
 * in view throughout.
 */
namespace Glimmerhold.Game;

public enum BoxState
{
    Locked,
    Reached,
    Opening,
}

/// <summary>A box on the attendance track, standing above the mark of its day.</summary>
public sealed class AttendanceBoxView : Component
{
    private const float Size = 84;
    private const float Height = 68;

    private readonly Node locked;
    private readonly Node reached;
    private readonly Node opening;

    public AttendanceBoxView(AttendanceBox box, int index)
    {
        var (closed, open) = ($"calendar/box_{index}", $"calendar/box_open_{index}");
        // Only the first reward is drawn on the box; the table must give at least one, or this
        // throws.
        var (kind, amount) = box.rewards[0];
        locked = Sprite.Of(closed, Size).At(0, Height + 6).With(
            Sprite.Of(DailyQuestRewardSprite.Of(kind), 46).At(-16, -20),
            Kit.Caption(Grouped(amount), 22, 60).At(amount < 100 ? 20 : 6, -32)).Node;
        reached = Sprite.Of(open, Size).At(0, Height + 6).With(Kit.Icon("check", 44).At(20, -22)).Node;

        // The burst has to wait for the clip's event, and must not start as its node is switched
        // on.
        var (gift, burst) = (Sprite.Of(closed, Size), new Particles(Flourishes.StarBurst) { PlaysWhenEnabled = false });
        var rays = Flourishes.Rays(230);
        opening = new Node("Opening").At(0, Height + 6).With(rays, gift, burst).Having(new Animator(new Clip("Open", 1)
            .Turn(gift, (0, 0), (0.1f, 12), (0.2f, -12), (0.3f, 12), (0.4f, -12), (0.5f, 0))
            .Scale(gift, (0, 1), (0.5f, 1.2f), (0.62f, 1.6f), (1, 1.15f, Ease.OutBack))
            .Alpha(rays, (0.4f, 0), (0.6f, 1))
            .Event(0.5f, () =>
            {
                // At 0.5 s the shaking has just ended and the gift is growing from 1.2 to 1.6, so
                // the picture changes in mid swell.
                gift.Picture = open;
                burst.Play();
                SoundManager.GetInstance?.Play("GiftBoxOpen");
            })));

        this.With(Sprite.Of("calendar/milestone", 52).With(Kit.Caption($"{box.day}", 23, 42, Palette.DarkGold)), locked, reached, opening);
        Show(BoxState.Locked);
    }

    public BoxState State { get; private set; }

    public void Show(BoxState state)
    {
        State = state;
        locked.SetActive(state == BoxState.Locked);
        reached.SetActive(state == BoxState.Reached);
        opening.SetActive(state == BoxState.Opening);
    }
}
