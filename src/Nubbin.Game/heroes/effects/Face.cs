/*
 * Holds four eye objects of a model and, through Show, switches the requested one on and the
 * others off, so callers need not know which expression was showing before.
 */
namespace Nubbin.Game;

/// <summary>Shows one of a model's four expressions.</summary>
public sealed class Face : Component
{
    public required SceneObject normalEye, HappyEye, HurtEye, ClosedEye;

    public void Normal() => Show(normalEye);

    public void Happy() => Show(HappyEye);

    public void Hurt() => Show(HurtEye);

    public void Closed() => Show(ClosedEye);

    private void Show(SceneObject shown)
    {
        foreach (var eyes in (ReadOnlySpan<SceneObject>)[normalEye, HappyEye, HurtEye, ClosedEye])
        {
            eyes.SetActive(eyes == shown);
        }
    }
}
