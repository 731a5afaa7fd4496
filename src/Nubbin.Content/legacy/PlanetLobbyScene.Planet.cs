/*
 * Builds the title, main, world and section views as hidden groups on the shared canvas, and
 * returns the controls that BuildLobby passes on to PrevIntroManager. SectionScreen has the
 * longest path: it calls Board for each world, Board calls Spot for each stage, and LevelButtons
 * adds a pair of buttons for each level. Handlers that go through the Lobby property read it when
 * pressed, so the views can be built before the manager exists.
 */
namespace Nubbin.Content;

// The title, and the controls of the three views of the planet.
public sealed partial class PlanetLobbyScene
{
    /// <summary>
    /// BuildLobby picks out the planet's labels by comparing their owner's name with this constant,
    /// so a label made under another name would not reach planetTexts.
    /// </summary>
    private const string PlanetName = nameof(PlanetName);
    private const float SpotSize = 96;

    private static readonly Vector2 BoardRadius = new(440, 205);

    private static void BackButton(SceneObject screen) =>
        Ui.IconButton(screen, "Back", "back", () => Lobby.ReturnButton(), 72)
            .Place(Align.TopLeft, Ui.Margin, -Ui.Margin);

    /// <summary>
    /// Called once for the title and once for the main view. BuildLobby finds the sliders and
    /// labels of both cards by searching the canvas, so another slider placed on that canvas would
    /// join planetSliders too.
    /// </summary>
    private static SceneObject RateCard(SceneObject screen)
    {
        var card = Ui.Card(screen, "Rate").Sized(400, 92);
        Ui.Label(card, PlanetName, size: 26).Fill(14, 8, 14, 38).Sprites = Pictures.Sheet("icons/globe");
        Ui.Slider(card, "Bar", isInteractive: false).Place(Align.Bottom, 0, 14, 350, 22);
        return card;
    }

    private (UiGroup Group, UiImage Logo, Label Prompt, Label Wait, Label Id, Label Version) TitleScreen()
    {
        var group = Ui.Group(canvas, "Title", isShown: false);
        var screen = group.Owner;
        // Logo, prompt and wait text get alpha 0 below, so showing the group does not reveal them
        // until their own alpha is raised.
        var logo = Scenery.Logo(screen).Place(Align.TopLeft, 30, -20, 440, 190);
        var prompt = Ui.Text(screen, "Prompt", "TitleMobile", Ui.Title).WithoutTouch("TitleButton").Outlined()
            .Place(Align.Bottom, 0, 70, 900, 56);
        var wait = Ui.Text(screen, "Wait", "Loading", Ui.Heading).Outlined().Place(Align.Bottom, 0, 130, 600, 44);
        (logo.Alpha, prompt.Alpha, wait.Alpha) = (0, 0, 0);
        RateCard(screen).Place(Align.TopRight, -Ui.Margin, -Ui.Margin);
        return (group, logo, prompt, wait, Footer(Align.BottomLeft, Align.Left, Ui.Margin),
            Footer(Align.BottomRight, Align.Right, -Ui.Margin));

        Label Footer(Align corner, Align align, float x) =>
            Ui.Label(screen, "Footer", size: Ui.Small, align: align, color: Palette.Paper)
                .Place(corner, x, 12, 600, 28);
    }

    /// <summary>
    /// The rate card has a group of its own, so it can be shown apart from the buttons. Settings
    /// and Shop are returned because BuildLobby attaches further actions to them once the settings
    /// panel and the shop exist.
    /// </summary>
    private (UiGroup Buttons, UiGroup Information, UiButton Settings, UiButton Shop) MainScreen()
    {
        var information = Ui.Group(canvas, "Information", isShown: false);
        RateCard(information.Owner).Place(Align.TopLeft, Ui.Margin, -Ui.Margin);

        var group = Ui.Group(canvas, "Buttons", isShown: false);
        var row = Ui.Row(group.Owner, "Places", spacing: 26).Place(Align.Bottom, 0, 28, 1100, 72);
        var shop = Ui.Button(row, "Shop", "SkinShop", () => Visit(Map.Satellite), "hat", Panels.Quiet).Sized(270, 66);
        Ui.Button(row, "Planet", "PlayStage", () => Lobby.SelectOtherMap(nameof(Map.Section)), "play").Sized(300, 76);
        Ui.Button(row, "Maps", "BlackholeName", () => Visit(Map.BlackHole), "map", Panels.Quiet).Sized(270, 66);
        Ui.IconButton(group.Owner, "Community", "globe", () => Lobby.OpenHomepageWindow())
            .Place(Align.TopRight, -104, -Ui.Margin);
        return (group, information,
            Ui.IconButton(group.Owner, "Settings", "gear").Place(Align.TopRight, -Ui.Margin, -Ui.Margin), shop);

        static void Visit(Map map)
        {
            PrevIntroManager.Click();
            Lobby.InitOtherMap(map);
        }
    }

    private UiGroup WorldScreen(MyCamera camera)
    {
        const float flatSize = 4.4f;
        var group = Ui.Group(canvas, "World", isShown: false);
        BackButton(group.Owner);
        // The handler captures the camera itself instead of looking it up, so BuildCamera has to
        // run before this view is built.
        Ui.IconButton(group.Owner, "Projection", "eye", () => camera.ChangeProjection(flatSize),
            look: Panels.QuietRound)
            .Place(Align.TopRight, -Ui.Margin, -Ui.Margin);
        Ui.Text(group.Owner, "Help", "PlanetHelp", Ui.Heading).WithoutTouch("PlanetHelpMouse").Outlined()
            .Place(Align.Bottom, 0, 24, 1100, 44);
        return group;
    }

    private (UiGroup Group, Label Title, LevelTab[] Levels,
        List<(UiGroup Group, StageSpot[] Spots)> Boards) SectionScreen()
    {
        // ToList runs Board once per world, here, before the Section group is made. The order of
        // Stages.Worlds becomes the index order of _stageGroup and stageSpots in the manager, so
        // the two stay in step.
        var boards = Stages.Worlds.Select(Board).ToList();
        var group = Ui.Group(canvas, "Section", isShown: false);
        var screen = group.Owner;
        BackButton(screen);
        Ui.IconButton(screen, "PreviousWorld", "left", () => Lobby.StepSection(-1)).Place(Align.Top, -290, -22);
        Ui.IconButton(screen, "NextWorld", "right", () => Lobby.StepSection(1)).Place(Align.Top, 290, -22);
        var title = Ui.Label(Ui.Ribbon(screen, 400).Place(Align.Top, 0, -18), "Title", size: 34).Outlined()
            .Fill(20, 2, 20, 8);

        var row = Ui.Row(screen, "Levels", spacing: 8).Place(Align.Bottom, 0, 16, 1100, 62);
        return (group, title.MayShow(Stages.Worlds.Select(Stages.TitleId)),
            [.. PrevIntroManager.Levels.Select(level => LevelButtons(row, level))], boards);
    }

    private LevelTab LevelButtons(SceneObject row, Level level)
    {
        // One face per entry of PrevIntroManager.Sections, in that order, then a faint one, so a
        // section's index is also its face's index and the last face belongs to no section. The
        // lerp of 0.85 leaves 15% of the section's colour and takes the rest from the ink.
        List<Picture> faces = [.. PrevIntroManager.Sections.Select(section =>
                Panels.Raised(Color.Lerp(section.Color, Palette.Ink, 0.85f))), Panels.Raised(Panels.FaintInk)];
        var tab = Ui.Button(row, level.ToString(), Stages.NameId(level), () => ButtonManager.SelectLevel(level))
            .Sized(190, 58);
        Ui.IconButton(row, $"Enter{level}", "play", () => buttons.SelectLevelButton(level), 54);
        // The empty frame sets the pairs apart: with the row's spacing of 8 on both sides, 8 + 18
        // + 8 = 34 lies between one level's pair and the next, against 8 within a pair.
        Ui.Frame(row, "Gap").Sized(18, 1);
        return new LevelTab(tab.Image, tab.Owner.GetInChildren<Label>()!.Outlined(), faces);
    }

    /// <summary>A world's stages stand in a ring round its land, clockwise from the left.</summary>
    private (UiGroup Group, StageSpot[] Spots) Board(Section world)
    {
        var group = Ui.Group(canvas, $"{world}Stages", isShown: false);
        return (group, [.. Enumerable.Range(0, Stages.CountIn(world)).Select(stage =>
        {
            // The half step keeps the ring symmetrical, with no stage at the leftmost point. With
            // four stages, stage 0 is at 45 degrees, and negating the cosine puts it at about
            // (-311, 145), upper left; stage 1 follows at (311, 145), then (311, -145) and (-311,
            // -145). The whole ring is then raised by 12.
            var (sin, cos) = float.SinCos(MathF.Tau * (stage + 0.5f) / Stages.CountIn(world));
            var place = new Vector2(-cos, sin) * BoardRadius;
            return Spot(group.Owner, world, stage).Place(Align.Center, place.X, place.Y + 12);
        })]);
    }

    private StageSpot Spot(SceneObject board, Section world, int stage)
    {
        var spot = Ui.Frame(board, Stages.SceneName(world, stage)).Sized(SpotSize, SpotSize);
        spot.Add(new UiImage { Picture = Panels.Raised(Palette.Teal, PanelPicture.Round) });
        Ui.Pressable(spot, () => buttons.StageButton(world, stage)).FocusRing = null;
        Ui.Image(spot, "Aura", Pictures.Get("planet/aura")).Fill(-30, -30);
        Ui.Image(spot, "Open", Panels.Bar, Palette.Ink.WithAlpha(0.5f)).Fill(3, 3);
        Ui.Icon(spot, "lock", 56);
        // The middle star stands 10 higher than its neighbours, which makes an arc. Comparing a
        // float with 0 is exact here because the values are literals.
        foreach (var x in (float[])[-34, 0, 34])
        {
            Ui.Icon(spot, "star", 38).Place(Align.Top, x, x == 0 ? 28 : 18);
        }

        Ui.Image(spot, "Outline", new PanelPicture
        {
            Fill = Color.Clear,
            Radius = PanelPicture.Round,
            Border = Color.White,
            BorderWidth = 5
        }).Fill(3, 3);
        Ui.Label(spot, "Number", $"{stage + 1}", size: 46).Outlined();
        Ui.Label(spot, "Name", size: 27).Outlined().Place(Align.Bottom, 0, -44, 340, 40)
            .MayShow(Stages.NameId(world, stage));
        // StageSpot is handed no references to the pieces built above, unlike LevelTab, so check
        // how it finds them before changing their names or order.
        return spot.Add<StageSpot>();
    }

    /// <summary>The older panel, which nothing opens.</summary>
    private void StageInfoPanel()
    {
        var group = Ui.Group(canvas, "StageInfo", isShown: false);
        Ui.Dimmer(group.Owner);
        // StageInfoUI is added to the group only at the end of this method, so the handler looks
        // it up when the window is closed.
        var window =
            Ui.Window(group.Owner, "Window", 860, 250, onClose: () => group.Owner.Require<StageInfoUI>().Close());
        var row = Ui.Row(window, "Levels", spacing: 10).Place(Align.Bottom, 0, 44, 800, 60);
        UiToggle[] toggles = [.. Stages.RisingLevels.Select(level =>
                Ui.Toggle(row, $"Info{level}", Stages.NameId(level)).Sized(170, 58))];
        // The dots are created after the toggles and then moved between them. With three toggles
        // the indices are 1 and 3, which gives toggle, dot, toggle, dot, toggle.
        SceneObject[] dots = [Ui.Icon(row, "dot", 20).Owner, Ui.Icon(row, "dot", 20).Owner];
        (dots[0].SiblingIndex, dots[1].SiblingIndex) = (1, toggles.Length);
        Array.ForEach(toggles, toggle => toggle.Group = toggles);
        group.Owner.Add(new StageInfoUI
        {
            _canvasGroup = group,
            _stageName = Ui.Label(window, "Name", size: Ui.Title).Fill(40, 36, 40, 130),
            _levelToggle = toggles,
            _levelText = [.. toggles.Select(toggle => toggle.Owner.GetInChildren<Label>()!.Outlined())],
            _dots = dots,
        });
    }
}
