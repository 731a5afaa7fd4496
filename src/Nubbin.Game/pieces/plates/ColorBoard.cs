namespace Nubbin.Game;

/// <summary>A plate that takes its next colour whenever anything steps on it.</summary>
public sealed class ColorBoard : Board
{
    private const float FirstReportDelay = 0.5f;

    /// <summary>With 3 it cycles through red, blue and green; otherwise through red and blue.</summary>
    public int _colorCount = 3;

    /// <summary>The colour that it starts with.</summary>
    public BoardColor _setColor;

    /// <summary>One symbol per colour, for players who cannot tell the colours apart.</summary>
    public SceneObject[] symbols = [];

    private BoardColor _savedColor;

    /// <summary>The steps since the checkpoint that a load keeps.</summary>
    private int _keptSteps;

    public event Action<BoardColor>? OnCheckColor;

    public BoardColor Color { get; private set; }

    public override void OnVolumeEnter(Collider other)
    {
        _keptSteps += IsCreature(other) ? 0 : 1;
        SetColor(Color.Next(_colorCount));
        OnCheckColor?.Invoke(Color);
    }

    public void SetColor(BoardColor color)
    {
        Color = color;
        Paint(color.Shown);
        for (var i = 0; i < symbols.Length; i++)
        {
            symbols[i].SetActive(i == (int)color);
        }
    }

    protected override void Remember() => (_savedColor, _keptSteps) = (Color, 0);

    protected override void Replay()
    {
        var color = _savedColor;
        for (var step = 0; step < _keptSteps; step++)
        {
            color = color.Next(_colorCount);
        }

        if (color != Color)
        {
            SetColor(color);
            OnCheckColor?.Invoke(Color);
        }
    }

    protected override void OnCreate() => SetColor(_setColor);

    protected override void OnEnable() => StartRoutine(Report());

    private IEnumerator<Wait> Report()
    {
        yield return Yielders.WaitForSeconds(FirstReportDelay);
        OnCheckColor?.Invoke(Color);
    }
}
