namespace Glimmerhold.Game;

/// <summary>Flips through a row of pictures on its node's sprite.</summary>
public sealed class SpriteAnimationCustom : Component
{
    /// <summary>The rows of pictures, such as one for each colour; <see cref="idxFrame"/> says which plays.</summary>
    public List<Cell> frames = [];
    public int idxFrame;
    public float frameDelay = 0.13f;
    public bool loop;

    /// <summary>Plays forward and then backward, showing each end twice.</summary>
    public bool isYoyo;
    public bool playOnStart;

    private Sprite? spriteRend;
    private Routine? playback;
    private int currentFrame;
    private bool isDown = true;

    public bool playing => playback is { IsRunning: true };

    /// <summary>Starts from the first picture, unless it is playing already.</summary>
    public void Play()
    {
        if (!playing && spriteRend is not null)
        {
            playback = Run(Flip(spriteRend));
        }
    }

    public void Pause() => Stop();

    public void Stop() => playback?.Stop();

    protected override void OnCreated()
    {
        spriteRend = Node.Get<Sprite>();
        if (spriteRend is null)
        {
            Log.Error("SpriteRenderer missing!");
        }
        else if (playOnStart)
        {
            Play();
        }
    }

    private IEnumerator<Wait> Flip(Sprite sprite)
    {
        (currentFrame, isDown) = (0, true);
        while (frames.ElementAtOrDefault(idxFrame)?.frames is [_, ..] row)
        {
            sprite.Picture = row[Math.Min(currentFrame, row.Length - 1)];
            if (!Advance(row.Length - 1) && !loop)
            {
                yield break;
            }

            yield return Wait.Seconds(frameDelay);
        }
    }

    /// <summary>Moves to the next picture; false when that ends a pass.</summary>
    private bool Advance(int last)
    {
        if (isDown ? currentFrame < last : currentFrame > 0)
        {
            currentFrame += isDown ? 1 : -1;
            return true;
        }

        (currentFrame, isDown) = isYoyo ? (currentFrame, !isDown) : (0, true);
        return false;
    }

    /// <summary>One row of pictures.</summary>
    public sealed record Cell(params string[] frames);
}
