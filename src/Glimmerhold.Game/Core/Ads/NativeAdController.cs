namespace Glimmerhold.Game;

/// <summary>The box on the clear, fail and exit screens that, for want of a native ad, promotes one of the maker's own titles.</summary>
public sealed class NativeAdController(EUnifiedNativeKind nativeKind, string ourGamesAdress_AOS) : Component
{
    /// <summary>While a native ad fills the box, its clicks are the ad's.</summary>
    public bool isAdLoaded { get; set; }

    /// <summary>The finished box, 540 x 120.</summary>
    public static NativeAdController Build(EUnifiedNativeKind kind)
    {
        var (card, game) = (new PromotionCard(), Dice.Decor.Pick(OtherGame.Promoted));
        card.Show(game);
        var box = new NativeAdController(kind, game.address_aos);
        return Kit.Pressable(card, box.OpenOurGameURL).Named("PromotionBox").Node.Attach(box);
    }

    /// <summary>The box at the foot of a popup's body; nothing for a player who has had ads removed.</summary>
    public static NativeAdController? Footer(EUnifiedNativeKind kind) =>
        ADManager.GetInstance?.IsAdsFree() == true ? null : Build(kind).Scaled(0.8f).At(0, -606);

    public void OpenOurGameURL()
    {
        if (isAdLoaded)
        {
            return;
        }

        Platform.Links.Open(ourGamesAdress_AOS);
        var name = nativeKind switch
        {
            EUnifiedNativeKind.MissionClear => "result_banner_01",
            EUnifiedNativeKind.MissionFail => "result_banner_02",
            EUnifiedNativeKind.GameExit => "gameover_banner_03",
            _ => null,
        };
        if (name != null)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent(name);
            Log.Info(name);
        }
    }

    protected override void OnStart()
    {
        if (PlayerData.GetInstance == null)
        {
            Log.Info("[광고 확인] 플레이어 데이터 NUll");
        }
    }
}
