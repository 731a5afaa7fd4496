namespace Nubbin.Content;

/// <summary>The talk box and the system message box.</summary>
public static class TalkBox
{
    /// <summary>Over the HUD, under the menus.</summary>
    public const int Order = 20;

    private const float Width = 640, Height = 136;
    private const float PortraitWidth = 168, PortraitHeight = 210;

    // The end marker is drawn 26 by 18; at a font size of 27 the talk box keeps it so.
    private const int MarkerFontSize = 27;
    private const float MarkerWidth = 26, MarkerHeight = 18;

    // The box is anchored to the left of its speaker; with this pivot it comes out right above him.
    private const float PivotX = 0.175f, PivotY = 0.1f;
    private const float PortraitRise = 3;
    private const float PromptRise = 30, PromptScale = 0.85f;

    /// <summary>A box over its speaker, which keeps to the room that talk has, or one that stays where it is.</summary>
    public static Dialog Build(SceneObject canvas, bool isOverSpeaker = true)
    {
        var group = Ui.Group(canvas, "Talk", isShown: false).Sized(Width, Height).With(new KeepsRoom());
        var box = group.Owner;
        box.Rect.Pivot = new Vector2(PivotX, PivotY);
        // The whole box is a button, which its owner may let a tap go on by.
        Ui.Image(box, "Panel", Panels.Sheet).CatchesPointer = true;
        box.Add(new UiButton { PressLook = PressLook.None });
        var tail = Ui.Image(box, "Tail", Pictures.Get("portraits/tail")).Place(Align.Bottom, 0, -24, 48, 30).Owner;

        var area = Ui.Frame(box, "Text").Place(Align.Left, 0, 0, Width - 150, Height);
        var line = Ui.Label(area, "Line", size: 25, align: Align.Left).Fill(left: 28, top: 14, right: 46, bottom: 14);
        var marker = Ui.Image(area, "Marker", Pictures.Get("portraits/more")).Sized(MarkerWidth, MarkerHeight)
            .With(new FontSizeController { SIZE = MarkerFontSize });
        marker.Rect.Pivot = new Vector2(0, 0.5f);

        // Over the middle of its top edge, clear of a portrait on either side: the button or the tap that goes on. It
        // stands outside the box, but is a part of its button: a tap on the cue that says "Continue" goes on too.
        var prompt = Ui.Prompt(box, Glyphs.Confirm, "Continue").Place(Align.Top, 0, PromptRise).Scaled(PromptScale);
        prompt.Require<UiImage>().CatchesPointer = true;
        return box.Add(new Dialog
        {
            _canvasGroup = group,
            _character1 = Portrait(box, Align.BottomLeft, 4),
            _character2 = Portrait(box, Align.BottomRight, -4),
            _talkParentTransform = area.Rect,
            _talk = line,
            _triangle = marker,
            _tail = tail,
            GetCharacterFaceSprite = (character, face) =>
                Pictures.Get($"portraits/{character}-{face}".ToLowerInvariant()),
            Reach = isOverSpeaker ? Reach : default,
        });
    }

    public static SystemDialog BuildMessage(SceneObject canvas)
    {
        var group = Ui.Group(canvas, "Message", isShown: false).Place(Align.Bottom, 0, 96, 700, 88);
        Ui.Image(group.Owner, "Panel", Panels.Card);
        return group.Owner.Add(
            new SystemDialog { _canvasGroup = group, _text = Ui.Label(group.Owner, "Text").Fill(26, 8) });
    }

    /// <summary>The box and the portrait that stands taller than it, around the box's pivot.</summary>
    private static Area Reach => new(
        new Vector2(-PivotX * Width, -PivotY * Height),
        new Vector2(Width, MathF.Max(Height, PortraitRise + PortraitHeight)));

    private static UiImage Portrait(SceneObject box, Align corner, float x) =>
        Ui.Image(box, "Portrait", null).Place(corner, x, PortraitRise, PortraitWidth, PortraitHeight);
}
