namespace Glimmerhold.Game;

/// <summary>Every template of the special pieces and of what flies over the board, for the pool and the registry.</summary>
public static class SpecialTemplates
{
    public static readonly IReadOnlyList<Template> All =
    [
        .. SpecialLooks.Templates,
        .. FlyerLooks.Templates,
        .. HomingLooks.Templates,
        .. BoltLooks.Templates,
        MissionItemRooting.Template,
        SpriteMover.Template,
    ];

    /// <summary>Lifts something out of the board's mask and above its pieces; its parts are measured in UI units.</summary>
    internal static Node Airborne(this Node node, int order = BoardOrder.Flyer)
    {
        node.IgnoresMask = true;
        return node.In(Units.Ui).Ordered(order);
    }
}
