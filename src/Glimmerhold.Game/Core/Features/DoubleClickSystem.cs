namespace Glimmerhold.Game;

/// <summary>While this exists, the special pieces that it lists fire when they are tapped.</summary>
public sealed class DoubleClickSystem : Singleton<DoubleClickSystem>
{
    public List<EID> DoubleClickBlockList { get; } = [EID.X, EID.FISH, EID.VERTICAL, EID.HORIZONTAL, EID.RHOMBUS];

    public List<EID> GetBlockList() => DoubleClickBlockList;

    public void addRainbow(bool isRovello)
    {
        if (isRovello)
        {
            DoubleClickBlockList.Add(EID.COLOR_BOMB);
        }
    }
}
