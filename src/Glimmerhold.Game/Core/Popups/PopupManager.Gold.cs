namespace Glimmerhold.Game;

// The coin counters on screen.
public sealed partial class PopupManager
{
    private readonly List<UserGold> golds = [];

    public void GoldAdd(UserGold gold)
    {
        if (!golds.Contains(gold))
        {
            golds.Add(gold);
        }
    }

    public void GoldRemove(UserGold gold)
    {
        gold.StopRoutines();
        gold.KillTweens();
        golds.Remove(gold);
    }

    /// <summary>Makes every counter that is showing count to the saved amount.</summary>
    public void GoldRefresh() => LivingGolds().FindAll(gold => gold.Node.IsActiveSelf).ForEach(gold => gold.Goldsynchronization());

    /// <summary>Makes every counter jump to the saved amount.</summary>
    public void GoldFix() => LivingGolds().ForEach(gold => gold.GoldFixed());

    private List<UserGold> LivingGolds()
    {
        golds.RemoveAll(gold => !gold.Exists());
        return golds;
    }
}
