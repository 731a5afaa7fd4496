namespace Nubbin.Game;

public enum RendererKind
{
    /// <summary>An object that rises and grows into place, with everything under it.</summary>
    Basic,

    /// <summary>A mesh that is only switched on and off.</summary>
    Ink,
    Particle,
}

/// <summary>Moves its object's mesh or particles in and out: when told to, or as the hero comes and goes.</summary>
public sealed class DistanceAppearRenderer : Component
{
    public RendererKind _rendererKind;

    /// <summary>The material for a scene without the effect.</summary>
    public Material? _totalMaterial;

    /// <summary>The material for a scene with it.</summary>
    public Material? _appearMaterial;

    private SetShadervalues? _settings;
    private MeshRenderer? _renderer;
    private ParticleEffect? _particles;
    private List<MeshRenderer> _meshes = [];
    private List<ParticleEffect> _effects = [];
    private Transform? _playerTransform;
    private float _value;

    private bool Animates => _settings is not null && _rendererKind == RendererKind.Basic;

    public void Appear(bool isAppear)
    {
        if (Animates)
        {
            MoveTo(isAppear ? 1 : 0, isAppear ? _settings!.AppearSpeed : _settings!.DisappearSpeed);
        }
        else if (_settings is not null)
        {
            _particles?.Visible = isAppear;
        }
    }

    /// <summary>Moves in after a delay, and returns the time that moving in takes.</summary>
    public float Appear(float delay)
    {
        if (Animates)
        {
            MoveTo(1, _settings!.AppearSpeed).Delay(delay);
        }

        return 1 / _settings?.AppearSpeed ?? 0;
    }

    public void InitAppear()
    {
        if (_settings is not null)
        {
            Show(1);
        }
    }

    /// <summary>From now on follows the hero's distance.</summary>
    public void DistanceAppear()
    {
        _playerTransform ??= GameManager.Instance?.playerTransform;
        if (_settings is not null && _playerTransform is not null)
        {
            StartRoutine(UpdateCoroutine(_settings, _playerTransform));
        }
    }

    protected override void OnCreate()
    {
        _settings = SetShadervalues.Instance;
        _renderer = _rendererKind == RendererKind.Particle ? null : Owner.Get<MeshRenderer>();
        _particles = _rendererKind == RendererKind.Particle ? Owner.Get<ParticleEffect>() : null;
        _playerTransform = GameManager.Instance?.playerTransform;

        // Parts that are off now may be switched on at any time, as a wall's portal is.
        _meshes = Owner.GetAllInChildren<MeshRenderer>(includeInactive: true);
        _effects = Owner.GetAllInChildren<ParticleEffect>(includeInactive: true);
        if ((_settings is null ? _totalMaterial : _appearMaterial) is { } material)
        {
            _renderer?.SharedMaterial = material;
        }

        if (Animates)
        {
            Show(_settings!.Value);
        }
    }

    protected override void OnEnable() => Appear(false);

    private Tween MoveTo(float end, float speed)
    {
        // A slow way out must not outlast the quick way in that follows it.
        this.KillTweens();
        return Tweens.To(this, () => _value, Show, end, 1 / speed).Ease(Ease.Linear);
    }

    private void Show(float value)
    {
        _value = value;
        foreach (var mesh in _meshes)
        {
            mesh.Block.Moved = value;
        }

        foreach (var effect in _effects)
        {
            effect.Visible = value > 0.5f;
        }
    }

    private IEnumerator<Wait> UpdateCoroutine(SetShadervalues settings, Transform hero)
    {
        while (true)
        {
            var isNear = Vector3.DistanceSquared(Transform.Position, hero.Position) < settings.Radius * settings.Radius;
            if (isNear || !settings.Keep)
            {
                Follow(isNear, isNear ? settings.AppearSpeed : settings.DisappearSpeed);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Follow(bool isNear, float speed)
    {
        if (Animates)
        {
            Show(Maths.Lerp(_value, isNear ? 1 : 0, Time.Delta * speed));
        }
        else
        {
            _renderer?.Enabled = isNear;
            _particles?.Visible = isNear;
        }
    }
}
