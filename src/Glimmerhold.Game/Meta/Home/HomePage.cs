namespace Glimmerhold.Game;

/// <summary>The pages of the home screen, from left to right.</summary>
public enum HomePage
{
    Notice,
    Stage,
    Main,
    DailyQuest,
    Shop,
}
