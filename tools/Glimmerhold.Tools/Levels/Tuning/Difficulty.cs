namespace Glimmerhold.Tools;

/// <summary>The campaign's intended difficulty, as the win rate of a player who always follows the hint.</summary>
public static class Difficulty
{
    public const int LastOpeningStage = 20, LastEarlyStage = 200;

    private const float Opening = 0.97f, Debut = 0.9f, HardMode = 0.25f;

    /// <summary>Ten stages climb to a hard one, with a dip on the way and a rest after it.</summary>
    private static readonly float[] EarlyWave = [0.85f, 0.80f, 0.74f, 0.68f, 0.80f, 0.74f, 0.70f, 0.66f, 0.72f, 0.52f];

    private static readonly float[] LateWave = [0.80f, 0.66f, 0.58f, 0.50f, 0.66f, 0.58f, 0.52f, 0.48f, 0.56f, 0.32f];

    public static float TargetOf(LevelId id) => id switch
    {
        { IsHard: true } => HardMode,
        { Stage: <= LastOpeningStage } => Opening,
        _ when Mechanic.All.Any(mechanic => mechanic.Debut == id.Stage) => Debut,
        _ => (id.Stage <= LastEarlyStage ? EarlyWave : LateWave)[(id.Stage - 1) % LateWave.Length],
    };
}
