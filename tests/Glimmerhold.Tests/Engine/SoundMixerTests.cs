/*
 * Stands in as the audio device itself, so that it can read the volume and state of each voice the
 * mixer starts. The constructor hands the instance to the app, and Play then stores a new Voice
 * for every sound. These voices never end on their own: IsPlaying turns false only when the mixer
 * calls Stop.
 */
namespace Glimmerhold.Tests.Engine;

public class SoundMixerTests : EngineTest, IAudioDevice
{
    private readonly List<Voice> voices = [];

    public SoundMixerTests() => Driver.App.Provide<IAudioDevice>(this);

    IVoice IAudioDevice.Play(string clip, float volume, float pitch, bool loop)
    {
        voices.Add(new Voice { Volume = volume });
        return voices[^1];
    }

    [Fact]
    public void ACrowdOfOneSoundIsNoLouderThanAFew()
    {
        for (var frame = 0; frame < 60; frame++)
        {
            Enumerable.Range(0, 20).ToList().ForEach(_ => SoundMixer.Current.Play("Pop"));
            // Twenty plays in the first frame leave one voice playing; later frames may build up
            // to the group's limit.
            Assert.InRange(voices.Count(voice => voice.IsPlaying), 1, frame == 0 ? 1 : new SoundGroup().MaxVoices);
            Driver.Step();
        }
    }

    [Fact]
    public void TwentyDifferentSoundsInOneFrameCarryThePowerOfTwo()
    {
        Enumerable.Range(0, 20).ToList().ForEach(piece => SoundMixer.Current.Play($"Piece{piece}"));
        Assert.Equal(20, voices.Count);
        // Power is the sum of the squared volumes, so halving the bus below leaves a quarter of
        // it.
        Assert.Equal(SoundMixer.BurstLoudness, voices.Sum(voice => voice.Volume * voice.Volume), 3);

        SoundMixer.Current.SetVolume(SoundMixer.EffectsBus, 0.5f);
        Assert.Equal(SoundMixer.BurstLoudness / 4f, voices.Sum(voice => voice.Volume * voice.Volume), 3);

        SoundMixer.Current.SetVolume(SoundMixer.EffectsBus, 1);
        Driver.Step(10);
        SoundMixer.Current.Play("Later");
        // Ten frames later the burst no longer counts, and a lone sound gets its full volume.
        Assert.Equal(1, voices[^1].Volume);
    }

    [Fact]
    public void ABusSilencesOnlyItsOwnVoicesAtOnce()
    {
        SoundMixer.Current.PlayMusic("Main");
        SoundMixer.Current.Play("Pop");
        SoundMixer.Current.SetVolume(SoundMixer.MusicBus, 0);
        // Voices are listed in the order they were started: music, then the effect.
        Assert.Equal([0f, 1f], voices.Select(voice => voice.Volume));
    }

    private sealed class Voice : IVoice
    {
        public bool IsPlaying { get; private set; } = true;

        public float Volume { get; set; }

        public void Stop() => IsPlaying = false;
    }
}
