namespace Nubbin.Game;

/// <summary>The load control in its two forms.</summary>
/// <param name="Frame">Holds both.</param>
/// <param name="Button">The on-screen button.</param>
/// <param name="Prompt">Names the key or the pad's buttons.</param>
public sealed record LoadControl(UiRect Frame, UiGroup Button, SceneObject Prompt)
{
    private const float GreyAlpha = 0.23f;

    public void SetLit(bool isLit) => (Button.Alpha, Button.Interactable) = (isLit ? 1 : GreyAlpha, isLit);
}
