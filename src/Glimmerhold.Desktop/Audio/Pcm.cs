/*
 * Turns an Ogg Vorbis file into 16-bit little-endian samples, either lazily in chunks of about a
 * sixth of a second or, through Decode, joined into one array. Chunks is an iterator, so the file
 * is opened, and errors surface, only once it is enumerated.
 */
using System.Buffers.Binary;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Glimmerhold.Desktop;

/// <summary>A stretch of decoded sound: interleaved 16-bit samples.</summary>
internal sealed record Pcm(byte[] Samples, int Rate, AudioChannels Channels)
{
    private const int ChunksPerSecond = 6;

    public static Pcm Decode(string file)
    {
        var chunks = Chunks(file).ToList();
        var samples = new byte[chunks.Sum(chunk => chunk.Samples.Length)];
        int filled = 0;
        foreach (var chunk in chunks)
        {
            chunk.Samples.CopyTo(samples, filled);
            filled += chunk.Samples.Length;
        }

        // Chunks throws rather than yield nothing, so a first chunk is there to give the rate and
        // channels.
        return chunks[0] with { Samples = samples };
    }

    /// <summary>Decodes an Ogg Vorbis file a little at a time; there is at least one chunk.</summary>
    public static IEnumerable<Pcm> Chunks(string file)
    {
        using var reader = new VorbisReader(file);
        // Dividing before multiplying by the channels keeps frames whole: 44100 Hz stereo gives
        // 7350 * 2 = 14700 samples.
        var samples = new float[reader.SampleRate / ChunksPerSecond * reader.Channels];
        int count = reader.ReadSamples(samples, 0, samples.Length);
        if (count == 0)
        {
            throw new InvalidDataException("It holds no sound.");
        }

        for (; count > 0; count = reader.ReadSamples(samples, 0, samples.Length))
        {
            // A new array each time, because consumers hold earlier chunks while the float buffer
            // is reused.
            var bytes = new byte[count * sizeof(short)];
            for (int i = 0; i < count; i++)
            {
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * sizeof(short)), (short)(samples[i] * short.MaxValue));
            }

            yield return new Pcm(bytes, reader.SampleRate, (AudioChannels)reader.Channels);
        }
    }
}
