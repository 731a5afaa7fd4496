namespace Nubbin.Game;

/// <summary>The sea under the worlds, which comes in a still and a moving form.</summary>
public sealed class Sea : Component
{
    public required SceneObject[] _seaObject;

    public void Init()
    {
        _seaObject[0].SetActive(false);
        _seaObject[1].SetActive(true);
    }
}
