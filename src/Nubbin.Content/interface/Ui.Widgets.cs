namespace Nubbin.Content;

public static partial class Ui
{
    /// <summary>A gold button with a text of the string table, or with an empty label if there is no id.</summary>
    public static UiButton Button(
        SceneObject? parent,
        string name,
        string? textId,
        Action? onClick = null,
        string? icon = null,
        PanelPicture? look = null)
    {
        var button = Pressable(Card(parent, name, look ?? Panels.Gold).Sized(240, 62), onClick);
        var label = textId is null
            ? Label(button.Owner, "Text", size: 26)
            : Text(button.Owner, "Text", textId, size: 26);
        label.Fill(left: icon is null ? 14 : 58, top: 3, right: 14, bottom: 7);
        if (icon is not null)
        {
            Icon(button.Owner, icon, 38).Place(Align.Left, 16, 2);
        }

        return button;
    }

    /// <summary>A round gold button with an icon.</summary>
    public static UiButton IconButton(
        SceneObject? parent,
        string name,
        string icon,
        Action? onClick = null,
        float size = 64,
        PanelPicture? look = null)
    {
        var button = Pressable(Card(parent, name, look ?? Panels.GoldRound).Sized(size, size), onClick);
        button.FocusRing = Panels.FocusRound;
        var inset = size * 0.19f;
        Icon(button.Owner, icon).Fill(inset, inset - 1.5f, inset, inset + 1.5f);
        return button;
    }

    /// <summary>
    /// Makes any object into a button, which is hit where its image is or else all over its rectangle.
    /// </summary>
    public static UiButton Pressable(SceneObject target, Action? onClick = null)
    {
        (target.Get<UiImage>() ?? target.Add(new UiImage { Color = Color.Clear })).CatchesPointer = true;
        var button = target.Add(new UiButton { FocusRing = Panels.Focus });
        button.Clicked += onClick;
        return button;
    }

    /// <summary>A paper button that turns gold while it is on. Its children are the gold face and the label.</summary>
    public static UiToggle Toggle(SceneObject? parent, string name, string textId)
    {
        var face = Card(parent, name, Panels.Quiet).Sized(200, 58);
        var mark = Image(face, "Mark", Panels.Gold);
        Text(face, "Text", textId).Fill(left: 12, top: 3, right: 12, bottom: 7);
        return face.Add(new UiToggle { Mark = mark, FocusRing = Panels.Focus });
    }

    /// <summary>A bar to drag; one that is not interactive is a gauge, and has no handle.</summary>
    public static UiSlider Slider(SceneObject? parent, string name, Color? color = null, bool isInteractive = true)
    {
        var track = Card(parent, name, Panels.Track).Sized(300, 24);
        var fill = Image(track, "Fill", Panels.Bar, color ?? Palette.Teal).Fill(5, 5);
        var handle = isInteractive ? Card(track, "Handle", Panels.GoldRound).Sized(36, 36).Rect : null;
        return track.Add(new UiSlider { Fill = fill, Handle = handle, Interactable = isInteractive });
    }

    /// <summary>
    /// A masked view that scrolls up and down, with a bar beside it. Fill its Content and set that one's height.
    /// </summary>
    public static ScrollView Scroll(SceneObject? parent, string name)
    {
        var frame = Frame(parent, name).With(new UiImage { Color = Color.Clear });
        var content = Frame(Frame(frame, "Viewport").With(new UiMask()), "Content").Rect;
        (content.AnchorMin, content.Pivot) = (Vector2.UnitY, Align.Top.Point);
        var track = Image(frame, "Bar", Panels.Bar, Palette.Ink.WithAlpha(0.12f)).Rect.Stretch(top: 8, bottom: 8);
        (track.AnchorMin, track.SizeDelta, track.AnchoredPosition) =
            (Vector2.UnitX, new Vector2(10, -16), new Vector2(8, 0));
        var thumb = Image(track.Owner, "Thumb", Panels.Bar, Palette.Coral);
        return frame.Add(new ScrollView { Content = content, Thumb = thumb.Rect });
    }

    public static TextField Field(SceneObject? parent, string name, string? placeholderId = null, int maxLength = 20)
    {
        var box = Card(parent, name, Panels.Field).Sized(420, 58);
        var label = Label(box, "Text", align: Align.Left).Fill(18, 4);
        return box.Add(new TextField
        {
            Label = label,
            Placeholder = placeholderId is null
                ? null
                : Text(box, "Placeholder", placeholderId, align: Align.Left, color: Panels.FaintInk).Fill(18, 4),
            Caret = Image(label.Owner, "Caret", Panels.Bar, Palette.Coral).Sized(3, 30),
            MaxLength = maxLength,
        });
    }
}
