namespace Nubbin.Game;

/// <summary>
/// The sheet of ink on a water tile: it spreads out, throbs as its time runs short, and draws together. The dashes of
/// its edge go one by one, round the sheet, as its time runs out, so that each inked tile shows how long it bears.
/// </summary>
public sealed class InkSheet : Component
{
    private const float SpreadTime = 0.3f;
    private const float WarningTime = 2.4f;
    private const float ThrobTime = 0.2f;
    private const float ThrobSize = 0.78f;

    /// <summary>Builds the sheet. Most water is never inked, so it is made on first use.</summary>
    public required Template look;

    private const string DashName = "Dash";

    private Transform? _sheet;

    /// <summary>The edge's dashes, in the order in which they go, round the sheet.</summary>
    private SceneObject[] _dashes = [];

    private Ink? _ink;

    protected override void OnCreate()
    {
        _ink = Owner.Require<Ink>();
        _ink.Changed += Show;
    }

    protected override void OnUpdate()
    {
        if (_sheet is null || !_sheet.Owner.ActiveSelf || _ink is null)
        {
            return;
        }

        var shown = (int)MathF.Ceiling(_ink.ShareLeft * _dashes.Length);
        for (var i = 0; i < _dashes.Length; i++)
        {
            _dashes[i].SetActive(i < shown);
        }
    }

    private void Show(float secondsLeft)
    {
        _sheet?.KillTweens();
        if (secondsLeft <= 0)
        {
            _sheet?.TweenScale(0, SpreadTime).OnComplete(() => _sheet.Owner.SetActive(false));
            return;
        }

        if (_sheet is null)
        {
            _sheet = look.Spawn(Owner, made => made.Scaled(0)).Transform;
            _dashes = [.. RoundTheSheet(_sheet.Owner)];
        }

        _sheet.Owner.SetActive(true);
        Array.ForEach(_dashes, dash => dash.SetActive(true));
        _sheet.TweenScale(1, SpreadTime).Ease(Ease.OutBack);
        _sheet.TweenScale(new Vector3(ThrobSize, 1, ThrobSize), ThrobTime)
            .Delay(MathF.Max(SpreadTime, secondsLeft - WarningTime)).Ease(Ease.InOutSine).Yoyo().Forever();
    }

    /// <summary>The dashes, from the far corner round, by their angles about the sheet's middle.</summary>
    private static IEnumerable<SceneObject> RoundTheSheet(SceneObject sheet) => sheet.Tree()
        .Where(part => part.Name.StartsWith(DashName, StringComparison.Ordinal))
        .OrderBy(dash => MathF.Atan2(dash.Transform.LocalPosition.X, dash.Transform.LocalPosition.Z));
}
