/*
 * Builds the interface of a stage in play: the touch controls with their prompts, the gauges, and
 * the strip with the fairies and the stage's name. Controls, Gauges and NameStrip each take a
 * canvas, build their part under it and return the objects that game code goes on to drive. The
 * frames of the thumb and corner buttons are drawn at FrameScale, and Prompts undoes that scale
 * for the rows inside them. Presses on the look and load buttons go straight to their handlers
 * through pointer events.
 */
namespace Nubbin.Content;

/// <summary>What is on the screen while a stage is played.</summary>
public static class StageHud
{
    private const float FrameScale = 0.7f;
    /// <summary>
    /// The size at which prompts end up on the screen, whatever the scale of their frame.
    /// </summary>
    private const float PromptScale = 0.86f;
    private const float CornerButtonSize = 88;
    private const float GaugeWidth = 129;

    /// <summary>
    /// Read anew on each use, so the load button's handlers find the manager at the time of the
    /// press and not when the interface is built.
    /// </summary>
    private static GameManager Stage => GameManager.Required;

    /// <summary>The controls, and their groups: pause, stick, pen, load, free look and dash.</summary>
    public static (StageControls Controls, UiGroup[] Groups) Controls(SceneObject canvas)
    {
        var stick = TouchControls.Stick(canvas);
        // This button sits on the canvas and not in a scaled frame, so its size is multiplied
        // instead: 88 * 0.7 = 61.6, to match the other corner buttons.
        var pause =
            Ui.IconButton(canvas, "PauseBtn", "pause", size: CornerButtonSize * FrameScale, look: Panels.QuietRound)
            .Place(Align.TopRight, -30, -30);

        var penFrame = ThumbFrame(canvas, "Pen", -235, 150);
        var pen = TouchControls.ButtonA(penFrame).Place(Align.Center, 0, -40, 176, 176);
        var dashFrame = ThumbFrame(canvas, "Cam", -70, 150);
        var dash = TouchControls.ButtonB(dashFrame).Place(Align.Center, 0, 20, 146, 146);
        pen.Owner.Add<SeeThroughOverPieces>();
        dash.Owner.Add<SeeThroughOverPieces>();
        var lookFrame = CornerFrame(canvas, "RealCam", -100);
        var look = LookButton(lookFrame);
        var load = LoadControl(CornerFrame(canvas, "LoadUI", -170));

        // The swap button carries its own group, which is not among those returned, so a caller
        // that fades the returned groups leaves it as it is.
        var swap = ThumbFrame(canvas, "SwapBtn", -60, 10).With(new UiGroup());
        TouchControls.SwapControl(swap).Owner.Place(Align.BottomRight, 54, 14).Scaled(1.3f);
        // Found by name below the swap frame, so this must come after SwapControl, and the names
        // must stay as they are there.
        var toggle = swap.Child("Toggle");
        var caption = toggle.Child("Caption").Place(Align.Left, -52, 0);
        StageControls controls = new()
        {
            joystick = stick,
            pauseBtn = pause,
            penBtn = pen,
            penImage = pen.Owner.Child("Icon").Require<UiImage>(),
            penParentTransform = penFrame.Rect,
            _bButton = dash,
            _realCamButton = look,
            load = load,
            swapBtnObj = swap,
            _swapToggle = toggle.Require<UiToggle>(),
            swapImage = toggle.Child("Pictures").Children[^1].Require<UiImage>(),
            prompts =
            [
                caption,
                ActionPrompts(penFrame),
                Prompts(lookFrame, Align.TopRight, 78, 8, (Glyphs.Camera, "PromptLook"), (Glyphs.Pause, "Pause")),
            ],
        };
        // Callers get the groups by position, in the order the summary gives. Keep the two in
        // step, and add a new part at the end.
        SceneObject[] grouped = [pause.Owner, stick.Owner, penFrame, load.Frame.Owner, lookFrame, dashFrame];
        return (controls, [.. grouped.Select(part => part.Add<UiGroup>())]);
    }

    /// <summary>The time left of the ink and of the rain, at the top of the screen.</summary>
    public static (UiGroup Group, Gauge Ink, Gauge Rain) Gauges(SceneObject canvas)
    {
        var column = Ui.Column(canvas, "InkGauge", spacing: 10, Align.Top).Place(Align.Top, 0, -Ui.Margin, 300, 120);
        return (
            column.Add<UiGroup>(),
            Gauge(column, "InkGauge", "ink", Palette.BrushBlue, GaugeWidth),
            Gauge(column, "RainGauge", "rain", Palette.Teal, GaugeWidth));
    }

    /// <summary>A pill with an icon and a bar. It starts hidden.</summary>
    public static Gauge Gauge(SceneObject parent, string name, string icon, Color color, float width)
    {
        // The track and its bar are laid out at their plain size and then magnified, while the
        // pill is sized for the result: a width of 129 gives 129 * 1.7 + 84 = 303.3.
        const float magnified = 1.7f;
        var pill = Ui.Image(parent, name, Panels.Pill).Owner.Sized((width * magnified) + 84, 48).With(new PopIn());
        Ui.Icon(pill, icon, 40).Place(Align.Left, 12, 1);
        var track = Ui.Image(pill, "Track", Panels.Bar, Palette.Ink.WithAlpha(0.16f)).Owner
            .Place(Align.Left, 60, 0, width, Game.Gauge.Height).Scaled(magnified);
        // Starts with no width. The gauge gets the full, unmagnified width along with the bar's
        // rect, as the bar is inside the scaled track.
        var bar = Ui.Image(track, "Value", Panels.Bar, color).Place(Align.Left, 0, 0, 0, Game.Gauge.Height);
        pill.SetActive(false);
        return new(pill, bar.Rect, width);
    }

    /// <summary>The fairies in the top left corner, and under them the card with the stage's name.</summary>
    public static StageNameStrip NameStrip(SceneObject canvas)
    {
        var panel = Ui.Group(canvas, "StageNameUI").Owner;
        var fairies = Ui.Image(panel, "FairyUI", Panels.Pill).Owner.Place(Align.TopLeft, Ui.Margin, -18, 164, 56);
        FairyDisplay.Build(fairies);

        // The card hangs in a frame of its own, apart from the fairies, so that either can be
        // moved without the other.
        var slider = Ui.Frame(panel, "StageName").Place(Align.TopLeft, 0, -84, 300, 76);
        var card = Ui.Image(slider, "Card", Panels.Card).Owner.Fill(Ui.Margin, 0, 8, 0);
        var lines = Ui.Frame(card, "Lines").Fill(21, 8, 0, 8);
        // In a user map the name is aligned to the left middle instead of the bottom, and tags in
        // both lines are shown as plain text.
        var isUserMap = SceneNames.InUserMap;
        return panel.Add(new StageNameStrip
        {
            card = slider.Rect,
            fairies = fairies,
            _stageNumberLevelText = Line("NumberLevelText", Ui.Small, Align.TopLeft, Palette.Coral),
            _stageNameText = Line("StageNameText", Ui.Heading, isUserMap ? Align.Left : Align.BottomLeft, Palette.Ink),
        });

        Label Line(string name, float size, Align align, Color color)
        {
            var line = Ui.Label(lines, name, size: size, align: align, color: color);
            (line.Wraps, line.ReadsTags) = (false, !isUserMap);
            return line;
        }
    }

    /// <summary>The frame of a large button under the right thumb.</summary>
    private static SceneObject ThumbFrame(SceneObject canvas, string name, float x, float y) =>
        Ui.Frame(canvas, name).Place(Align.BottomRight, x, y, 150, 180).Scaled(FrameScale);

    /// <summary>The frame of a small button in the top right corner.</summary>
    private static SceneObject CornerFrame(SceneObject canvas, string name, float x) =>
        Ui.Frame(canvas, name).Place(Align.TopRight, x, -30, 100, 100).Scaled(FrameScale);

    private static UiButton CornerButton(SceneObject frame, string name, string icon) =>
        Ui.IconButton(frame, name, icon, size: CornerButtonSize, look: Panels.QuietRound).Place(Align.TopRight);

    /// <summary>A row of prompts within a frame, ending at an offset from one of its corners.</summary>
    /// <summary>The dash, and action A, which says what it would do now.</summary>
    private static SceneObject ActionPrompts(SceneObject penFrame)
    {
        const string swing = "PromptSwing";
        // The offsets are in screen units, before the frame's scale. Action A must stay last, as
        // the next line takes the last child.
        var row = Prompts(
            penFrame, Align.BottomRight, -7, -14, (Glyphs.Dash, "PromptDash"), (Glyphs.Confirm, swing));
        var prompt = row.Children[^1];
        var text = prompt.Child("Text").Require<TextLanguageChange>();
        // The swing text is both the first wording and the one to go back to when there is no
        // offer, hence the shared constant.
        prompt.Add(new ActionPrompt { _text = text, _idWithoutOffer = swing });
        return row;
    }

    private static SceneObject Prompts(
        SceneObject frame, Align corner, float x, float y, params (string, string)[] prompts)
    {
        // The frame is already scaled by 0.7, so offset and scale are divided by it: an x of -7
        // becomes -10, and the scale 0.86 / 0.7 comes out as 0.86 on the screen. Use this only in
        // frames drawn at FrameScale.
        var row = Ui.Prompts(frame, "Prompts", prompts).Place(corner, x / FrameScale, y / FrameScale)
            .Scaled(PromptScale / FrameScale);
        foreach (var prompt in row.Children)
        {
            prompt.Add<ClearsForTalk>();
        }

        return row;
    }

    private static UiButton LookButton(SceneObject frame)
    {
        var button = CornerButton(frame, "RealCamButton", "camera");
        // Free look lasts as long as the button is held: pressing turns it on and letting go turns
        // it off.
        var (mode, pointer) = (button.Owner.Add<CamMode>(), button.Owner.Add<PointerEvents>());
        pointer.Down += _ => mode.OnCamMode();
        pointer.Up += _ => mode.OffCamMode();
        return button;
    }

    private static LoadControl LoadControl(SceneObject frame)
    {
        var button = CornerButton(frame, "LoadButton", "load").Owner;
        // Press, release and slide-off are reported separately, so that the checkpoints can tell a
        // finger lifted on the button from one that slid away.
        var pointer = button.Add<PointerEvents>();
        pointer.Down += _ => Stage.checkpoints.PressLoadButton();
        pointer.Up += _ => Stage.checkpoints.ReleaseLoadButton();
        pointer.Exit += _ => Stage.checkpoints.SlideOffLoadButton();
        // This group covers only the button. Controls adds another to the frame around it, which
        // takes in the prompts as well.
        return new(
            frame.Rect, button.Add<UiGroup>(), Prompts(frame, Align.BottomRight, 18, -30, (Glyphs.Load, "PromptLoad")));
    }
}
