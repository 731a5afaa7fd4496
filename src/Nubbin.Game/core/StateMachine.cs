namespace Nubbin.Game;

/// <summary>The current <see cref="State{T}"/> of one actor or front end.</summary>
public sealed class StateMachine<T>(T character)
{
    private State<T>? previousState;

    public State<T>? currentState { get; private set; }

    /// <summary>Jumps to a state: the old one is neither left nor remembered.</summary>
    public void SetCurrentState(State<T> state)
    {
        currentState = state;
        state.Enter(character);
    }

    public void ChangeState(State<T> newState)
    {
        previousState = currentState;
        currentState?.Exit(character);
        SetCurrentState(newState);
    }

    public State<T>? GetPrevState() => previousState;

    public void Update() => currentState?.Excute(character);
}
