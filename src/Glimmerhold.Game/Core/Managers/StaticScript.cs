namespace Glimmerhold.Game;

public static class StaticScript
{
    /// <summary>Grants every reward whose word is part of the name, which is that of a prize's picture. Case matters.</summary>
    public static void GiveRewardFromName(string strName, int RewardAmount)
    {
        // PENDING(PlayerData): flow wires the grants.
        PopupManager.instance?.GoldRefresh();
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
