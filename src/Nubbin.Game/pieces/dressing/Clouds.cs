namespace Nubbin.Game;

/// <summary>
/// The clouds: rich ones in the first child at the highest level, and otherwise plain ones in the second.
/// </summary>
public sealed class Clouds : Singleton<Clouds>, IDisposable
{
    /// <summary>The plain clouds' material, whose offset makes them drift.</summary>
    public required Material _material;
    public float _speed = 0.01f;

    private float _distance;
    private GraphicLevelLink? _link;

    private SceneObject Plain => Owner.Children[1];

    protected override void OnCreate() => _link = new GraphicLevelLink(level =>
    {
        var isHigh = level == GraphicLevel.High;
        Owner.Children[0].SetActive(isHigh);
        Plain.SetActive(!isHigh);
        if (isHigh)
        {
            _material.MainTexOffset = Vector2.Zero;
        }
    });

    protected override void OnUpdate()
    {
        if (Plain.ActiveSelf)
        {
            _distance -= _speed * Time.Delta;
            _material.MainTexOffset = new Vector2(_distance, 0);
        }
    }

    /// <summary>Stops following the graphics level.</summary>
    public void Dispose() => _link?.Dispose();

    protected override void OnDestroy() => Dispose();
}
