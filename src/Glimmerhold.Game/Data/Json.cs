using System.Text.Json;

namespace Glimmerhold.Game;

/// <summary>Records as compact JSON: their public fields by name, in the order declared.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds null instead of a record.");

    public static T? ReadOrNull<T>(string text)
        where T : class
    {
        try
        {
            return text.Length == 0 ? null : Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
