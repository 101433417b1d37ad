namespace Glimmerhold.Game;

/// <summary>Plays a sound when it starts. When it is disabled it silences every effect, not only its own.</summary>
public sealed class SoundPlayer(string strSoundName) : Component
{
    protected override void OnStart() => SoundManager.GetInstance?.Play(strSoundName);

    protected override void OnDisabled() => SoundMixer.Current.StopBus(SoundMixer.EffectsBus);
}
