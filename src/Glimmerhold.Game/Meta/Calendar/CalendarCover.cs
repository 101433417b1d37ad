namespace Glimmerhold.Game;

/// <summary>
/// One day's page of the login calendar. "On" marks a day that has come, "OnAfterDay" one that has gone and "Off" one that is still
/// ahead; "DDay" and "ReceiveClick" stamp today's as it is collected.
/// </summary>
public sealed class CalendarCover : Component
{
    private const string Blank = "Blank";
    private const float PageWidth = 190;
    private const float PageHeight = 184;
    private const float StampTime = 0.45f;

    private readonly Sprite page;
    private readonly Label title;
    private readonly Node gifts;
    private readonly Sprite stamp = Sprite.Of("calendar/stamp", 78).Hidden();
    private readonly Node halo;
    private readonly Button button;
    private readonly Animator animator;
    private readonly string paper;

    public CalendarCover(int day, List<RewardItem> rewards, WeeklyBonusPop popup)
    {
        var isWide = rewards.Count > 1;
        var width = isWide ? 3 * PageWidth + 12 : PageWidth;
        paper = isWide ? "calendar/wide_page" : "calendar/page";
        Pictures = [.. rewards.Select(reward => Sprite.Of(reward.Picture, 84))];
        gifts = Layout.Row(16, rewards.Zip(Pictures, Gift)).At(0, -17);
        title = Kit.Caption(Term("Calendar.Day", day), 26, 124, isWide ? Palette.DarkPurple : Palette.DarkBlue).At(Anchors.Top, 0, -34);
        halo = new Node("Halo").At(0, -16).With(Flourishes.Rays(170), Flourishes.Sparkles(width - 30, 110)).Hidden();
        page = Sprite.Of(paper, width, PageHeight).With(halo, title, gifts, stamp.At(isWide ? width / 2 - 56 : 0, -36));
        button = Kit.Pressable(page, popup.onClickCheckWeeklyItem).Named($"Day{day}");
        button.Interactable = false;

        var checker = new WeeklyBonusChecker(popup);
        animator = new Animator(new Clip(Blank, 0))
            .Add(Arrival("On", day).AtEnd(checker.CheckFirstAnimEnd))
            .Add(Arrival("OnAfterDay", day))
            .Add(new Clip("Off", 0))
            .Triggered(Stamping("DDay").AtEnd(checker.CheckAnimationEnd))
            .Triggered(Stamping("ReceiveClick").AtEnd(checker.CheckAnimationEnd));

        // Only a blank page takes these, so that none of them can cut off the stamping that the gift's flight waits for.
        foreach (var state in (string[])["On", "OnAfterDay", "Off"])
        {
            animator.On(state, state, from: Blank);
        }

        this.Sized(width, PageHeight).With(button).Having(checker).Having(animator);
    }

    /// <summary>The day's gifts, from where their flights start.</summary>
    public List<Sprite> Pictures { get; }

    public bool IsToday { get; set; }

    public bool IsStamped => stamp.Node.IsActiveSelf;

    public void SetTrigger(string name) => animator.SetTrigger(name);

    public void Stamp()
    {
        stamp.Node.SetActive(true);
        halo.SetActive(false);
        gifts.Faded(0.45f);
    }

    public void StopInviting() => button.Interactable = false;

    private static string AmountOf(RewardItem reward) => reward.IsGold ? Grouped(reward.intValue) : $"×{reward.intValue}";

    private static Node Gift(RewardItem reward, Sprite picture) => new Node("Gift").Sized(140, 120).With(
        picture.At(0, 10),
        Kit.Caption(AmountOf(reward), 32, 130, Palette.DarkGold).At(0, -36));

    /// <summary>The pages that have come nod one after another.</summary>
    private Clip Arrival(string name, int day)
    {
        var start = 0.1f + 0.04f * day;
        return new Clip(name, start + 0.3f)
            .Scale(this, (start, 1), (start + 0.1f, 1.06f), (start + 0.3f, 1, Ease.OutBack))
            .OnEnter(() => (IsToday ? (Action)Invite : Stamp)());
    }

    private void Invite()
    {
        page.Picture = $"{paper}_today";
        (title.Text, title.Style) = (Term("Calendar.Today"), title.Style with { Outline = Palette.DarkGreen });
        halo.SetActive(true);
        button.Interactable = true;
    }

    private Clip Stamping(string name) => new Clip(name, StampTime)
        .OnEnter(Stamp)
        .Scale(stamp, (0, 2.6f), (0.2f, 1, Ease.InQuad))
        .Alpha(stamp, (0, 0), (0.12f, 1))
        .Scale(this, (0.2f, 1), (0.26f, 0.93f), (StampTime, 1, Ease.OutBack))
        .Event(0.2f, () => SoundManager.GetInstance?.Play("CheckMissionClear"));
}

/// <summary>Passes the events of a page's clips on to the calendar.</summary>
public sealed class WeeklyBonusChecker(WeeklyBonusPop weeklyBonusPop) : Component
{
    public void CheckAnimationEnd() => weeklyBonusPop.CheckAnimationEnd();

    public void CheckFirstAnimEnd() => weeklyBonusPop.CheckFirstAnimEnd();
}
