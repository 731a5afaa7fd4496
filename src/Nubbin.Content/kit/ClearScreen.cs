/*
 * Builds the page for a cleared stage and hands its parts to the ClearUI that runs it. Build lays
 * out the backing and the contents, and gets the medal from Card, the fairy slots from Fairy and
 * the particles from Burst. The medal and the contents hang from separate zero-sized frames, so
 * that each can be moved as a block. All of it is left hidden, to be shown through the returned
 * ClearUI. StageCard is public, so a medal can also be built under another parent.
 */
namespace Nubbin.Content;

/// <summary>The page that is laid beside the board when a stage is cleared.</summary>
public static class ClearScreen
{
    /// <summary>The middle of the page, measured from the blocks that are pinned over it.</summary>
    private const float Middle = 25;

    /// <summary>
    /// Narrower than the page's 380, which leaves 35 on either side of a centred line.
    /// </summary>
    private const float LineWidth = 310;

    /// <summary>The smallest scale at which the words on a stage's page still read.</summary>
    private const float LeastScale = 0.66f;
    /// <summary>
    /// Sets the icon's size, the scale of its burst and, with a gap of 14, the spacing of the row.
    /// </summary>
    private const float FairySize = 64;

    public static ClearUI Build(SceneObject canvas)
    {
        // The page is laid out for the whole screen, and drawn smaller on a shorter one, so that all of it shows.
        var group = Ui.Group(canvas, nameof(ClearUI)).Place(Align.Center, 0, 0, Screen.FullWidth, Screen.FullHeight)
            .With(new ScaledToScreen { LeastScale = LeastScale });
        var root = group.Owner;
        var background = Ui.Frame(root, "Background");
        Ui.Card(background, "Page", Panels.Sheet).Place(Align.Left, 35, -14, 380, 640).With(new KeepsRoom());

        // With no size of its own, the frame gives its children a single point to be placed from,
        // whatever the size of the screen.
        var contents = Ui.Frame(root, "Contents").Sized(0, 0);
        var ribbon = Ui.Ribbon(Ui.Frame(contents, "Heading").Place(Align.Center, Middle, 304, 0, 0), 256);
        Ui.Text(ribbon, "Text", "StageCleared", size: 34).Outlined().Fill(20, 2, 20, 8);

        var time = Ui.Frame(contents, "Time").Place(Align.Center, Middle, 130, LineWidth, 56);
        var fairies = Ui.Frame(contents, "Fairies").Place(Align.Center, Middle, 62, 0, 0);
        var buttons = Ui.Group(contents, "Buttons").Place(Align.Center, Middle, -272, LineWidth, 66);
        var lobby = Ui.Button(buttons.Owner, "LobbyButton", "Continue").Fill(10, 0);
        var screen = root.Add(new ClearUI
        {
            clearUIGroup = group,
            _contents = contents.Rect,
            _sectionName = Ui.Label(contents, "SectionText", color: Palette.Coral).Unseen()
                .Place(Align.Left, -90, 244, LineWidth, 32),
            _stageName = Ui.Label(contents, "StageText", size: 36).Unseen().Place(Align.Left, -175, 200, LineWidth, 60),
            _timeRectTransform = time.Rect,
            _playTimeText = Ui.Text(time, "PlayTimeText", "PlayTime", color: Panels.FaintInk).Unseen()
                .Place(Align.Left, 10, 0, 100, 40),
            _timeText = Ui.Label(time, "TimeText", size: 34, align: Align.Left).Unseen()
                .Place(Align.Left, 120, 0, 190, 48),
            _fairyRectTransform = fairies.Rect,
            _fairies = [.. Enumerable.Range(0, FairyManager.PerStage).Select(index => Fairy(fairies, index))],
            _clearUIForModel = Card(root, background),
            buttons = buttons,
            lobbyGlyph = ConfirmGlyph(lobby.Owner),
            confetti = Burst(contents, "confetti", scale: 70),
        });
        // The label has no fixed text id, so the names it may be given are listed here from the
        // stages themselves; a new stage needs no change.
        screen._stageName.MayShow(Stages.All.Select(stage => Stages.NameId(stage.Section, stage.LocalStage)))
            .ReadsTags = false;
        screen._sectionName.MayShow(Stages.Worlds.Select(Stages.TitleId)).ReadsTags = false;

        // Bound once the screen exists, as the handler is its own method. Page and buttons then
        // start at zero alpha, with the buttons not interactable, so the continue button cannot be
        // used until it is enabled.
        lobby.Clicked += screen.GoToLobby;
        (group.Alpha, buttons.Alpha, buttons.Interactable) = (0, 0, false);
        root.SetActive(false);
        return screen;
    }

    /// <summary>The confirm button of the device in use, beside the continue button's word.</summary>
    private static SceneObject ConfirmGlyph(SceneObject button) =>
        Ui.Image(button, "Glyph", null).Place(Align.Left, 25, 2, 40, 40).With(new ImageChange
        {
            _ps = Pictures.Get("glyphs/shapes-south"),
            _xBox = Pictures.Get("glyphs/letters-south"),
            _pc = Pictures.Get("glyphs/key-space"),
            _mobile = Pictures.Get("glyphs/touch-action"),
        }).Owner;

    /// <summary>A stage's medal, at no size until it is scaled up.</summary>
    public static StageUI StageCard(SceneObject parent, Swatches? colors = null)
    {
        // The model must have a child with a MeshRenderer for each name in StageUI.ClearType.
        // Enum.GetNames sorts by value, so the renderers follow the order of the enum's values; a
        // renamed part or enum member breaks the lookup.
        var model = Ui.Model(parent, "stage/card", scale: 0, colors);
        return parent.Add(new StageUI
        {
            _modelTransform = model.Transform,
            _renderers =
                [.. Enum.GetNames<StageUI.ClearType>().Select(part => model.Child(part).Require<MeshRenderer>())],
            _openColor = Color.Hex(0xC9C1DC),
            _clearColor = Palette.Gold,
            _closeColor = Color.Hex(0x857A9E),
        });
    }

    private static ClearUIForModel Card(SceneObject root, SceneObject background)
    {
        // Uses the same Middle as the contents, so that the medal lines up with the heading above
        // it and the button below it though it is in a block of its own.
        var block = Ui.Frame(root, "Contents2").Sized(0, 0);
        var card = Ui.Frame(block, "Card").Place(Align.Center, Middle, -20, 240, 240);
        var stageCard = StageCard(card);
        return root.Add(new ClearUIForModel
        {
            _background = background.Rect,
            _contents2 = block.Rect,
            _stageNodeUI = stageCard,
            _clearParticle = Burst(new SceneObject("Gems", card).Scaled(2), "burst", scale: 40),
        });
    }

    private static ClearUI.FairySlot Fairy(SceneObject row, int index)
    {
        // Slots are 78 apart and counted from the middle one: index 0 stands at -78, 1 at 0 and 2
        // at 78. A number of fairies other than three would leave the row off centre.
        var slot = Ui.Icon(row, "fairy-empty", FairySize).Unseen()
            .Place(Align.Center, (index - 1) * (FairySize + 14), 0);
        // The full fairy and its burst are children of the empty slot, so they go wherever it
        // goes.
        return new(slot, Ui.Icon(slot.Owner, "fairy", FairySize).Unseen(), Burst(slot.Owner, "fairy-icon", FairySize));
    }

    private static ParticleEffect Burst(SceneObject parent, string name, float scale)
    {
        var effect = Particles.Build(name, parent);
        (effect.OnInterface, effect.Scale) = (true, scale);
        return effect;
    }
}
