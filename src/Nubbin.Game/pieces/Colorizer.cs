namespace Nubbin.Game;

/// <summary>Tints an effect object and everything below it whenever <see cref="TintColor"/> changes.</summary>
public sealed class Colorizer : Component
{
    public Color TintColor = Color.White;

    /// <summary>Tints each renderer's own material, not the one that it shares.</summary>
    public bool UseInstanceWhenNotEditorMode = true;

    private Color oldColor;

    public void ChangeColor(SceneObject effect, Color color)
    {
        foreach (var renderer in effect.GetAllInChildren<Renderer>())
        {
            var material = UseInstanceWhenNotEditorMode ? renderer.Material : renderer.SharedMaterial;
            material.TintColor = color.WithAlpha(material.TintColor.A);
        }

        effect.GetInChildren<Light>()?.Color = color;
    }

    protected override void OnUpdate()
    {
        if (TintColor != oldColor)
        {
            oldColor = TintColor;
            ChangeColor(Owner, TintColor);
        }
    }
}
