/*
 * Plays a node's sounds by number through the sound manager; a number without an entry stays
 * silent.
 */
namespace Glimmerhold.Game;

/// <summary>A node's own sounds, by number.</summary>
public sealed class SoundStorage(IReadOnlyDictionary<int, string> sounds) : Component
{
    public void PlaySound(int key)
    {
        if (sounds.TryGetValue(key, out var name))
        {
            SoundManager.GetInstance?.Play(name);
        }
    }
}
