namespace Glimmerhold.Game;

/// <summary>The tally of automatic test plays of one stage.</summary>
public sealed class StageChallengeInfo
{
    /// <summary>Plays finished, won or lost.</summary>
    public int _isChallenge_Count;

    public int _isClearCount;
    public int _isStage;

    /// <summary>The moves left at each win, in order.</summary>
    public List<int> RemainMoveCount = [];
}
