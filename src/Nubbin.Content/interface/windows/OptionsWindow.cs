/*
 * Builds the options window as a tree of objects and wires its controls to one OptionManager,
 * which gets the finished pieces through its fields. Build makes the rows first, then fills each
 * row's controls frame, then adds the veil for the cloud questions, and adds the manager last.
 * Clicks reach the manager through closures over a variable that is set only at that last step.
 */
namespace Nubbin.Content;

/// <summary>The options window, for any screen to place.</summary>
public static class OptionsWindow
{
    /// <summary>
    /// Four rows of 88 with three gaps of 12 take 388 of the 414 units that the column has in the
    /// window. In a row the controls start at 790 - 22 - 440 = 328, just right of the name, which
    /// ends at 316.
    /// </summary>
    private const float RowWidth = 790, RowHeight = 88, ControlsWidth = 440;

    /// <summary>
    /// The cloud buttons are shown at 0.4 and 0.5 of their size, so their faces are enlarged to match.
    /// </summary>
    private const float CloudFaceScale = 2.2f;

    /// <summary>
    /// The order must agree with the values of OptionKind, which index the arrays built from this
    /// list. Each name also makes a text id, so "Music" needs a text "OptionMusic".
    /// </summary>
    private static readonly (string Name, string Icon)[] Rows =
        [("Language", "globe"), ("Music", "music"), ("Graphics", "picture"), ("Cloud", "cloud")];

    private static readonly (string Glyph, string TextId)[] Prompts =
    [
        (Glyphs.UpDown, "Select"), (Glyphs.LeftRight, "Change"), (Glyphs.Confirm, "Confirm"), (Glyphs.Cancel, "Back"),
    ];

    /// <summary>Builds it, closed, on a canvas of its own.</summary>
    /// <param name="onClose">The owner's close operation, which closes the window and stores the options.</param>
    public static OptionManager Build(SceneObject? parent, Action onClose)
    {
        // The lambdas below capture the variable, not its value, so they find the manager once
        // Build has assigned it. None of them may run before that, as it is still null.
        OptionManager options = null!;
        var group = Ui.Group(Ui.Canvas("Options", Ui.WindowOrder, parent), "Option", isShown: false);
        Ui.Dimmer(group.Owner);
        var window = Ui.Window(group.Owner, "Window", 900, 500, "Option", onClose).Place(Align.Center, 0, 6);
        var column = Ui.Column(window, "Rows", spacing: 12).Fill(0, 56, 0, 30);
        // Parallel arrays: one index means the same row in all three, and the manager receives the
        // first two.
        var (rows, cursors, controls) =
            (new SceneObject[Rows.Length], new SceneObject[Rows.Length], new SceneObject[Rows.Length]);
        for (var i = 0; i < Rows.Length; i++)
        {
            (rows[i], cursors[i], controls[i]) = Row(column, Rows[i].Name, Rows[i].Icon);
        }

        var (language, music) = (controls[(int)OptionKind.Language], controls[(int)OptionKind.BGM]);
        Ui.Text(language, "Value", "LanguageName", Ui.Heading).Fill(70, 4);
        Arrow(language, isRight: false, isRight => options.ControllLanguage(isRight));
        Arrow(language, isRight: true, isRight => options.ControllLanguage(isRight));

        // Three graphics buttons of 140 in the 440 units leave gaps of 10.
        var (levels, cloud) = (controls[(int)OptionKind.Video], controls[(int)OptionKind.Cloud]);
        // The common parent of the four cloud windows, which the manager holds as
        // _cloudTotalWindow.
        var questions = Ui.Dimmer(group.Owner, 0.45f).Owner;
        WindowGuides.Add(group.Owner, "TapToChange", Prompts);
        return options = group.Owner.Add(new OptionManager
        {
            _option = group,
            _optionList = rows,
            _cursor = cursors,
            _isVersionWithCloud = true,
            _volumeText = Ui.Label(music, "Value", size: Ui.Heading).Place(Align.Right, -66, 1, 50, 44),
            _volumeGauge = Ui.Slider(music, "Gauge", isInteractive: false).Place(Align.Left, 76, 0, 244, 26),
            _leftImage = VolumeArrow(music, isRight: false, () => options),
            _rightImage = VolumeArrow(music, isRight: true, () => options),
            _graphicButtons =
            [
                Ui.Button(levels, "Low", "GraphicsLow", () => options.ChangeLowGraphic(true))
                    .Place(Align.Left, 0, 1, 140, 58),
                Ui.Button(levels, "Medium", "GraphicsMedium", () => options.ChangeMediumGraphic(true))
                    .Place(Align.Center, 0, 1, 140, 58),
                Ui.Button(levels, "High", "GraphicsHigh", () => options.ChangeHighGraphic(true))
                    .Place(Align.Right, 0, 1, 140, 58),
            ],
            _graphicSprite = [Panels.Quiet, Panels.Gold],
            _cloudButtons =
            [
                CloudButton(cloud, "CloudSave", "cloud-up", -113, () => options.ShowSaveWindow()),
                CloudButton(cloud, "CloudLoad", "cloud-down", 113, () => options.ShowLoadWindow()),
            ],
            _cloudTotalWindow = questions,
            _cloudWannaSaveWindow = Small(questions, "WannaSave", "cloud-up", ("Yes", () => options.Save()),
                ("No", () => options.QuitSaveWindow())),
            _cloudWannaLoadWindow = Small(questions, "WannaLoad", "cloud-down", ("Yes", () => options.Load()),
                ("No", () => options.QuitLoadWindow(true))),
            _cloudSaveCompleteWindow = Small(questions, null, "cloud-up", ("OK", () => options.QuitSaveWindow())),
            _cloudLoadCompleteWindow = Small(questions, null, "cloud-down", ("OK", () => options.QuitLoadWindow(true))),
        });
    }

    private static (SceneObject Row, SceneObject Cursor, SceneObject Controls) Row(
        SceneObject column, string name, string icon)
    {
        var row = Ui.Image(column, name, Panels.Well).Sized(RowWidth, RowHeight).Owner;
        // The pencil is a child of the highlight, so switching this one object shows or hides
        // both.
        var cursor = Ui.Image(row, "Highlight", Panels.Chosen).Owner;
        Ui.Cursor(cursor).Place(Align.Left, -40, 1);
        Ui.Icon(row, icon, 54).Place(Align.Left, 26);
        Ui.Text(row, "Name", $"Option{name}", Ui.Heading, Align.Left).Place(Align.Left, 96, 1, 220, 70);
        return (row, cursor, Ui.Frame(row, "Controls").Place(Align.Right, -22, 0, ControlsWidth, 64));
    }

    private static UiButton Arrow(SceneObject controls, bool isRight, Action<bool> step) =>
        Ui.IconButton(
                controls, isRight ? "Right" : "Left", isRight ? "step-right" : "step-left", () => step(isRight), 56)
            .Place(isRight ? Align.Right : Align.Left, 0, 1);

    /// <summary>
    /// Takes a function because the manager does not exist yet when the arrows are made; passing it
    /// directly would pass null. A tap raises the hold and its stop as well as the click's single
    /// step. The result is the icon's image, not the button, found by the name "Icon" that Ui.Icon
    /// gives it.
    /// </summary>
    private static UiImage VolumeArrow(SceneObject controls, bool isRight, Func<OptionManager> options)
    {
        var arrow = Arrow(controls, isRight, side => options().ControllBGMVolume(side));
        var hold = arrow.Owner.Add<PointerEvents>();
        hold.Down += _ => options().HoldBGMVolume(isRight);
        hold.Up += _ => options().StopBGMVolume();
        return arrow.Owner.Child("Icon").Require<UiImage>();
    }

    private static UiGroup CloudButton(SceneObject controls, string textId, string icon, float x, Action onClick)
    {
        // The enlargement goes on the button inside, which leaves the holder's own scale free.
        // With the holder at 0.5 the face is 208 * 2.2 * 0.5, about 229 wide, and at 0.4 about
        // 183.
        var holder = Ui.Group(controls, textId).Place(Align.Center, x, 1, 0, 0);
        Ui.Button(holder.Owner, "Button", textId, onClick, icon).Sized(208, 60).Owner.Scaled(CloudFaceScale);
        return holder;
    }

    private static CloudWindow Small(
        SceneObject parent, string? questionId, string icon, params (string TextId, Action OnClick)[] answers)
    {
        // Without a question id the window is named "Result" and its label starts empty, for a
        // message set later.
        var (window, message, row) = Ui.Question(parent, questionId ?? "Result", questionId, icon);
        message.MayShow("SaveSuccess", "SaveFail", "LoadSuccess", "LoadFail");
        // Held in an array because it is read twice: a lazy query would build a second set of
        // buttons when the markers are made. Two answers take 190 + 84 + 190 = 464 of the row's
        // 580 units.
        UiButton[] buttons =
            [.. answers.Select(answer => Ui.Button(row, answer.TextId, answer.TextId, answer.OnClick).Sized(190, 62))];
        // Markers follow the order of the buttons, so one index serves both.
        return new CloudWindow(window, message, buttons, [.. buttons.Select(button => Ui.Marker(button.Owner))]);
    }
}
