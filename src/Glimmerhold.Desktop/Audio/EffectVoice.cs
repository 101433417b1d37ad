using Microsoft.Xna.Framework.Audio;

namespace Glimmerhold.Desktop;

/// <summary>A short clip played from memory; <paramref name="load"/> gives null until it is decoded.</summary>
internal sealed class EffectVoice(string clip, Func<SoundEffect?> load, float pitch, bool loop) : Voice(clip)
{
    protected override bool HasEnded => Instance?.State == SoundState.Stopped;

    public override void Update()
    {
        if (!IsStopped && Instance is null && load() is { } effect)
        {
            var instance = effect.CreateInstance();
            instance.Pitch = Math.Clamp(pitch, -1, 1);
            instance.IsLooped = loop;
            Start(instance);
        }
    }
}
