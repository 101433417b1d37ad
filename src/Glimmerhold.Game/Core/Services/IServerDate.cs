namespace Glimmerhold.Game;

/// <summary>The date by a clock other than the game's own.</summary>
public interface IServerDate
{
    /// <summary>Answers with the host's date in local time, or with null when it cannot be reached.</summary>
    void Request(string host, Action<DateTime?> answer);
}
