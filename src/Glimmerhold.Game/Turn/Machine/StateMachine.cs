namespace Glimmerhold.Game;

/// <summary>
/// Holds the current turn state. A change takes effect at once, even from inside a state's own entry: the state entered last is
/// the current one, and the caller carries on in an object that no longer is.
/// </summary>
public sealed class StateMachine
{
    private LogicState? _current_state;

    public void Init(LogicState? initState) => ChangeState(initState);

    public void ChangeState(LogicState? newState)
    {
        if (newState is null)
        {
            return;
        }

        _current_state?.Exit();
        _current_state = newState;
        newState.Enter();
    }

    public void Update() => _current_state?.Update();

    /// <summary>Runs neither exit nor entry.</summary>
    public void Set_CurrentState(LogicState? state) => _current_state = state;

    public LogicState? GetCurrentState() => _current_state;

    public string? GetStateName() => _current_state?.STATE_NAME;

    public void Clear()
    {
        _current_state?.Exit();
        _current_state = null;
    }
}
