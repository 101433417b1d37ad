namespace Glimmerhold.Game;

// The operations that lead out of the game rather than to a popup.
public sealed partial class PopupManager
{
    private static AddressSettings Addresses => Platform.Settings.Addresses;

    /// <summary>Percent-encodes a text for use inside an address; a blank becomes %20.</summary>
    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    public void OnClickMoreGame() => Platform.Links.Open(Addresses.DeveloperPage);

    public void OnClickPrivacyPolicyURL() => Platform.Links.Open(Addresses.PrivacyPolicy);

    public void FaceBookLike() => Platform.Links.Open(Addresses.SocialPage);

    public void YoutubeFollow() => Platform.Links.Open(Addresses.VideoChannel);

    /// <summary>Begins a mail to support that already names the device.</summary>
    public void OnClickServiceCenter()
    {
        var body = $"_____\n\nDevice Model : {Platform.Device.Model}\n\nDevice OS : {Platform.Device.OperatingSystem}\n\n_____";
        Platform.Links.Open($"mailto:{Addresses.SupportMail}?subject={EscapeURL(StaticGameSettings.CsReportTitle)}&body={EscapeURL(body)}");
    }

    public void OpenAchievement()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("Intro_achievement_enter");
        GpgsManager.GetInstance?.ShowAchievementUI();
    }
}
