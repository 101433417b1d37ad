using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>Once the player has skipped the closing bonus, every state of the cascade gives way to the resting one.</summary>
internal static class Skipping
{
    /// <returns>True when the machine was sent to rest, and the calling state must do nothing more.</returns>
    public static bool GiveWay()
    {
        if (!Rules.IsSkipOn)
        {
            return false;
        }

        Machine.ChangeLogicState(new WaitUserInputLogic());
        return true;
    }
}
