namespace Nubbin.Game;

/// <summary>
/// The hub's sky. Its fog climbs with the camera, so that the village sinks into it on the way up to the stage
/// selection; up there each world has its own colours, and each level tints the haze.
/// </summary>
public sealed class SelectionSky : Component
{
    private const float RestoreTime = 0.5f;

    public required Atmosphere _atmosphere;
    public required Transform _camera;

    /// <summary>The camera's height (x) and the top of the fog (y), in the village and in the selection.</summary>
    public required Vector2 _low, _high;

    /// <summary>The material of the clouds under the worlds.</summary>
    public required Material _fogMaterial;

    public required Look _village;
    public required Look[] _worlds;

    /// <summary>The haze for each level, from the easiest.</summary>
    public required Color[] _skyColors;

    public void ShowWorld(Section section, float time) => Show(_worlds[(int)section], time);

    public void ShowLevel(int position, float time) => TweenHaze(_skyColors[position], time);

    public void Restore() => Show(_village, RestoreTime);

    protected override void OnLateUpdate() =>
        _atmosphere.FogTop =
            float.Lerp(_low.Y, _high.Y, Math.Clamp((_camera.Position.Y - _low.X) / (_high.X - _low.X), 0, 1));

    private void Show(Look look, float time)
    {
        this.KillTweens();
        this.TweenColor(_atmosphere.SkyColor, look.Sky, time, color => _atmosphere.SkyColor = color);
        this.TweenColor(_atmosphere.Halo, look.Halo, time, color => _atmosphere.Halo = color);
        this.TweenColor(_fogMaterial.Color, look.Clouds, time, color => _fogMaterial.Color = color);
        TweenHaze(look.Haze, time);
    }

    private void TweenHaze(Color end, float time)
    {
        _atmosphere.KillTweens();
        _atmosphere.TweenColor(_atmosphere.FogColor, end, time, color => _atmosphere.FogColor = color)
            .Ease(Ease.Linear);
    }

    public sealed record Look(Color Sky, Color Haze, Color Halo, Color Clouds);
}
