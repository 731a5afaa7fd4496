namespace Nubbin.Content;

/// <summary>The banner that names a stage before play begins.</summary>
public static class Banner
{
    /// <summary>How tall each bar of the film is.</summary>
    public const float BarHeight = 54;

    private const float LeftEdge = 40;

    public static StartBanner Build(SceneObject canvas)
    {
        var root = Ui.Frame(canvas, "StartUI");
        var backdrop = Ui.Group(root, "Backdrop");
        var haze = Ui.Image(backdrop.Owner, "Image", null, Palette.Paper.WithAlpha(0.4f));
        Bars(backdrop.Owner);

        var ready = Ui.Group(root, "Button", isShown: false).Place(Align.BottomRight, -40, 70, 320, 50)
            .With(new KeepsRoom());
        Ui.Text(ready.Owner, "ReadyText", "GetReady", Ui.Heading, Align.Right).Outlined()
            .With(new Sway { Bob = new Vector2(0, 3) });

        var lines = Ui.Frame(root, nameof(StartUIEffect));
        var level = Line(lines, "LevelText", 259, 42, Ui.Body, Panels.Inked(Palette.Coral, PanelPicture.Round))
            .Outlined();
        var name = Line(lines, "StageText", 176, 76, 60, null).Outlined();
        var hint = Line(lines, "HintText", 117, 50, Ui.Body, Panels.Pill);
        name.MayShow(Stages.All.Select(stage => Stages.NameId(stage.Section, stage.LocalStage))).ReadsTags = false;
        root.SetActive(false);
        return root.Add(new StartBanner
        {
            startUIGroup = backdrop,
            _startUIImage = haze,
            ready = ready,
            _startLevelText = level,
            _startStageText = name,
            _startHintText = hint,
            _startUIEffect = lines.Add(
                new StartUIEffect { _animationTime = 3.2f, _textGroups = [.. lines.GetAllInChildren<UiGroup>()] }),
        });
    }

    /// <summary>The two dark bars of a picture that is being shown rather than played.</summary>
    public static void Bars(SceneObject parent)
    {
        Ui.Image(parent, "LineUp", null, Palette.Ink).Place(Align.Top, 0, 0, Screen.Width, BarHeight);
        Ui.Image(parent, "LineDown", null, Palette.Ink).Place(Align.Bottom, 0, 0, Screen.Width, BarHeight);
    }

    /// <summary>
    /// A line of the banner, on a piece of paper as wide as its words if it is given one. The lines stand on the lower
    /// bar, at <paramref name="bottom"/> from the screen's foot, so that a short screen keeps them over the picture.
    /// </summary>
    private static Label Line(SceneObject parent, string name, float bottom, float height, float size, Picture? paper)
    {
        var line = Ui.Group(parent, name, isShown: false).Owner.Place(Align.BottomLeft, LeftEdge, bottom, 900, height)
            .With(new KeepsRoom());
        if (paper is null)
        {
            return Ui.Label(line, "Text", size: size, align: Align.Left);
        }

        var label = Ui.Label(line.With(new UiImage { Picture = paper }), "Text", size: size).Fill(22, 0, 22, 2);
        line.Add(new FitToText { Label = label, LeastScaleOnScreen = Ui.SmallestTextScale });
        return label;
    }
}
