/*
 * Holds one first-clear flag in an AppLocal state object, so callers reach it without a
 * StageManager.
 */
namespace Glimmerhold.Game;

/// <summary>What outlives a play's result.</summary>
public static class StageStatus
{
    public static bool isFirstClear { get => AppLocal<State>.Value.IsFirstClear; set => AppLocal<State>.Value.IsFirstClear = value; }

    private sealed class State
    {
        public bool IsFirstClear;
    }
}
