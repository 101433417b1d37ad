namespace Glimmerhold.Game;

public static class StaticScript
{
    /// <summary>Grants every reward whose word is part of the name, which is that of a prize's picture. Case matters.</summary>
    public static void GiveRewardFromName(string strName, int RewardAmount)
    {
        if (PlayerData.GetInstance is { } player)
        {
            Grant("coin", () => player.Gold += RewardAmount);
            Grant("Hammer", () => player.ItemHammer += RewardAmount);
            Grant("Rainbow", () => player.ItemColor += RewardAmount);
            Grant("Bomb", () => player.ItemBomb += RewardAmount);
            Grant("jackpot", () =>
            {
                player.ItemHammer += RewardAmount;
                player.ItemColor += RewardAmount;
                player.ItemBomb += RewardAmount;
            });
        }

        PopupManager.instance?.GoldRefresh();

        void Grant(string word, Action grant)
        {
            if (strName.Contains(word, StringComparison.Ordinal))
            {
                grant();
            }
        }
    }

    /// <summary>Shows or hides a node that may be missing, and returns whether that changed anything.</summary>
    public static bool SetActiveCheckNULL(INodeHolder? gob, bool isActive)
    {
        if (!gob.Exists() || gob.Node.IsActiveSelf == isActive)
        {
            return false;
        }

        gob.Node.SetActive(isActive);
        return true;
    }
}
