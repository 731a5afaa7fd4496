namespace Nubbin.Content;

public static partial class Ui
{
    /// <summary>A veil over the whole screen that keeps the pointer from what is behind it.</summary>
    public static UiImage Dimmer(SceneObject? parent, float strength = 0.55f) =>
        Frame(parent, "Dimmer").Add(new UiImage { Color = Color.Hex(0x2A2148).WithAlpha(strength) });

    /// <summary>
    /// A large sheet in the middle of its parent that springs open, with a ribbon over its top edge if it has a title
    /// and a button on its corner if it can be closed. Keep the top 50 units clear under a ribbon.
    /// </summary>
    public static SceneObject Window(
        SceneObject? parent, string name, float width, float height, string? titleId = null, Action? onClose = null)
    {
        var sheet = Card(parent, name, Panels.Sheet).Sized(width, height).With(new PopIn()).With(new Modal())
            .With(new KeptOnScreen()).With(new KeepsRoom());
        if (titleId is not null)
        {
            Text(Ribbon(sheet, MathF.Min(400, width - 190)), "Title", titleId, size: 34).Outlined().Fill(20, 2, 20, 8);
        }

        if (onClose is not null)
        {
            IconButton(sheet, "Close", "close", onClose, size: 60).Place(Align.TopRight, 16, 16);
        }

        return sheet;
    }

    /// <summary>A coral banner with folded ends across its parent's top edge. Put an outlined label on it.</summary>
    public static SceneObject Ribbon(SceneObject? parent, float width)
    {
        var ribbon = Frame(parent, "Ribbon").Place(Align.Top, 0, 32, width, 66);
        var end = Pictures.Get("frames/ribbon-end");
        Image(ribbon, "Left", end).Place(Align.Left, -44, -11, 72, 60);
        var mirrored = Image(ribbon, "Right", end).Place(Align.Right, 44 - 72, -11, 72, 60);
        mirrored.Transform.LocalScale = new Vector3(-1, 1, 1);
        Image(ribbon, "Face", Panels.Ribbon);
        return ribbon;
    }

    /// <summary>A small window with a message, over a row into which its buttons go.</summary>
    public static (SceneObject Window, Label Message, SceneObject Buttons) Question(
        SceneObject? parent, string name, string? textId, string? icon = null)
    {
        var window = Window(parent, name, 660, 300);
        if (icon is not null)
        {
            Icon(Image(window, "Badge", Panels.Pill).Place(Align.Top, 0, 44, 92, 92).Owner, icon, 62);
        }

        var message = textId is null ? Label(window, "Text", size: Heading) : Text(window, "Text", textId, Heading);
        var buttons = Row(window, "Buttons", spacing: 84).Place(Align.Bottom, 0, 36, 580, 62);
        return (window, message.Fill(40, 54, 40, 112), buttons);
    }
}
