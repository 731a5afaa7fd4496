namespace Nubbin.Game;

/// <summary>The "!" or "?" over a penguin's head: yellow while it wonders, red when it goes for somebody.</summary>
public sealed class NoticeMark : Component
{
    private const float PunchTime = 0.23f;

    public required WorldLabel label;
    public Vector3 punchVector = new(1.2f, 1.2f, 1);
    public Color warningColor = Color.Bytes(255, 255, 128);

    public string Text => label.Text;

    public void ShowNoticeMark(bool isExclamation, bool isGo, bool punch)
    {
        label.Text = isExclamation ? "!" : "?";
        label.Color = isGo ? new Color(1, 0, 0) : warningColor;
        if (punch && !Transform.IsTweening())
        {
            Transform.LocalScale = Vector3.One;
            Transform.TweenPunchScale(punchVector, PunchTime);
        }
    }

    public void EmptyNoticeMark() => label.Text = "";
}
