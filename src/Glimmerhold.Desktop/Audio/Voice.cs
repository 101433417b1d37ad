using Microsoft.Xna.Framework.Audio;

namespace Glimmerhold.Desktop;

/// <summary>
/// A clip that has been asked for. It counts as playing from then on, though it sounds only once there is something decoded.
/// </summary>
internal abstract class Voice(string clip) : IVoice
{
    private float volume;

    public string Clip => clip;

    public bool IsPlaying => !IsStopped && !HasEnded;

    public float Volume
    {
        set
        {
            volume = Math.Clamp(value, 0, 1);
            Instance?.Volume = volume;
        }
    }

    protected SoundEffectInstance? Instance { get; private set; }

    protected bool IsStopped { get; private set; }

    protected abstract bool HasEnded { get; }

    public abstract void Update();

    public virtual void Stop()
    {
        IsStopped = true;
        Instance?.Stop();
        Instance?.Dispose();
        Instance = null;
    }

    public void SetPaused(bool paused)
    {
        if (paused && Instance?.State == SoundState.Playing)
        {
            Instance.Pause();
        }
        else if (!paused && Instance?.State == SoundState.Paused)
        {
            Instance.Resume();
        }
    }

    protected void Start(SoundEffectInstance instance)
    {
        Instance = instance;
        instance.Volume = volume;
        instance.Play();
    }
}
