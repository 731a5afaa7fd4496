namespace Nubbin.Content;

/// <summary>
/// The on-screen controls of a stage and of the hub. Each comes at its usual place in a parent that fills the screen;
/// whoever owns the screen fades and hides them.
/// </summary>
public static class TouchControls
{
    private const float StickSize = 190;

    /// <summary>
    /// The input hub, whose touch area is the left of the screen. Build it first, so that buttons lie over it.
    /// </summary>
    public static VirtualJoystick Stick(SceneObject? parent)
    {
        var area = Ui.Image(parent, "Joystick", null, Color.Clear).Fill(0, 130, Screen.Width * 0.55f, 0);
        area.CatchesPointer = true;
        var ring = Part(area.Owner, "Background", "stick-base").Sized(StickSize, StickSize).Rect;
        (ring.AnchorMin, ring.AnchorMax, ring.AnchoredPosition) = (Vector2.Zero, Vector2.Zero, new Vector2(165, 155));
        ring.Owner.Add<ClearsForTalk>();
        var knob = Part(ring.Owner, "Knob", "stick-knob").Sized(88, 88).Rect;
        return area.Owner.Add(new VirtualJoystick { bgTransform = ring, joystickTransform = knob });
    }

    /// <summary>The brush button: action A.</summary>
    public static UiButton ButtonA(SceneObject? parent)
    {
        var button = Ui.IconButton(parent, "ButtonA", "brush", size: 136).Place(Align.BottomRight, -44, 96);
        button.Owner.Add<KeepsRoom>();
        button.Owner.Add<ClearsForTalk>();
        button.Clicked += button.Owner.Add<TriggerButtonA>().OnPointClick;
        return button;
    }

    /// <summary>
    /// The smaller button beside it: dash while held, action B on a click. A badge on its shoulder shows what a click
    /// does while there is something to do.
    /// </summary>
    public static UiButton ButtonB(SceneObject? parent)
    {
        const float BadgeSize = 66;
        var button = Ui.IconButton(parent, "ButtonB", "dash", size: 104).Place(Align.BottomRight, -190, 36);
        button.Owner.Add<KeepsRoom>();
        button.Owner.Add<ClearsForTalk>();
        var badge = Ui.Image(button.Owner, "Offer", Panels.QuietRound).Owner
            .Place(Align.TopLeft, -14, 14, BadgeSize, BadgeSize);
        var picture = Ui.Image(badge, "Picture", null).Place(Align.Center, 0, 1, 46, 46);
        badge.SetActive(false);
        button.Owner.Add(new SecondActionBadge { picture = picture });
        var trigger = button.Owner.Add<TriggerButtonB>();
        var pointer = button.Owner.Add<PointerEvents>();
        pointer.Down += _ => trigger.OnPointDown();
        pointer.Up += _ => trigger.OnPointUp();
        button.Clicked += trigger.OnPointClick;
        return button;
    }

    /// <summary>
    /// The two characters side by side, with a gold disc behind the one under control. Its "Toggle" is on for the
    /// second character, and is bound to nothing; the toggle's "Caption" shows the key or button.
    /// </summary>
    public static Swap SwapControl(SceneObject? parent)
    {
        const float Apart = 54;
        var control = Ui.Frame(parent, "Swap").Place(Align.Bottom, 0, 22, 194, 84);
        var face = Ui.Image(control, "Toggle", Panels.Pill);
        face.CatchesPointer = true;
        var toggle = face.Owner.Add<UiToggle>();

        var pictures = Ui.Frame(face.Owner, "Pictures");
        var disc = Part(pictures, "Disc", "swap-disc").Place(Align.Center, -Apart, 2, 70, 70).Rect;
        toggle.Shown += isOn => disc.TweenAnchoredX(isOn ? Apart : -Apart, 0.25f).Ease(Ease.OutBack);
        UiImage[] portraits =
        [
            Ui.Icon(pictures, "nubbin", 56).Place(Align.Center, -Apart, 4),
            Ui.Icon(pictures, "tuftle", 56).Place(Align.Center, Apart, 4),
        ];
        Ui.Icon(pictures, "swap", 32).Place(Align.Center, 0, 2);

        Ui.Label(face.Owner, "Caption", Glyphs.Swap, size: 30).Place(Align.Right, 56, 0, 56, 56);
        return control.Add(new Swap
        {
            charImage = portraits,
            charTuftleSprite = [Pictures.Get("icons/nubbin"), Pictures.Get("icons/tuftle")],
            charShadowSprite = [Pictures.Get("icons/nubbin"), Pictures.Get("icons/shadow")],
        });
    }

    private static UiImage Part(SceneObject parent, string name, string picture) =>
        Ui.Image(parent, name, Pictures.Get($"touch/{picture}"));
}
