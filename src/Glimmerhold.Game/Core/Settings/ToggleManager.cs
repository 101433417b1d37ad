namespace Glimmerhold.Game;

/// <summary>A toggle with the pictures that its child "IconToggle" shows: the first while it is on, the second while it is off.</summary>
public sealed record ToggleInfo(Toggle _toggle, params string[] _Images);

/// <summary>A pair of toggles, effects first and music second, for the sound manager's own sources only.</summary>
public sealed class ToggleManager(params ToggleInfo[] Toggles) : Component
{
    public void ToggleVlaueChange(Toggle toggle)
    {
        foreach (var entry in Toggles.Where(entry => entry._toggle == toggle && entry._Images.Length > 0))
        {
            toggle.Node.Find("IconToggle")?.Get<Sprite>()?.Picture = entry._Images[toggle.IsOn ? 0 : 1];
        }

        VolumChange(toggle);
    }

    public void VolumChange(Toggle toggle)
    {
        switch (Array.FindIndex(Toggles, entry => entry._toggle == toggle))
        {
            case 0:
                PlayerData.GetInstance?.IsPlaySFX = toggle.IsOn;
                SoundManager.GetInstance?.SwitchEffectSources(toggle.IsOn);
                break;
            case 1:
                PlayerData.GetInstance?.IsPlayBGM = toggle.IsOn;
                SoundManager.GetInstance?.BGMSource.Volume = toggle.IsOn ? 1 : 0;
                break;
        }
    }
}
