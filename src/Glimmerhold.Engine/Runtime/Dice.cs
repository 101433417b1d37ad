namespace Glimmerhold.Engine;

/// <summary>The app's random streams. Decoration has its own, so that changing an effect never changes a game.</summary>
public static class Dice
{
    public static RandomStream Rules => AppLocal<State>.Value.Rules;

    public static RandomStream Decor => AppLocal<State>.Value.Decor;

    public static void Seed(ulong seed)
    {
        var state = AppLocal<State>.Value;
        state.Rules = new RandomStream(seed);
        state.Decor = new RandomStream(~seed);
    }

    private sealed class State
    {
        public RandomStream Rules = new(0);
        public RandomStream Decor = new(1);
    }
}
