namespace Glimmerhold.Game;

/// <summary>The register of native ads. The game has none, so their boxes show its own promotion.</summary>
public sealed class AdmobNativeManager : Singleton<AdmobNativeManager>
{
    public Dictionary<EUnifiedNativeKind, NativeAdClass> nativeAdList { get; } = [];

    public bool IsNativeLoaded(EUnifiedNativeKind kind)
    {
        var ad = nativeAdList.GetValueOrDefault(kind);
        Log.Info(ad == null ? $"[광고 알림] 네이티브 {kind}키값이 존재하지 않음." : $"[광고 알림] 네이티브 {kind} 광고 로드 여부 : {ad.IsLoad}");
        return ad is { IsLoad: true };
    }
}

public sealed record NativeAdClass(string AdKey, bool IsRequestEnd = true, bool IsLoad = false);
