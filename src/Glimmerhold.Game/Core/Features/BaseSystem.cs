using System.Text.Json;

namespace Glimmerhold.Game;

/// <summary>The feature flags of this build. A flag that names an optional feature also brings that feature's manager to life.</summary>
public sealed class BaseSystem : Singleton<BaseSystem>
{
    public const string ResourcePath = "tables/SystemListData.json";
    public const string RovelloFlag = "RovelloSystem";

    private OrderedDictionary<string, bool> systemList = [];

    /// <summary>Whether the screens that have a second variant use it. Without a flag list they do not.</summary>
    public static bool IsRovello => GetInstance?.GetSystemList(RovelloFlag) == true;

    /// <summary>The name of an analytics event that is sent only without a flag list, or in the second variant.</summary>
    public static string? VariantEvent(string withoutFlags, string inVariant) => GetInstance == null ? withoutFlags : IsRovello ? inVariant : null;

    public bool GetSystemList(string SystemName) => systemList.GetValueOrDefault(SystemName);

    protected override void OnStart()
    {
        systemList = Content.Shared(ResourcePath, static text => JsonSerializer.Deserialize<OrderedDictionary<string, bool>>(text))
            ?? throw new InvalidOperationException($"{ResourcePath} is missing.");
        foreach (var (name, isOn) in systemList)
        {
            if (isOn && NewManager(name) is { } manager)
            {
                Node.Attach(manager);
            }
        }
    }

    private static Component? NewManager(string flag) => flag switch
    {
        nameof(ChallengeSystem) => new ChallengeSystem(),
        nameof(EventLevelSystem) => new EventLevelSystem(),
        nameof(AcornSystem) => new AcornSystem(),
        _ => null,
    };
}
