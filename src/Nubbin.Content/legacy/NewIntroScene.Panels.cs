/*
 * Builds the front end's canvas: a title, world, stage and exit panel, each returned as a UI
 * manager filled with the widgets it drives. Buttons call straight into the logic managers, so
 * those must exist before BuildPanels runs. What the logic managers decide is shown through the
 * arrays handed over here, which follow the order of Stages.Worlds or Stages.Levels. Changing the
 * order of such an array would make an index point at the wrong world or level.
 */
namespace Nubbin.Content;

public static partial class NewIntroScene
{
    /// <summary>
    /// The sheet, its band, the cards and the stage arrows are all measured from this width, so
    /// they move together when it changes.
    /// </summary>
    private const float ListWidth = 470;
    /// <summary>
    /// Used twice on purpose: as the space between cards and as the part taken off a card's height.
    /// One card and one gap therefore add up to exactly STAGECARDHEIGHT.
    /// </summary>
    private const float CardGap = 24;
    /// <summary>
    /// ArrowDrop takes off half of this, 38, so that the arrow's upper edge, not its middle, keeps
    /// the gap below the pop-ups.
    /// </summary>
    private const float ArrowSize = 76;

    /// <summary>How far below the middle the world's arrows stand: clear of the pop-ups' column.</summary>
    private static float ArrowDrop => ScreenRoom.PopUps().Min.Y - ScreenRoom.Gap - (ArrowSize / 2) - Screen.Centre.Y;

    /// <summary>
    /// The arguments are evaluated from left to right, and later widgets are drawn over earlier
    /// ones, so the exit question comes last to lie over the other panels.
    /// </summary>
    private static NewIntroUIManager BuildPanels(NewIntroManager logic)
    {
        var canvas = Ui.Canvas("Panels");
        return new(TitlePanel(canvas), WorldPanel(canvas, logic.IntroWorldManager),
            StagePanel(canvas, logic.IntroStageManager), ExitPanel(canvas, logic.IntroExitManager));
    }

    /// <summary>
    /// The picture's name is the enum member's name in lower case, Desert giving "desert", so
    /// renaming a member also changes which picture is looked up.
    /// </summary>
    private static string IconOf(Section world) => world.ToString().ToLowerInvariant();

    private static NewTitleUIManager TitlePanel(SceneObject canvas)
    {
        var panel = Ui.Group(canvas, "Title", isShown: false);
        Scenery.Logo(panel.Owner).Place(Align.Top, 0, -50);
        var invitation = Ui.Text(panel.Owner, "Invitation", "TitleMobile", Ui.Title).WithoutTouch("TitleButton")
            .Outlined().Place(Align.Bottom, 0, 50, 900, 60);
        return panel.Owner.Add(new NewTitleUIManager { _canvasGroup = panel, _text = invitation });
    }

    private static NewWorldUIManager WorldPanel(SceneObject canvas, NewIntroWorldManager logic)
    {
        var panel = Ui.Group(canvas, "World", isShown: false);
        var root = panel.Owner;
        Ui.IconButton(root, "PreviousWorld", "left", () => logic.OnChangeSection(false), ArrowSize)
            .Place(Align.Left, Ui.Margin, ArrowDrop);
        Ui.IconButton(root, "NextWorld", "right", () => logic.OnChangeSection(true), ArrowSize)
            .Place(Align.Right, -Ui.Margin, ArrowDrop);
        Ui.Button(root, "EnterWorld", "ActEnter", logic.OnSelectSection, "play").Place(Align.Bottom, 0, 30, 280, 70);

        // The animator is attached to this outer frame, and the card is its child, so the
        // animation can reach the card with everything on it.
        var holder = Ui.Frame(root, "Holder").Place(Align.TopLeft, Ui.Margin, -Ui.Margin, 470, 124);
        var card = Ui.Card(holder, "Card");
        // Eight stars of 37 with seven gaps of 4 take 324 of the 330 here; a ninth would not fit.
        var stars = Ui.Row(card, "Stages", spacing: 4, Align.Left).Place(Align.BottomLeft, 120, 16, 330, 38);
        // There is one icon for each world, all in the same place, so they overlap unless just one
        // is shown. The stars are counted for the world with the most stages, which leaves some
        // over in shorter worlds.
        return root.Add(new NewWorldUIManager
        {
            _canvasGroup = panel,
            _animator = Animators.Attach(holder, "legacy/world-card"),
            _icon = [.. Stages.Worlds.Select(world => Ui.Icon(card, IconOf(world), 88).Place(Align.Left, 18).Owner)],
            _sectionName = Ui.Label(card, "Name", size: Ui.Title, align: Align.Left).Fill(122, 12, 18, 58)
                .MayShow(Stages.Worlds.Select(Stages.TitleId)),
            _stageImage =
                [.. Enumerable.Range(0, Stages.Worlds.Max(Stages.CountIn)).Select(_ => Ui.Icon(stars, "star", 37))],
        });
    }

    private static NewStageUIManager StagePanel(SceneObject canvas, NewIntroStageManager logic)
    {
        var panel = Ui.Group(canvas, "Stage", isShown: false);
        var root = panel.Owner;
        var sheet = Ui.Card(root, "List", Panels.Sheet)
            .Place(Align.Left, Ui.Margin, 0, ListWidth, Screen.Height - (2 * Ui.Margin));
        // The band is 344 wide and starts 104 from the sheet's left edge. The back button ends at
        // 90, which leaves 14 between them.
        var band = Ui.Image(sheet, "Band", Panels.Plain).Place(Align.TopRight, -22, -22, ListWidth - 126, 68);
        var name = Ui.Label(band.Owner, "Name", size: 32).Outlined().Fill(10, 4);
        // This list is written out by hand and does not follow Stages.Worlds, so a new world needs
        // its icon added here too.
        name.Sprites =
            Pictures.Sheet("icons/chaos", "icons/desert", "icons/grass", "icons/ice", "icons/lava", "icons/jungle");
        Ui.IconButton(sheet, "Back", "back", logic.OnBackButton, 68).Place(Align.TopLeft, 22, -22);
        var scroll = Ui.Scroll(sheet, "Cards").Fill(16, 104, 34, 18);

        // True means up, to the previous stage. On the world panel's arrows true means the next
        // world, so the two flags must not be mixed up.
        Ui.IconButton(root, "PreviousStage", "up", () => logic.ChangeStage(true)).Place(Align.Left, ListWidth + 40, 40);
        Ui.IconButton(root, "NextStage", "down", () => logic.ChangeStage(false)).Place(Align.Left, ListWidth + 40, -40);
        Ui.Button(root, "EnterStage", "PlayStage", logic.EnterTheStage, "play")
            .Place(Align.BottomRight, -Ui.Margin, Ui.Margin, 260, 76);
        // Kept in a variable because the manager takes both the toggles and their labels, and the
        // two arrays must match index by index.
        var toggles = LevelRow(root, logic);
        // Card is passed as a method, so the manager can make cards when it needs them. The lists
        // are placed in the viewport, beside the content that the scroll view came with.
        return root.Add(new NewStageUIManager
        {
            _canvasGroup = panel,
            _stageUI = Card,
            _sectionImage = band,
            _sectionName = name,
            _scrollRect = scroll,
            _sectionGroups = [.. Stages.Worlds.Select(world => CardList(scroll.Content!.Owner.Parent!, world))],
            _levelToggle = toggles,
            _levelText = [.. toggles.Select(toggle => toggle.Owner.GetInChildren<Label>()!)],
        });
    }

    /// <summary>
    /// The toggles stand from easiest to hardest, and are returned in the order of the levels' values.
    /// </summary>
    private static UiToggle[] LevelRow(SceneObject root, NewIntroStageManager logic)
    {
        var row = Ui.Row(root, "Levels", spacing: 8, Align.Right)
            .Place(Align.TopRight, -Ui.Margin, -Ui.Margin, 740, 60);
        Ui.IconButton(row, "Easier", "minus", () => logic.ChangeLevel(false), 52, Panels.QuietRound);
        // ToDictionary runs at once and in order, so the toggles join the row here, after the
        // minus and before the plus button.
        var toggles = Stages.RisingLevels.ToDictionary(level => level,
            level => Ui.Toggle(row, level.ToString(), Stages.NameId(level)).Sized(146, 58));
        Ui.IconButton(row, "Harder", "plus", () => logic.ChangeLevel(true), 52, Panels.QuietRound);
        foreach (var (level, toggle) in toggles)
        {
            // It shows the level that holds, which a click may or may not change.
            toggle.Changed += isOn =>
            {
                // The click has already flipped the toggle, so this puts the old state back before
                // the logic decides. A press on an unlit toggle arrives as true and is set to
                // false again. The change must stay quiet, or this handler would call itself.
                toggle.SetQuietly(!isOn);
                logic.OnChangeLevel(level);
            };
        }

        // Throws if Stages.Levels holds a level that RisingLevels lacks.
        return [.. Stages.Levels.Select(level => toggles[level])];
    }

    private static UiGroup CardList(SceneObject viewport, Section world)
    {
        // Anchored and pivoted at the top, the list hangs from the viewport's upper edge and grows
        // downwards as cards are added.
        var list = Ui.Column(viewport, $"{world}Cards", CardGap).Rect;
        (list.AnchorMin, list.Pivot) = (Vector2.UnitY, Align.Top.Point);
        return list.Owner.Add<UiGroup>();
    }

    private static SceneObject Card(SceneObject? list)
    {
        // The width comes to 378, which leaves room at the sides within the sheet.
        var card = Ui.Card(list, "Card").Sized(ListWidth - 92, NewStageUIManager.STAGECARDHEIGHT - CardGap);
        var tint = Ui.Image(card, "Level", Panels.Plain).Fill(3, 3);
        var stars = Ui.Row(card, "Stars", spacing: 10).Place(Align.Bottom, 0, 16, 300, 48);
        // Only the icons are collected, not the dark plates behind them, so hiding an icon leaves
        // its empty plate visible. Five plates of 48 with gaps of 10 take 280 of the row's 300.
        var marks = ((string[])["star", "star", "star", "star", "crown"])
            .Select(icon => Ui.Icon(Ui.Image(stars, "Star", Panels.Bar, Palette.Ink.WithAlpha(0.14f)).Sized(48, 48)
                    .Owner, icon, 46).Owner).ToArray();
        var cover = Ui.Image(card, "Closed", Panels.Plain, Color.Hex(0xD9D2E6).WithAlpha(0.88f)).Fill(3, 3).Owner;
        Ui.Icon(cover, "lock", 56).Place(Align.Bottom, 0, 8);
        // Built after the closed cover so that the name stays readable on a locked card, while the
        // tint and stars lie beneath it.
        var name = Ui.Label(card, "Name", size: Ui.Heading).Fill(46, 12, 46, 70);
        return card.With(new NewStageUI
        {
            _backgroundImage = tint,
            _button = Ui.Pressable(card),
            _stageName = name,
            _closedImage = cover,
            _clearStars = marks,
            _selectImages = [Ui.Icon(card, "sparkle", 34).Place(Align.TopLeft, 12, -20),
                Ui.Icon(card, "sparkle", 34).Place(Align.TopRight, -12, -20)],
        });
    }

    private static NewExitUIManager ExitPanel(SceneObject canvas, NewIntroExitManager logic)
    {
        // Unlike the other panels this is a plain frame, hidden as a whole object, and its manager
        // sits on it without any widgets to fill in.
        var panel = Ui.Frame(canvas, "Exit").Hidden();
        Ui.Dimmer(panel);
        var buttons = Ui.Question(panel, "Question", "AskLeaveGame", "exit").Buttons;
        Ui.Button(buttons, "Quit", "Yes", logic.OnExit, look: Panels.Quiet);
        Ui.Button(buttons, "Stay", "No", logic.OnLobby);
        return panel.Add<NewExitUIManager>();
    }
}
