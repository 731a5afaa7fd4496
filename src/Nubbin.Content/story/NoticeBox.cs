namespace Nubbin.Content;

/// <summary>The box in which a scene says why something did not happen, in the system message's look.</summary>
public static class NoticeBox
{
    /// <summary>The texts that it says, for the check that they fit.</summary>
    public static readonly string[] TextIds = ["NoticeBoxDoor", "NoticeWater", "NoticeOutOfReach", "NoticeLocked"];

    /// <summary>Builds the box where the system message stands, or raised by the lift above what is under.</summary>
    public static Notices Build(float lift = 0)
    {
        var canvas = Ui.Canvas(nameof(Notices), TalkBox.Order);
        var message = TalkBox.BuildMessage(canvas);
        message._canvasGroup.Owner.Rect.AnchoredPosition += new Vector2(0, lift);
        message._text.MayShow(TextIds);
        return canvas.Add(new Notices { _message = message });
    }
}
