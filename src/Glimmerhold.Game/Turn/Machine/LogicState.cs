namespace Glimmerhold.Game;

/// <summary>One step of a move. A new object is made for every visit, so fields start afresh each time.</summary>
public abstract class LogicState
{
    /// <summary>Null until the state has been entered.</summary>
    public string? STATE_NAME;

    public float StateTime;

    public abstract void Enter();

    public abstract void Update();

    public abstract void Exit();

    public string? GetStateName() => STATE_NAME;
}
