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
        _ when IsDebut(id) => Debut,
        _ => (id.Stage <= LastEarlyStage ? EarlyWave : LateWave)[(id.Stage - 1) % LateWave.Length],
    };

    public static bool IsDebut(LevelId id) => !id.IsHard && Mechanic.All.Any(mechanic => mechanic.Debut == id.Stage);

    public static bool IsPeak(LevelId id) => id is { IsHard: false, Stage: > LastOpeningStage } && id.Stage % LateWave.Length == 0;

    /// <summary>The name of the stretch of the campaign that a level belongs to.</summary>
    public static string BandOf(LevelId id) => id switch
    {
        { IsHard: true } => "hard-mode maps",
        { Stage: <= LastOpeningStage } => $"stages 1 to {LastOpeningStage}",
        { Stage: <= LastEarlyStage } => $"stages {LastOpeningStage + 1} to {LastEarlyStage}",
        _ => $"stages from {LastEarlyStage + 1}",
    };
}
