namespace Nubbin.Content;

/// <summary>The costume booth of the village: its piece, its camera shot and its windows.</summary>
public static class CostumeBooth
{
    private const float WindowWidth = 660, WindowHeight = 560;
    private const float SlotSize = 66, SlotGap = 6;
    private const int SlotsPerLine = 7;

    // Where the hero is put, in his parent's space.
    private static readonly Vector3 Dais = new(1, 1, 1);

    private static readonly CameraData Shot = new() { angle = new(13, 55, 0), distance = 12, FOV = 30, time = 0.9f };

    private static readonly SpriteSheet Signs = new(new Dictionary<int, Picture>
    {
        [0] = Pictures.Get("icons/lock"),
        [6] = Pictures.Get("icons/shirt"),
    });

    private static IntroCostumeManager Booth => IntroCostumeManager.Required;

    /// <param name="booth">The object on the grid that the hero walks up to.</param>
    /// <param name="mark">Tells from afar that there is something new to wear.</param>
    public static void Build(Camera camera, NewPlayer hero, SceneObject booth, ParticleEffect mark)
    {
        booth.Add<IntroCostume>();
        var dais = new SceneObject("Fitting").At(hero.Owner.Parent!.Transform.TransformPoint(Dais));

        // The camera looks past him, so that he stands beside the window.
        var focus = dais.Transform.Position + (Quaternion.Euler(0, Shot.angle.Y, 0) * new Vector3(3, 1.7f, 0));
        var sign = Models.Build("story/hanger", dais).At(0, 1.2f, 0).Turned(225);
        sign.Transform.TweenLocalY(1.5f, 1.4f).Ease(Ease.InOutSine).Yoyo().Forever();
        dais.Add(new IntroCostumeManager
        {
            _ui = Windows(Ui.Canvas(nameof(CostumeBooth), order: 5)),
            _player = hero,
            _costumeController = hero.Owner.GetInChildren<CostumeController>()!,
            _introCostume = sign,
            _selectParticle = Particles.Build("story/flourish", dais),
            _markParticle = mark,
            _depthOfField = camera.Owner.Add(
                new DepthOfField { FocusDistance = Shot.distance, FocusRange = 4, Enabled = false }),
            _cameraData = Shot with { position = Shot.Behind(focus) },
        });
    }

    private static IntroCostumeUIManager Windows(SceneObject canvas)
    {
        var screen = Ui.Group(canvas, "Booth screen", isShown: false);
        var sheet = Ui.Window(screen.Owner, "Window", WindowWidth, WindowHeight).Place(Align.Right, -40, 12);
        var title = Ui.Label(Ui.Ribbon(sheet, 420), "Title", size: 34).Outlined().Fill(20, 2, 20, 8);
        title.MayShow("CostumeChange", "CostumeColor").Sprites = Signs;
        var (outfits, colors) = (Ui.Group(sheet, "Outfits"), Ui.Group(sheet, "Colors", isShown: false));

        var guides = Ui.Group(screen.Owner, "Guides");
        var (keys, touch) = (GuideRow(guides.Owner, "Keys"), GuideRow(guides.Owner, "Touch"));
        return canvas.Add(new IntroCostumeUIManager
        {
            _canvasGroup = screen,
            _hairAndClothesCanvasGroup = outfits,
            _colorCanvasGroup = colors,
            _buttonGuideGroup = guides,
            _consoleButtonGuide = keys,
            _mobileButtonGuide = touch,
            _title = title,
            _hair = Row(Well(outfits, top: 48, height: 276), CostumeType.Hair, SlotSize, SlotsPerLine),
            _clothes = Row(Well(outfits, top: 334, height: 204), CostumeType.Clothes, SlotSize, SlotsPerLine),
            _color = Row(Well(colors, top: 48, height: 490), CostumeType.Color, size: 176, perLine: 3),
            _cancel = Guide(keys, "BoothCancel", () => Booth.OnBackButton(), "UI_Cancel", "UI_LobbyBack"),
            _confirm = Guide(keys, "BoothConfirm", () => Booth.Confirm(), "UI_Confirm", "UI_Select"),
            _mobileCancel = Guide(touch, "BoothCancel", () => Booth.OnBackButton(), "Cancel", "Back"),
            _mobileConfirm = Guide(touch, "BoothConfirm", () => Booth.Confirm(), "Confirm", "Select"),
        });
    }

    private static SceneObject GuideRow(SceneObject guides, string name) =>
        Ui.Row(guides, name, spacing: 24).Place(Align.BottomRight, -40, 14, WindowWidth, 58);

    /// <summary>A dark button, on which white words can turn grey.</summary>
    private static Label Guide(SceneObject row, string name, Action onClick, params string[] textIds)
    {
        var button = Ui.Button(row, name, null, onClick, look: Panels.Raised(Color.Hex(0x2A2148))).Sized(250, 58);
        var label = button.Owner.GetInChildren<Label>()!;
        label.Color = Color.White;
        return label.MayShow(textIds);
    }

    private static SceneObject Well(UiGroup window, float top, float height) =>
        Ui.Image(window.Owner, "Well", Panels.Well).Place(Align.Top, 0, -top, WindowWidth - 48, height).Owner;

    /// <summary>The name between its arrows, then the icons, then the hint, which covers "yours to wear".</summary>
    private static CostumeRow Row(SceneObject well, CostumeType type, float size, int perLine)
    {
        CostumeRow row = null!;
        var order = CostumeRules.DisplayOrder(type);
        var foot = Ui.Frame(well, "Foot").Place(Align.Bottom, 0, 8, WindowWidth - 66, 52);
        Ui.Text(foot, "Owned", "CostumeOwned", 20, color: Panels.FaintInk);
        var hint = Ui.Image(foot, "Hint", Panels.Plain, Palette.Ink).Owner;
        row = new CostumeRow(type)
        {
            Name = Ui.Label(well, "Name", size: 30).Place(Align.Top, 0, -8, 380, 50)
                .MayShow(order.Select(position => CostumeManager.Required.GetName(type, position))),
            ConditionObject = hint,
            Condition = Ui.Label(hint, "Text", size: 20, color: Palette.Paper).Fill(12, 1)
                .MayShow(order.Select(position => CostumeManager.Required.GetCondition(type, position))),
            Arrows = (Arrow(isRight: false), Arrow(isRight: true)),
            Slots = [.. order.Select(Slot)],
        };
        row.Condition.Sprites = Signs;
        return row;

        // The faint arrow underneath takes the clicks, whichever row is the current one.
        UiRect Arrow(bool isRight)
        {
            var icon = isRight ? "right" : "left";
            var place = Ui.Frame(well, $"{type} {icon}").Place(Align.Top, isRight ? 226 : -226, -4, 72, 58);
            Ui.Pressable(place, () => Booth.TryOn(row, row.Neighbour(isRight)));
            Ui.Icon(place, icon, 28).Alpha = 0.3f;
            var arrow = Ui.Image(place, "Arrow", Panels.GoldRound).Sized(48, 48);
            Ui.Icon(arrow.Owner, icon, 28).Place(Align.Center, 0, 2);
            return arrow.Rect;
        }

        (UiImage, SceneObject) Slot(int position, int slot)
        {
            var (line, column) = Math.DivRem(slot, perLine);
            var inLine = Math.Min(perLine, order.Length - (line * perLine));
            var (x, y) = (column - ((inLine - 1) / 2f), -line);
            var pitch = size + SlotGap;
            var tile = Ui.Image(well, $"{type} {slot}", Panels.Plain, Palette.Paper)
                .Place(Align.Top, x * pitch, (y * pitch) - 66, size, size).Owner;
            Ui.Pressable(tile, () => Booth.TryOn(row, slot));
            var highlight = Ui.Image(tile, "Highlight", Panels.Chosen).Fill(-3, -3).Owner.With(new PopIn());
            var icon = Pictures.Get($"costumes/{type}-{position}".ToLowerInvariant());
            return (Ui.Image(tile, "Icon", icon).Fill(size / 11, size / 11), highlight);
        }
    }
}
