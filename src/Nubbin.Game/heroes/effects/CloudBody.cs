namespace Nubbin.Game;

/// <summary>
/// The cloud itself: it puffs up while its rain falls, breathes, and shrinks away when the rain stops.
/// </summary>
public sealed class CloudBody : Component
{
    private const float GrowthPerSecond = 3;
    private const float Breath = 0.05f;
    private const float BreathsPerSecond = 0.8f;

    public required ParticleEffect rain;
    public required SceneObject model;

    private float size;

    protected override void OnUpdate()
    {
        size = Maths.MoveTowards(size, rain.IsPlaying ? 1 : 0, GrowthPerSecond * Time.Delta);
        if (model.ActiveSelf || size > 0)
        {
            var swell = Breath * (float)Math.Sin(Time.Now * BreathsPerSecond * Math.Tau);
            model.SetActive(size > 0);
            model.Transform.LocalScale = new Vector3(1 + swell, 1 - swell, 1 + swell) * Ease.OutBack.At(size);
        }
    }
}
