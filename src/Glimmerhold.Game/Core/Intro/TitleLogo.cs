namespace Glimmerhold.Game;

/// <summary>The game's name, at the top of the loading scene and of the intro.</summary>
public static class TitleLogo
{
    public static Node Build()
    {
        var logo = Sprite.Of("logo/title", 660, 300).Shining(4);
        return logo.Having(new BISpriteChanger(logo)).At(Anchors.Top, 0, -230).Named("Logo").Node;
    }
}

/// <summary>Shows the logo in the player's script, where there is one.</summary>
public sealed class BISpriteChanger(Sprite _biImage) : Component
{
    protected override void OnStart()
    {
        if (PlayerData.GetInstance is not { NumLanguage: var chosen })
        {
            return;
        }

        _biImage.Picture = (chosen == Languages.NotChosen ? Languages.Detected(Platform.Device.SystemLanguage) : chosen) switch
        {
            Languages.Japanese => "logo/japanese",
            Languages.ChineseSimplified => "logo/chinese_simplified",
            Languages.ChineseTraditional => "logo/chinese_traditional",
            _ => _biImage.Picture,
        };
    }
}
