namespace Glimmerhold.Game;

/// <summary>A banner that promotes one of the maker's other titles, drawn at random.</summary>
public sealed class BannerManager(IReadOnlyList<OtherGame> otherGames) : Component
{
    private const int MaxDraws = 100;

    private readonly PromotionCard card = new();

    /// <summary>The title on show; null when there is none to show.</summary>
    public OtherGame? otherGame { get; private set; }

    /// <summary>The finished banner, 540 x 120.</summary>
    public static BannerManager Build(IReadOnlyList<OtherGame>? games = null)
    {
        var banner = new BannerManager(games ?? OtherGame.Promoted);
        return Kit.Pressable(banner.card, banner.OnClickBanner).Named("PromotionBanner").Node.Attach(banner);
    }

    public void OnClickBanner()
    {
        if (otherGame != null)
        {
            Platform.Links.Open(otherGame.address_aos);
            FirebaseManager.GetInstance?.FirebaseLogEvent(BaseSystem.IsRovello ? "_stage_crossbanner" : "cross_banner_04");
        }
    }

    protected override void OnStart()
    {
        for (var draw = 0; draw < MaxDraws && otherGame == null && otherGames.Count > 0; draw++)
        {
            otherGame = Dice.Decor.Pick(otherGames) is { isShow: true } drawn ? drawn : null;
        }

        // The last entry is the one meant for these markets.
        if (otherGame != null && Platform.Device.SystemLanguage
            is SystemLanguage.Indonesian or SystemLanguage.Russian or SystemLanguage.Turkish or SystemLanguage.Ukrainian)
        {
            otherGame = otherGames[^1];
        }

        card.Show(otherGame);
    }
}
