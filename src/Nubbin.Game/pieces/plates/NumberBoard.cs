using System.Globalization;

namespace Nubbin.Game;

/// <summary>
/// A plate that enters its digit into the stage's sum whenever anything steps on it, and is dark while anything stands
/// on it.
/// </summary>
public sealed class NumberBoard : Board, IVolumeSetDown, IVolumeExit
{
    /// <summary>A plate that starts with this number counts from 0 to 9, over and over.</summary>
    public const int Counting = -1;

    public required WorldLabel _text;
    public int _number;
    public float _repeatTime = 1;

    public override void OnVolumeEnter(Collider other)
    {
        CalculateDisplay.Instance?.InputNumber(_number, kept: !IsCreature(other));
        Paint(Color.Black);
    }

    public void OnVolumeSetDown(Collider other) => Paint(Color.Black);

    public void OnVolumeExit(Collider other) => Paint(Color.White);

    protected override void OnStart()
    {
        base.OnStart();
        Show(_number);
        if (_number == Counting)
        {
            StartRoutine(Count());
        }
    }

    private IEnumerator<Wait> Count()
    {
        while (true)
        {
            Show((_number + 1) % 10);
            yield return Yielders.WaitForSeconds(_repeatTime);
        }
    }

    private void Show(int number)
    {
        _number = number;
        _text.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}
