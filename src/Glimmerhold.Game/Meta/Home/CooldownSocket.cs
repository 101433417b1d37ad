namespace Glimmerhold.Game;

/// <summary>A feature's button with two looks: ready to be pressed, and waiting under a clock.</summary>
public sealed class CooldownSocket : Component
{
    private readonly Button enableRewardButton;
    private readonly Button disableRewardButton;
    private readonly Label timeText = Kit.Caption("", 23, 78).At(12, 1);
    private int secondsShown = -1;

    /// <summary>The button that is ready has the name; the waiting one only shakes its clock when it is pressed.</summary>
    public CooldownSocket(string name, string picture, Phrase caption, Action onClick)
    {
        enableRewardButton = Socket(picture, onClick, caption).Named(name);
        enableRewardButton.Face?.With(Alarm.At(40, 40));
        var clock = Sprite.Of("ui/pill", 116, 40).At(0, -48).With(Kit.Icon("clock", 40).At(Anchors.Left, 14, 0), timeText);
        disableRewardButton = Socket(picture, () => Nudge(clock), null).Named($"{name}.Waiting");
        disableRewardButton.Face?.Children[0].IsGrey = true;
        disableRewardButton.Face?.With(clock);
        this.With(enableRewardButton, disableRewardButton).Node.Size = enableRewardButton.Node.Size;
        IsReady = false;
    }

    /// <summary>A mark on the ready button, hidden at first.</summary>
    public Sprite Alarm { get; } = HomeCard.Alarm();

    public bool IsReady
    {
        get => enableRewardButton.Node.IsActiveSelf;
        set
        {
            enableRewardButton.Node.SetActive(value);
            disableRewardButton.Node.SetActive(!value);
        }
    }

    /// <summary>Sets the clock, in minutes and seconds.</summary>
    public void ShowTime(float seconds)
    {
        var whole = (int)Math.Max(seconds, 0);
        if (whole != secondsShown)
        {
            secondsShown = whole;
            timeText.Text = $"{whole / 60}:{whole % 60:D2}";
        }
    }

    private static Button Socket(string picture, Action onClick, Phrase? caption)
    {
        var button = Kit.SocketButton("gift", onClick, caption);
        button.Node.Find("Icon")?.Require<Sprite>().Picture = picture;
        return button;
    }

    private static void Nudge(Sprite clock)
    {
        clock.KillTweens(complete: true);
        clock.Punch(0.3f, 0.4f);
    }
}
