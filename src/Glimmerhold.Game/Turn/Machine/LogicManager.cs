using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

/// <summary>Drives the turn machine, once a frame.</summary>
public sealed class LogicManager : Singleton<LogicManager>
{
    /// <summary>A debugging aid: when set, it shows the name of the current state.</summary>
    public Label? stateName;

    private readonly StateMachine _stateMachine = new();

    public LogicState? CurrentState => _stateMachine.GetCurrentState();

    /// <summary>Begins a play of the current stage.</summary>
    public void Init() => _stateMachine.Init(new MapSettingLogic());

    public void ChangeLogicState(LogicState? logicState) => _stateMachine.ChangeState(logicState);

    public string? GetStateName() => _stateMachine.GetStateName();

    /// <summary>Ends a test play, leaving no state.</summary>
    public void Clear()
    {
        ObstacleLogic.ObstacleActive = true;
        _stateMachine.Clear();
    }

    protected override void OnUpdate()
    {
        _stateMachine.Update();
        stateName?.Text = GetStateName() ?? "";
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Log.Info("[버그 추적] LogicManager :: OnDestroy");
    }
}
