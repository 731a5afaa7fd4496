namespace Nubbin.Engine;

/// <summary>
/// Holds a layout made for the whole logical screen, and draws it smaller on a smaller screen so that all of it
/// shows. What is pinned to the screen's edges stays outside it, at its own size. Give it only what reads at that
/// scale: body text and larger.
/// </summary>
public sealed class ScaledToScreen : Component
{
    /// <summary>The scale at which a layout for the whole screen fits the present one.</summary>
    public static float Fit =>
        MathF.Min(1, MathF.Min(Screen.Width / Screen.FullWidth, Screen.Height / Screen.FullHeight));

    protected override void OnStart() => OnLateUpdate();

    /// <summary>The smallest scale at which its text still reads, which a short screen may crop a hair of.</summary>
    public float LeastScale { get; set; }

    protected internal override void OnLateUpdate()
    {
        var scale = MathF.Max(LeastScale, Fit);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
