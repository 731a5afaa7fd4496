/*
 * Assembles the lobby: Build creates the scene, whose fields make the canvases and the
 * ButtonManager, and BuildLobby does the rest in a fixed order. The planet comes first because the
 * figures hang from it, then the rig and camera that the world view needs, then the views and
 * windows. PrevIntroManager is added after them, since its initialiser takes references to nearly
 * everything built so far. The stage panel and the opening story close the sequence.
 */
namespace Nubbin.Content;

/// <summary>
/// The planet lobby. This file builds the planet, its camera and the controller; the others its screens.
/// </summary>
public sealed partial class PlanetLobbyScene
{
    /// <summary>
    /// The collider, the lands' colliders and the height of the standing figures share this radius,
    /// so it has to agree with the size of the planet's model.
    /// </summary>
    private const float PlanetRadius = 2.9f;
    private const float LensOffset = -3;

    private readonly SceneObject canvas = Ui.Canvas("Lobby");
    private readonly ButtonManager buttons = new SceneObject(nameof(ButtonManager)).Add<ButtonManager>();

    /// <summary>
    /// Looked up on each use and not stored, so handlers can be written before BuildLobby has added
    /// the manager.
    /// </summary>
    private static PrevIntroManager Lobby => PrevIntroManager.Required;

    public static void Build() => new PlanetLobbyScene().BuildLobby();

    private static SceneObject BuildPlanet()
    {
        var planet = Models.Build("legacy/planet", null).Tagged(nameof(Map.Section))
            .With(new SphereCollider { Radius = PlanetRadius });
        // Worlds and sections are paired by position, and Zip stops at the shorter list: both must
        // keep the same order, and a world without a partner would get no land.
        foreach (var (world, section) in Stages.Worlds.Zip(PrevIntroManager.Sections))
        {
            // Each land is modelled as it is seen when the camera's rig has turned to it.
            var land = Models.Build($"legacy/lands/{world}".ToLowerInvariant(), planet, WorldKit.Of(world).Colors)
                .Tagged(nameof(Map.Section));
            (land.Name, land.Transform.LocalEuler) = (section.Name, section.Angles);
            // The centre lies 2.9 - 0.7 = 2.2 from the planet's middle, so the sphere reaches 2.2
            // + 1.55 = 3.75, which is 0.85 beyond the planet's own collider. It is set in the
            // land's space and so turns with the land's angles.
            land.Add(new SphereCollider { Radius = 1.55f, Center = Vector3.Back * (PlanetRadius - 0.7f) });
        }

        return planet;
    }

    /// <summary>
    /// The outer object is a pivot at the planet's centre; the figure stands one radius up its
    /// axis. Tilting the pivot therefore slides the figure over the surface and keeps it upright on
    /// the ground. Rolls of 6 and -10 keep the two figures apart.
    /// </summary>
    private static SceneObject Stander(string tag, SceneObject planet, float roll) =>
        Figures.Actor(tag, new SceneObject(tag, planet).Turned(0, pitch: -18, roll)).At(0, PlanetRadius, 0).Turned(180)
            .Scaled(0.42f);

    private static MyCamera BuildCamera(SceneObject rig, TouchEvent touch)
    {
        // The sun turns with the view, so that whichever land is looked at has its day.
        var air = WorldKit.Of(Section.Grass).AddSky(rig);
        (air.SkyColor, air.FogColor, air.Halo) =
            (Color.Hex(0x241E4E), Color.Hex(0x6A48A0), Color.Hex(0xF06AC0).WithAlpha(0.25f));
        rig.Child("Sun").Turned(28, pitch: 32);

        // The holder and the lens are separate so that the holder's depth scale can move the lens
        // along the view axis without moving the holder.
        var holder = new SceneObject("Camera", rig).At(0, 0, -40);
        var lens = new SceneObject("Lens", holder).At(0, 0, LensOffset).Tagged(Camera.MainTag).With(new BloomEffect())
            .With(new GraphicManager());
        var stars = new SceneObject("Sparkle", rig).At(0, 0, 40)
            .Add(new WorldSprite { Picture = Pictures.Get("planet/stars"), Size = new Vector2(64, 36) });
        // The scale multiplies the lens's offset: -3 * 24 = -72, so the lens stands at -40 - 72 =
        // -112 in the rig, with the stars at 40 on the far side of the planet.
        holder.Transform.LocalScale = new Vector3(1, 1, 24);
        return holder.Add(new MyCamera
        {
            Enabled = false,
            _lens = lens.Add(new Camera { FieldOfView = PrevIntroManager.PlanetFieldOfView }),
            _touch = touch,
            _sparkleRenderer = stars,
        });
    }

    private void BuildLobby()
    {
        FrontEndSounds.Build();
        // Without a SoundManager the music is skipped and the lobby is still built.
        SoundManager.Instance?.BGMPlay(Sounds.Music("lobby"));
        var planet = BuildPlanet();
        Stander(Tags.Nubbin, planet, roll: 6);
        Models.Build("legacy/black-hole", null).At(PrevIntroManager.BlackHolePosition + new Vector3(0, 0, 4));
        Models.Build("legacy/satellite", null).At(-6.4f, -0.6f, 1).Child("Body")
            .Add(new AutoRotate { Spin = new Vector3(0, 14, 0) });

        var rig = new SceneObject("Rig").Turned(150, pitch: 20);
        var touch = rig.Add(new TouchEvent { Enabled = false, _camera = rig.Transform });
        var camera = BuildCamera(rig, touch);
        var (title, main, world, section) = (TitleScreen(), MainScreen(), WorldScreen(camera), SectionScreen());
        var (blackHole, satellite) =
            (Ui.Group(canvas, "BlackHole", isShown: false), Ui.Group(canvas, "Satellite", isShown: false));
        var (browser, shop) = (Browser(blackHole.Owner), Shop(satellite.Owner));
        var setting = SettingsPanel();
        // PopUp is added to the window on the next line; the action looks it up only when OK is
        // pressed.
        var popUp = Message("PopUp", null, "info", window => window.Require<PopUp>().CloseWindow());
        popUp.Window.Add<PopUp>();
        // This binds the Setting object at once, unlike the handlers that go through Lobby, so the
        // panel must already exist.
        main.Settings.Clicked += setting.OpenSetting;
        main.Shop.Clicked += () =>
        {
            shop.SkinInit();
            shop.OpenSkinList(0);
        };

        // The initialiser is evaluated in full before the manager is added to the canvas. The
        // searches for labels and sliders run once, at that moment, so controls added to the
        // canvas afterwards are not in those arrays.
        canvas.Add(new PrevIntroManager
        {
            _myCamera = camera,
            _touch = touch,
            _camera = rig.Transform,
            tuftle = Stander(Tags.Tuftle, planet, roll: -10),
            _titleGroup = title.Group,
            _titleImage = title.Logo,
            _touchText = title.Prompt,
            idText = title.Id,
            verText = title.Version,
            waitText = title.Wait,
            _buttonGroup = main.Buttons,
            _infomationGroup = main.Information,
            _worldButtonGroup = world,
            _worldSectionGroup = section.Group,
            stageTitleText = section.Title,
            selectLevels = section.Levels,
            _stageGroup = [.. section.Boards.Select(board => board.Group)],
            stageSpots = [.. section.Boards.Select(board => board.Spots)],
            planetTexts = [.. canvas.GetAllInChildren<Label>().Where(label => label.Owner.Name == PlanetName)],
            planetSliders = [.. canvas.GetAllInChildren<UiSlider>()],
            blackholeNameText = blackHole.Owner.Child("Name").Require<Label>(),
            _blackButtonGroup = blackHole,
            _satelliteGroup = satellite,
            browser = browser,
            skinPurchasePopup = shop.skinPurchasePopup,
            settingWindow = setting,
            _popUp = popUp.Window,
            _popUpText = popUp.Text.MayShow(Enum.GetValues<PopUpKind>().Select(PrevIntroManager.PopUpTextId)),
            noticeWindow = Message("Notice", "PlanetNotice", "scroll", _ => Lobby.CloseNotice()).Window,
            exitWindow = Ask("Exit", "AskLeaveGame", "exit", PrevIntroManager.QuitButton, () => Lobby.OpenQuitWindow())
                .Window,
            homePageWindow = Ask("Homepage", "AskCommunity", "globe", PrevIntroManager.OpenHomepage,
                () => Lobby.OpenHomepageWindow()).Window,
            reviewWindow = Ask("Review", "AskReview", "heart", () => Lobby.GoToReview(), () => Lobby.OpenReview())
                .Window,
        });
        StageInfoPanel();
        PlanetStory.Build(camera, rig.Transform);
    }
}
