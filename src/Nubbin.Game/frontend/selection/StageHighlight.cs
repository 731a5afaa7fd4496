/*
 * Fades the glow in when its object is enabled, and out through OffSelect, which disables the
 * object only once the fade completes.
 */
namespace Nubbin.Game;

/// <summary>A glow that swells up whenever its object is shown.</summary>
public sealed class StageHighlight : Component
{
    private const float FadeInTime = 1, FadeOutTime = 0.5f;

    public required Renderer _select;

    public void OffSelect()
    {
        _select.Material.OutlineColor = Color.White.WithAlpha(0);
        _select.Material.TweenAlpha(0, FadeOutTime).OnComplete(() => Owner.SetActive(false));
    }

    protected override void OnEnable()
    {
        var material = _select.Material;
        // Ends a fade-out left on the material, whose completion would otherwise hide the object
        // again.
        Tweens.Kill(material);
        material.Color = material.Color.WithAlpha(0);
        material.TweenAlpha(1, FadeInTime).OnComplete(() => material.OutlineColor = Color.White);
    }
}
