/*
 * Builds the title screen: sounds, backdrop, logo, main menu, two yes-or-no questions, the credits
 * panel and the options and achievements windows. Build makes the pieces and hands them to a
 * LandingManager, which the menu's and windows' callbacks then call. That manager is added to the
 * canvas only after the panels in its initializer have been built, so nothing here may read Title
 * during building, only inside a callback.
 */
namespace Nubbin.Content;

/// <summary>The title screen.</summary>
public static class LandingScene
{
    private const float ColumnX = -322;
    private const float EntryWidth = 330, EntryHeight = 56;

    /// <summary>
    /// Looked up afresh at each use, which lets a callback be written before the LandingManager is
    /// there.
    /// </summary>
    private static LandingManager Title => LandingManager.Required;

    public static void Build()
    {
        FrontEndSounds.Build();
        var (backgrounds, particles) = TitleBackdrop.Build();
        var canvas = Ui.Canvas("Title");
        var page = Ui.Group(canvas, "Page");
        BuildLogo(WholeScreen(page.Owner, "Heading"));
        // The trophy button sits outside the menu's column but is still part of the menu: it is
        // passed below as the ButtonMenu's Aside, with a round focus marker of its own.
        var trophy = AchievementsWindow.TrophyButton(page.Owner, () => Title.ShowAchievement(true))
            .Place(Align.TopRight, -Ui.Margin, -Ui.Margin);
        var controls = Ui.Group(page.Owner, "Controls");
        // Starts hidden and is handed to the manager as _guide. Being a group inside Controls, it
        // can be shown apart from the menu but goes away with Controls.
        var guide = Ui.Group(controls.Owner, "Guide", isShown: false);
        FrontEndWidgets.KeyGuide(guide.Owner, (Glyphs.UpDown, "Select"), (Glyphs.Confirm, "Confirm"));

        var column = Ui.Column(WholeScreen(controls.Owner, "Entries"), "Menu", spacing: 12)
            .Place(Align.Center, ColumnX, -136, EntryWidth, 410);
        // Gives each button a UiGroup of its own, so that a single entry can be shown or hidden
        // without touching the rest of the column.
        ButtonMenu.Entry Entry(string textId, string icon, Action choose, PanelPicture? look = null) =>
            FrontEndWidgets.Entry(Ui.Button(column, textId, textId, choose, icon, look)
                .Sized(EntryWidth, EntryHeight).With(new UiGroup()));

        // The manager is given two of these by position: entries[0] is Continue, and entries[^2],
        // the fifth of six, is Credits. An entry added before Continue or after Credits would
        // shift what those indexes pick, so change them together.
        List<ButtonMenu.Entry> entries =
        [
            Entry("Continue", "play", () => Title.GoOn()),
            Entry("NewGame", "pen", () => Title.NewGame()),
            Entry("Option", "gear", () => Title.ShowOption(true), Panels.Quiet),
            Entry("Achievement", "trophy", () => Title.ShowAchievement(true), Panels.Quiet),
            Entry("Credits", "scroll", () => Title.OpenCredits(), Panels.Quiet),
            Entry("Quit", "exit", () => Title.OpenExitGamePanel(), Panels.Quiet),
        ];
        // The initializer's calls to Question, BuildCredits and Banner add their objects to the
        // canvas after the page, in the order written here.
        canvas.Add(new LandingManager
        {
            _menu = column.Add(new ButtonMenu
            {
                Entries = entries,
                Aside = new(trophy, Ui.Marker(trophy.Owner, Panels.FocusRound)),
            }),
            _continue = entries[0],
            _credits = entries[^2],
            _page = page,
            _controls = controls,
            _guide = guide,
            _backgrounds = backgrounds,
            _particles = particles,
            _newGamePanel = Question(canvas, "AskNewGame", "warning", () => Title.GoNewGame()),
            _exitGamePanel = Question(canvas, "AskQuit", "exit", () => Title.Exit()),
            _creditForLaning = BuildCredits(canvas),
            _clearEventUI = FrontEndWidgets.Banner(canvas, -240, () => Title.CloseExpertWindow()),
        });
        OptionsWindow.Build(null, () => Title.ShowOption(false));
        AchievementsWindow.Build(null, () => Title.ShowAchievement(false));
    }

    /// <summary>A layout for the whole screen in its middle, which a smaller screen draws smaller.</summary>
    private static SceneObject WholeScreen(SceneObject parent, string name) =>
        Ui.Frame(parent, name).Place(Align.Center, 0, 0, Screen.FullWidth, Screen.FullHeight)
            .With(new ScaledToScreen());

    /// <summary>
    /// Builds the tagline twice at nearly the same spot, once alone and once beside the kana name,
    /// and gives both to TitleChange as its two alternatives.
    /// </summary>
    private static void BuildLogo(SceneObject page)
    {
        var logo = Ui.Frame(page, "Logo").Place(Align.Center, ColumnX + 10, 222, 595, 224)
            .With(new Sway { Bob = new Vector2(0, 4), Period = 4 });
        Scenery.Logo(logo).Fill();
        var plain = Ui.Text(logo, "Tagline", "Tagline", 26).Outlined().Place(Align.Bottom, -10, -34, 480, 40).Owner
            .With(new KeepsRoom());
        var japanese = Ui.Frame(logo, "Japanese").Place(Align.Bottom, -10, -38, 520, 50).With(new KeepsRoom());
        Ui.Image(japanese, "Name", Pictures.Get("brand/logo-kana")).Place(Align.Left, 10, 0, 122, 50);
        // The left inset of 140 clears the kana picture, which starts at 10 and is 122 wide and so
        // ends at 132.
        Ui.Text(japanese, "Tagline", "Tagline", 26).Outlined().Fill(140, 0, 0, 0);
        logo.Add(new TitleChange { _bi = plain, _japaneseBi = japanese });
    }

    /// <summary>
    /// Builds a hidden panel with a yes and a no button, and pairs it with their menu for the
    /// manager. Yes runs the given action; no calls the same CloseQuestion for either question, so
    /// the manager has to know which one is open.
    /// </summary>
    private static LandingManager.Question Question(SceneObject canvas, string textId, string icon, Action confirm)
    {
        var panel = Ui.Group(canvas, textId, isShown: false);
        Ui.Dimmer(panel.Owner);
        var (_, _, row) = Ui.Question(panel.Owner, "Window", textId, icon);
        FrontEndWidgets.KeyGuide(
            panel.Owner, (Glyphs.LeftRight, "Select"), (Glyphs.Confirm, "Confirm"), (Glyphs.Cancel, "Back"));
        // The button names carry the text id, as in "AskQuit yes", which keeps the two questions'
        // buttons apart, while their texts are the shared "Yes" and "No".
        return new(panel, row.Add(new ButtonMenu
        {
            IsRow = true,
            Entries =
            [
                FrontEndWidgets.Entry(Ui.Button(row, $"{textId} yes", "Yes", confirm)),
                FrontEndWidgets.Entry(
                    Ui.Button(row, $"{textId} no", "No", () => Title.CloseQuestion(), look: Panels.Quiet)),
            ],
        }));
    }

    /// <summary>
    /// The panel starts hidden, and its roll is built along with it; CreditForLanding receives both
    /// and is what the manager keeps.
    /// </summary>
    private static CreditForLanding BuildCredits(SceneObject canvas)
    {
        var panel = Ui.Group(canvas, "CreditsPanel", isShown: false);
        Ui.Dimmer(panel.Owner, 0.3f);
        var roll = CreditsRoll.Build(panel.Owner);
        Ui.IconButton(panel.Owner, "CloseCredits", "close", () => Title.CloseCredits())
            .Place(Align.TopRight, -Ui.Margin, -Ui.Margin);
        WindowGuides.Add(panel.Owner, "CreditsFaster", (Glyphs.Confirm, "CreditsFaster"), (Glyphs.Cancel, "Back"));
        return panel.Owner.Add(new CreditForLanding { _panel = panel, _roll = roll });
    }
}
