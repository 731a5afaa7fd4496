namespace Nubbin.Game;

/// <summary>
/// What covers the screen for a load: a tint that deepens while the button is held, and then a frozen picture that
/// washes out into a sketch.
/// </summary>
public sealed class LoadCurtain : Component
{
    private const float TransitionTime = 0.3f;
    private const float SwellTime = 0.1f;
    private const float DeepestTint = 0.8f;

    private static readonly Color Tint = new(0.96f, 0.81f, 0.67f);
    private static readonly Vector3 Swollen = new(1.05f, 1.1f, 1.05f);

    public required UiImage image;

    /// <summary>A ring that fills as the button is held. Its parent is the badge that it goes round.</summary>
    public required UiImage ring;

    public bool IsRunning { get; private set; }

    /// <summary>Shows how far the hold has come, from 0 to 1.</summary>
    public void ShowHold(float share)
    {
        ring.Owner.Parent!.SetActive(share > 0);
        ring.FillAmount = share;
        if (!IsRunning)
        {
            image.Color = Tint.WithAlpha(share * DeepestTint);
        }
    }

    /// <summary>
    /// Plays the transition, and calls <paramref name="restore"/> just before the picture is taken away.
    /// </summary>
    public void Run(Action restore)
    {
        IsRunning = true;
        (image.Picture, image.Color, image.EffectAmount) = (new SnapshotPicture(Snapshot.Take()), Color.White, 0);
        image.Transform.TweenScale(Swollen, SwellTime)
            .OnComplete(() => image.Transform.TweenScale(1, TransitionTime - SwellTime));
        this.TweenNumber(0, 1, TransitionTime, amount => image.EffectAmount = amount).OnComplete(() =>
        {
            IsRunning = false;
            (image.Picture, image.Alpha, image.EffectAmount) = (null, 0, 0);
            restore();
        });
    }
}
