namespace Glimmerhold.Game;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    bool IsOnline { get; }
    SystemLanguage SystemLanguage { get; }
    string Model { get; }
    string OperatingSystem { get; }
    string AppVersion { get; }

    /// <summary>Whether the screen is kept from sleeping.</summary>
    bool KeepAwake { get; set; }

    /// <summary>One haptic pulse, where there is a motor to drive. Intensity and sharpness run from 0 to 1.</summary>
    void Vibrate(float intensity, float sharpness, float seconds);
}

/// <summary>The languages of a device that the game tells apart.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    French,
    German,
    Spanish,
    Italian,
    Russian,
    Portuguese,
    Turkish,
    Korean,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Indonesian,
    Malay,
    Thai,
    Arabic,
    Ukrainian,
}
