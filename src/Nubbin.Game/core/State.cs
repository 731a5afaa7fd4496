namespace Nubbin.Game;

/// <summary>One way of behaving. A state is shared by all its owners, so it keeps nothing itself.</summary>
public abstract class State<T>
{
    public virtual void Enter(T entity) { }

    public virtual void Excute(T entity) { }

    public virtual void Exit(T entity) { }
}

/// <summary>
/// A state with its one shared object: <c>class Idle : State&lt;NewPlayer, Idle&gt;</c> has <c>Idle.instance</c>.
/// </summary>
public abstract class State<T, TSelf> : State<T> where TSelf : State<T, TSelf>, new()
{
    public static TSelf instance { get; } = new();
}
