/*
 * Streams a clip through two queues: a background task decodes the file into a bounded channel,
 * and Update moves chunks from there into the driver's buffers. Update has to be called regularly,
 * since nothing else feeds the driver. Stop cancels the decoder, which otherwise waits whenever
 * the channel is full.
 */
using System.Threading.Channels;
using Microsoft.Xna.Framework.Audio;

namespace Glimmerhold.Desktop;

/// <summary>A long clip, decoded a little ahead of the ear. A loop's start is queued right behind its end, so there is no gap.</summary>
internal sealed class MusicVoice : Voice
{
    // Two seconds: enough to play through the longest frame.
    private const int ChunksAhead = 12;

    private readonly Channel<Pcm> chunks = Channel.CreateBounded<Pcm>(ChunksAhead);
    private readonly CancellationTokenSource stopping = new();
    private readonly Task decoding;

    public MusicVoice(string clip, string file, bool loop)
        : base(clip) => decoding = Task.Run(() => Decode(file, loop));

    /// <summary>
    /// A failed decode does not count as an end, so the voice stays playing until Update has
    /// rethrown the error.
    /// </summary>
    protected override bool HasEnded => decoding.IsCompletedSuccessfully && chunks.Reader.Count == 0 && Queued == 0;

    private int Queued => (Instance as DynamicSoundEffectInstance)?.PendingBufferCount ?? 0;

    public override void Update()
    {
        if (IsStopped)
        {
            return;
        }

        if (decoding.IsFaulted)
        {
            decoding.GetAwaiter().GetResult();
        }

        while (Queued < ChunksAhead && chunks.Reader.TryRead(out var chunk))
        {
            // The first chunk fixes the stream's rate and channels. Its buffer goes in before
            // Start, so playback begins with sound queued.
            var stream = Instance as DynamicSoundEffectInstance ?? new DynamicSoundEffectInstance(chunk.Rate, chunk.Channels);
            stream.SubmitBuffer(chunk.Samples);
            if (Instance is null)
            {
                Start(stream);
            }
        }
    }

    public override void Stop()
    {
        stopping.Cancel();
        base.Stop();
    }

    private async Task Decode(string file, bool loop)
    {
        do
        {
            foreach (var chunk in Pcm.Chunks(file))
            {
                await chunks.Writer.WriteAsync(chunk, stopping.Token);
            }
        }
        while (loop);
    }
}
