namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    public readonly List<Gear> gears = [];

    /// <summary>Turns every gear one step; <see cref="IsRailEnd"/> tells when they have finished.</summary>
    public void MovingGear()
    {
        IsRailEnd = false;
        if (gears.Count > 0)
        {
            SoundManager.GetInstance?.Play("GearActive");
        }

        gears.ForEach(gear => gear.Moving());
        RunAfter(Gear.TurnTime, () => IsRailEnd = true);
    }
}
