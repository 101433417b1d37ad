using System.Text.Json.Serialization;

namespace Glimmerhold.Game;

/// <summary>The boosters. The numbers are part of saved keys; in the contents of a reward or a package NONE stands for gold.</summary>
[JsonConverter(typeof(JsonStringEnumConverter))]
public enum EUseItem
{
    NONE,
    HAMMER,
    CROSS,
    BOMB,
    COLOR,
}

public static class EUseItemArt
{
    /// <summary>The name of the kit's icon.</summary>
    public static string Icon(this EUseItem item) => item == EUseItem.NONE ? "coin" : item.ToString().ToLowerInvariant();

    public static string Picture(this EUseItem item) => $"icons/{item.Icon()}";
}
