namespace Nubbin.Game;

/// <summary>
/// Lets parts of a scene talk by event name. Each type of payload is a channel of its own, so a name raised with a
/// bool reaches nobody who listens for it without one. One more channel is keyed by scene object.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    public const string PlayCharacterMove = nameof(PlayCharacterMove);
    public const string StopCharacterMove = nameof(StopCharacterMove);

    private readonly Dictionary<(object Key, Type Channel), Delegate?> events = [];

    public void RegistEvent(string eventName, Action listener) => Add(eventName, listener);

    public void RegistEvent<T>(string eventName, Action<T> listener) => Add(eventName, listener);

    public void RegistEvent(SceneObject eventObject, Action listener) => Add(eventObject, listener);

    public void ReleaseEvent(string eventName, Action listener) => Remove(eventName, listener);

    public void ReleaseEvent<T>(string eventName, Action<T> listener) => Remove(eventName, listener);

    public void ReleaseEvent(SceneObject eventObject, Action listener) => Remove(eventObject, listener);

    public void TriggerEvent(string eventName) => Listeners<Action>(eventName)?.Invoke();

    public void TriggerEvent<T>(string eventName, T value) => Listeners<Action<T>>(eventName)?.Invoke(value);

    public void TriggerEvent(SceneObject eventObject) => Listeners<Action>(eventObject)?.Invoke();

    private T? Listeners<T>(object key) where T : Delegate => (T?)events.GetValueOrDefault((key, typeof(T)));

    private void Add<T>(object key, T listener) where T : Delegate =>
        events[(key, typeof(T))] = Delegate.Combine(Listeners<T>(key), listener);

    private void Remove<T>(object key, T listener) where T : Delegate =>
        events[(key, typeof(T))] = Delegate.Remove(Listeners<T>(key), listener);
}
