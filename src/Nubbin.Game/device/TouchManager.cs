namespace Nubbin.Game;

/// <summary>
/// The latest record of every finger that has touched the screen. A lifted finger keeps its last one.
/// </summary>
public sealed class TouchManager : Singleton<TouchManager>
{
    public Dictionary<int, Touch> TouchDictionary { get; } = [];

    protected override int StartOrder => StartOrders.TouchManager;

    protected override void OnUpdate()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            TouchDictionary[Input.Touches[i].FingerId] = Input.Touches[i];
        }
    }
}
