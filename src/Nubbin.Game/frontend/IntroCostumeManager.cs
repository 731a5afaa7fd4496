/*
 * Raises ChangeTheWorld at each call of Excute, if anything has subscribed; initialising, entering
 * and leaving do nothing.
 */
namespace Nubbin.Game;

/// <summary>The hub's costume booth.</summary>
public sealed class IntroCostumeManager : Singleton<IntroCostumeManager>, IHubMode
{
    public event Action? ChangeTheWorld;

    public void Init(Camera camera) { }

    public void Enter() { }

    public void Excute() => ChangeTheWorld?.Invoke();

    public void Exit() { }
}
