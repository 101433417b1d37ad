namespace Glimmerhold.Game;

public static partial class SavingInfomation
{
    public static void SetActiveSelf(INodeHolder target, bool isActive) => target.Node.SetActive(isActive);

    /// <summary>Whether two moments fall on the same calendar day.</summary>
    public static bool CompareDateTimes(DateTime first, DateTime second) => first.Date == second.Date;
}
