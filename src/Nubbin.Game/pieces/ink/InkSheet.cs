namespace Nubbin.Game;

/// <summary>
/// The sheet of ink on a water tile: it spreads out, throbs as its time runs short, and draws together.
/// </summary>
public sealed class InkSheet : Component
{
    private const float SpreadTime = 0.3f;
    private const float WarningTime = 2.4f;
    private const float ThrobTime = 0.2f;
    private const float ThrobSize = 0.78f;

    /// <summary>Builds the sheet. Most water is never inked, so it is made on first use.</summary>
    public required Template look;

    private Transform? _sheet;

    protected override void OnCreate() => Owner.Require<Ink>().Changed += Show;

    private void Show(float secondsLeft)
    {
        _sheet?.KillTweens();
        if (secondsLeft <= 0)
        {
            _sheet?.TweenScale(0, SpreadTime).OnComplete(() => _sheet.Owner.SetActive(false));
            return;
        }

        _sheet ??= look.Spawn(Owner, made => made.Scaled(0)).Transform;
        _sheet.Owner.SetActive(true);
        _sheet.TweenScale(1, SpreadTime).Ease(Ease.OutBack);
        _sheet.TweenScale(new Vector3(ThrobSize, 1, ThrobSize), ThrobTime)
            .Delay(MathF.Max(SpreadTime, secondsLeft - WarningTime)).Ease(Ease.InOutSine).Yoyo().Forever();
    }
}
