using System.Text.Json;
using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>
/// Writes each event as one line of JSON. A full file becomes the one older file, so the two never outgrow twice the limit.
/// </summary>
public sealed class AnalyticsFile(string path, long limit = AnalyticsFile.DefaultLimit) : IAnalytics
{
    private const long DefaultLimit = 1 << 20;

    public void Send(EAnalyticsChannel channel, string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTimeOffset.Now);
            json.WriteString("channel", channel.ToString());
            json.WriteString("event", name);
            if (parameters != null)
            {
                json.WriteStartObject("parameters");
                foreach (var (key, value) in parameters)
                {
                    json.WriteString(key, value);
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        Append(line.ToArray());
    }

    private void Append(byte[] line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > limit)
            {
                file.MoveTo(path + ".old", overwrite: true);
            }

            File.AppendAllBytes(path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An event is not worth interrupting play for, and the store reports a disk that refuses.
        }
    }
}
