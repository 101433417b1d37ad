/*
 * Builds a rating popup whose quieter button covers the main one until a star animation ends.
 * Build wires the dance to follow the opening clip, OnPopupSetting sets the animator flag that
 * lets it start, and the end of the dance calls ButtonChange. Rating, the later button and the
 * frame's own close handler all end in OffPopupSetting, which releases the popups that wait behind
 * this one.
 */
namespace Glimmerhold.Game;

/// <summary>Asks for a rating in the store. A stage's result waits behind it until it closes.</summary>
public sealed class RateUsPopup : DialogPopup
{
    private const string StarsFlag = "Start_Star";
    private const float StarInterval = 0.12f;

    /// <summary>A quieter twin that lies over the rate button until the stars have danced.</summary>
    private readonly Button ChangeButton;

    /// <summary>
    /// The twin shares its handler and width with the primary button, so a tap rates the game
    /// whichever of the two is on top.
    /// </summary>
    private RateUsPopup() => ChangeButton = Kit.Secondary(Term("RateUs.Rate"), OnClickReview, 380);

    public static INodeHolder Build()
    {
        var popup = new RateUsPopup();
        Sprite[] stars = [.. Enumerable.Range(-2, 5).Select(ArchedStar)];
        var view = PopupView.Framed(Term("RateUs.Title"), popup.OffPopupSetting,
                new Node("Stars").Sized(Kit.ContentWidth, 130).With(stars).With(Flourishes.Sparkles(Kit.ContentWidth, 130)),
                Kit.Body(Term("RateUs.Question")),
                Kit.Primary(Term("RateUs.Rate"), popup.OnClickReview, 380).With(popup.ChangeButton),
                Kit.TextButton(Term("RateUs.Later"), Hue.Purple, popup.OffPopupSetting, 280, 76))
            .Crowned(new Guide(mood: Mood.Cheer));
        // With the flag off the dance is not entered, so ButtonChange is not called from here and
        // the twin stays on top.
        view.Animator.Add(Dance(stars).AtEnd(popup.ButtonChange))
            .When(animator => animator.IsFinished && animator.GetBool(StarsFlag), "Stars", from: view.Open.Name);
        return view.Guarded().Having(popup);
    }

    public override void OnPopupSetting()
    {
        SoundManager.GetInstance?.Play("DailyBonus");
        Node.Require<Animator>().SetBool(StarsFlag, PlayMode.HasChallenges);
    }

    public override void OffPopupSetting()
    {
        base.OffPopupSetting();
        Host.ReleaseWaitingPopups();
    }

    public void ButtonChange()
    {
        if (PlayMode.HasChallenges)
        {
            ChangeButton.Hidden();
        }
    }

    public void OnClickReview()
    {
        Platform.Links.Open(StaticGameSettings.ReviewAOSURL);
        // Set as soon as the link is opened; no result from the store is checked.
        PlayerData.GetInstance?.IsRateUs = true;
        OffPopupSetting();
    }

    /// <summary>One star of an arch, by its place counted from the middle.</summary>
    private static Sprite ArchedStar(int place)
    {
        // The drop grows with the square of the distance, which bends the row into an arch: place
        // 0 gives size 112 at height 12, place 2 gives drop 24, so size 88 at height -12.
        var drop = 6 * place * place;
        return Kit.Icon("star", 112 - drop).At(place * 106, 12 - drop).Turned(-7 * place);
    }

    private static Clip Dance(Sprite[] stars)
    {
        // The two extra intervals leave room for the last star: with five stars it starts at 0.48
        // and settles at 0.84, which is 7 * 0.12.
        var clip = new Clip("Stars", (stars.Length + 2) * StarInterval);
        foreach (var (index, star) in stars.Index())
        {
            var start = index * StarInterval;
            clip.Scale(star, (start, 1), (start + StarInterval, 1.35f), (start + 3 * StarInterval, 1, Ease.OutBack));
        }

        return clip;
    }
}

public sealed partial class PopupList
{
    public Template Popup_Rate_Us { get; } = new(nameof(Popup_Rate_Us), RateUsPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickRateUs() => LoadPopup(Templates.Popup_Rate_Us);
}
