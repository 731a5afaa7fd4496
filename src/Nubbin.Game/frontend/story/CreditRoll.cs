namespace Nubbin.Game;

/// <summary>Carries the credits up the screen, until their last card rests in its middle.</summary>
public sealed class CreditRoll : Component
{
    private const float RiseSpeed = 78;
    private const float RestTime = 3;

    /// <summary>Hangs from the bottom of the screen, and is hidden while nothing rolls.</summary>
    public required UiRect Page;

    /// <summary>How far the page rises.</summary>
    public required float Distance;

    private float _elapsed;

    /// <summary>The last card has had its rest. It stays until <see cref="Stop"/>.</summary>
    public event Action? Ended;

    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        (IsPlaying, _elapsed) = (true, 0);
        Page.AnchoredPosition = Vector2.Zero;
        Page.Owner.SetActive(true);
    }

    public void Stop()
    {
        IsPlaying = false;
        Page.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        _elapsed += Time.Delta * Speed;
        Page.AnchoredPosition = new Vector2(0, MathF.Min(_elapsed * RiseSpeed, Distance));
        if (_elapsed >= (Distance / RiseSpeed) + RestTime)
        {
            IsPlaying = false;
            Ended?.Invoke();
        }
    }
}
