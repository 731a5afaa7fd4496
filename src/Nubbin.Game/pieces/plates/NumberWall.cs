using System.Globalization;

namespace Nubbin.Game;

/// <summary>A wall that is down while the stage's sum comes to its number.</summary>
public sealed class NumberWall : BoardWall
{
    public required WorldLabel _text;
    public float _answer;

    public override void Init()
    {
        base.Init();
        _text.Text = _answer.ToString(CultureInfo.InvariantCulture);
    }

    public void CheckAnswer(float number) => SetOpen(number == _answer);
}
