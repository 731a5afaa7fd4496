/*
 * Builds the stage selection's interface: the world's title with its arrows, a tray of stage cards
 * per world, the closed notice, the key guides, the portal's label and the level panel. Build goes
 * from the outside in: Tray makes a world's group, Cards its slots, and Card the medal, caption
 * and locks in a slot. The pieces end up in an IntroStageUIManager, and the buttons report to
 * IntroStageManager. Groups and cards keep the order of Stages.Worlds.
 */
namespace Nubbin.Content;

/// <summary>The stage selection's interface.</summary>
public static class SelectionScreen
{
    private const float CardSpacing = 148, RowHeight = 142;

    /// <summary>How much wider a world's tray is than its cards.</summary>
    private const float TrayPadding = 44;

    /// <summary>How far a message at the foot of the screen is raised to stand clear above the row of cards.</summary>
    public const float NoticeLift = 140;

    /// <summary>A medal's size in the row, against its size on the clear screen.</summary>
    private const float MedalScale = 0.3f;

    /// <summary>
    /// Card indexes this by the numeric value of the Section, so the order must follow that enum
    /// and every world needs an entry.
    /// </summary>
    private static readonly Swatches[] MedalColors =
    [
        .. new uint[] { 0x4E9A4A, 0xC8783C, 0x24846E, 0xA8403E, 0x4A78C8, 0x6A48B0 }
            .Select(field => new Swatches { ["field"] = Color.Hex(field) }),
    ];

    private static readonly Swatches ClosedMedal = new() { ["field"] = Color.Hex(0x6E648A) };

    private static IntroStageManager Selection => IntroStageManager.Required;

    /// <summary>
    /// SelectionScene calls this inside the initializer of the IntroStageManager itself, before
    /// that manager is added to the hub. Selection may therefore be read in callbacks but not while
    /// building.
    /// </summary>
    public static IntroStageUIManager Build()
    {
        var screen = Ui.Group(Ui.Canvas("Selection", order: 1), "Screen");
        var main = Ui.Group(screen.Owner, "Main");
        var portalText = PortalLabel(main.Owner);
        var title = WorldTitle(main.Owner);
        var row = Ui.Frame(main.Owner, "Row").Place(Align.Bottom, 0, 0, Screen.Width, RowHeight + 70);
        // Made into an array because the trays are used twice, as groups and as parents of the
        // cards, and each run of Tray would add new objects.
        var groups = Stages.Worlds.Select(world => Tray(row, world)).ToArray();
        var notice = Ui.Image(main.Owner, "Closed", Panels.Pill).Owner
            .Place(Align.Center, 0, 20, 680, 72).With(new PopIn());
        Ui.Icon(notice, "lock").Place(Align.Left, 22, 2);
        Ui.Text(notice, "Text", "WorldClosed").Fill(80, 4, 28, 4);
        Guide(main.Owner);

        var (panel, cardPlace) = LevelPanel.Build(screen.Owner);
        // The back button belongs to the screen, not to Main or the level panel, so it stays when
        // either of those is hidden.
        Ui.IconButton(screen.Owner, "BackButton", "back", () => Selection.OnBackButton(), look: Panels.QuietRound)
            .Place(Align.TopLeft, Ui.Margin, -Ui.Margin);
        return screen.Owner.Add(new IntroStageUIManager
        {
            _canvasGroup = screen,
            _mainCanvasGroup = main,
            _sectionGroupTransform = row.Rect,
            _sectionGroups = groups,
            _cards = [.. Stages.Worlds.Zip(groups, Cards)],
            _sectionName = title,
            _closedNotice = notice,
            _stageInfoParent = cardPlace,
            _stageInfo = panel,
            _portalText = portalText,
        });
    }

    /// <summary>The name of every stage as it is shown, for the labels that may have to hold any of them.</summary>
    public static IEnumerable<string> StageTitles() =>
        Enumerable.Range(0, Stages.Total).Select(Stages.Locate)
            .Select(stage => StageCard.TitleOf(stage.Section, stage.LocalStage));

    private static Label WorldTitle(SceneObject parent)
    {
        // Drawn smaller on a smaller screen, where its arrows would reach the back button.
        var ribbon = Ui.Ribbon(parent, 480).Place(Align.Top, 0, -Ui.Margin).With(new ScaledToScreen());
        var title = Ui.Label(ribbon, "WorldName", size: 36).Outlined().Fill(16, 2, 16, 8);
        // The sheet's pictures follow the order of Stages.Worlds, so a picture's index is the
        // world's place in that list.
        title.Sprites = Pictures.Sheet([.. Stages.Worlds.Select(world => $"icons/{WorldKit.Of(world).Name}")]);
        title.MayShow(() => Stages.Worlds.Select(IntroStageUIManager.TitleOf));
        Ui.IconButton(ribbon, "PreviousWorld", "left", () => Selection.OnChangeSection(false), size: 58)
            .Place(Align.Left, -116, -4);
        Ui.IconButton(ribbon, "NextWorld", "right", () => Selection.OnChangeSection(true), size: 58)
            .Place(Align.Right, 116, -4);
        return title;
    }

    /// <summary>
    /// Makes two versions of the guide that differ only in the glyph for changing worlds; the other
    /// prompts come from the shared list, so a new one added there appears in both.
    /// </summary>
    private static void Guide(SceneObject parent)
    {
        (string, string)[] shared =
            [(Glyphs.LeftRight, "PromptStage"), (Glyphs.Confirm, "Confirm"), (Glyphs.Cancel, "Back")];
        SceneObject Prompts(string name, string glyph) => Ui.Prompts(parent, name, [(glyph, "PromptWorld"), .. shared])
            .Place(Align.BottomRight, -Ui.Margin, 8).Scaled(0.85f);

        FrontEndWidgets.Guide(
            parent, Prompts("ConsoleGuide", Glyphs.Camera + Glyphs.Dash), Prompts("PcGuide", Glyphs.UpDown));
    }

    /// <summary>
    /// The anchor has no size, so moving it moves a single point, with the pill 78 above it.
    /// FitToText ties the pill to its label, and its width of 200 is just a starting value.
    /// </summary>
    private static PortalText PortalLabel(SceneObject parent)
    {
        var anchor = Ui.Frame(parent, "PortalText").Sized(0, 0);
        var pill = Ui.Image(anchor, "Pill", Panels.Pill).Place(Align.Center, -10, 78, 200, 44).With(new PopIn()).Owner;
        var text = Ui.Label(pill, "Text", size: 22).Fill(20, 0, 20, 1);
        pill.Add(new FitToText { Label = text });
        return anchor.Add(new PortalText { _text = text });
    }

    /// <summary>
    /// The width fits all of the world's cards: 5 stages would give 5 × 148 + 44 = 784.
    /// ShowsChosenStage sets it again at run time when the screen has room for fewer.
    /// </summary>
    private static UiGroup Tray(SceneObject row, Section world)
    {
        var group = Ui.Group(row, world.ToString())
            .Place(Align.Bottom, 0, 58, (Stages.CountIn(world) * CardSpacing) + TrayPadding, RowHeight - 26);
        Ui.Image(group.Owner, "Tray", Panels.Card).With(new PopIn());
        return group;
    }

    /// <summary>
    /// Slots are spread evenly about the tray's middle: four stand at -222, -74, 74 and 222.
    /// ShowsChosenStage later rewrites these places, and it needs the UiGroup on each slot to show
    /// or hide it.
    /// </summary>
    private static StageCard[] Cards(Section world, UiGroup tray)
    {
        var count = Stages.CountIn(world);
        UiGroup[] slots =
        [
            .. Enumerable.Range(0, count).Select(stage => Ui.Frame(tray.Owner, "Slot")
                .Place(Align.Top, (stage - ((count - 1) / 2f)) * CardSpacing, -14, 0, 0).Add(new UiGroup())),
        ];
        // The chosen stage is asked for anew at every update and belongs to the current world, so
        // another world's tray may get a number beyond its own; ShowsChosenStage clamps it to the
        // slots it has.
        tray.Owner.Add(new ShowsChosenStage
        {
            Spacing = CardSpacing,
            Padding = TrayPadding,
            Slots = slots,
            Chosen = () => Selection.CurrentLocalStage,
        });
        return [.. slots.Select((slot, stage) => Card(slot.Owner, world, stage))];
    }

    /// <summary>
    /// Whether the stage is open is read from the saved progress once, here, and decides the name's
    /// colour, the medal's colour and the large lock.
    /// </summary>
    private static StageCard Card(SceneObject slot, Section world, int stage)
    {
        // The name stays in the slot and keeps its size, whatever the medal does.
        var caption = Ui.Group(slot, "Caption").Place(Align.Center, 0, -72, CardSpacing - 8, 50);
        var card = Ui.Frame(slot, $"Card {Stages.SceneName(world, stage)}").Sized(CardSpacing / 1.5f, 76);
        var button = Ui.Pressable(card);
        // Pressing the caption clicks the card's button, so name and medal act as one target
        // although they are separate objects.
        Ui.Pressable(caption.Owner, button.Click);
        var marker = Ui.Image(caption.Owner, "Marker", Panels.Chosen).Fill(-2, -2).Owner;
        var isOpen = stage < StageManager.Required.GetUserMaxStage(world);
        var name = Ui.Label(caption.Owner, "Name", size: 17, color: isOpen ? Palette.Ink : Panels.FaintInk).Fill(6, 2);

        var face = Ui.Frame(card, "Medal").Sized(0, 0).Scaled(MedalScale);
        // The medal is the clear screen's own card, shrunk by the face's scale of 0.3, so a change
        // to ClearScreen.StageCard shows up here too.
        var medal = ClearScreen.StageCard(face, isOpen ? MedalColors[(int)world] : ClosedMedal);
        var model = medal._modelTransform.Owner;
        // This large lock is shown on closed stages. The second lock, lower on the model, is a
        // different object whose renderer is passed to the StageCard.
        Models.Build("selection/lock", model).At(0, -0.3f, -1.6f).Scaled(2.2f).SetActive(!isOpen);
        return card.Add(new StageCard
        {
            Section = world,
            LocalStage = stage,
            medal = medal,
            _button = button,
            _stageNameText = name.MayShow(() => [StageCard.TitleOf(world, stage)]),
            _caption = caption,
            _selectUI = marker,
            _lockMeshRenderer = Models.Build("selection/lock", model).At(0, -2.15f, -1.6f).Require<MeshRenderer>(),
            _gemTargets = GemTargets(face, model),
        });
    }

    /// <summary>
    /// Lays an unseen UI frame over each gem of the medal's model, named by its level. Model
    /// positions and the gem size of 2.7 are both multiplied by StageUI.ShownScale, so the frames
    /// keep matching the gems if that scale changes.
    /// </summary>
    private static SceneObject GemTargets(SceneObject face, SceneObject model)
    {
        const float Size = 2.7f * StageUI.ShownScale;
        var targets = Ui.Frame(face, "Gems");
        foreach (var layer in StageUI.LevelsOnCard.Select(Stages.NameId))
        {
            // The model must have a child named after each level in LevelsOnCard, since the frame
            // takes its centre from it.
            var centre = model.Child(layer).Transform.LocalPosition * StageUI.ShownScale;
            var target = Ui.Frame(targets, $"{layer} gem").Place(Align.Center, centre.X, centre.Y, Size, Size);
            target.With(new UiImage { Color = Color.Clear }).Layer = layer;
        }

        return targets;
    }
}
