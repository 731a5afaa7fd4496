namespace Nubbin.Content;

/// <summary>
/// The hub: the gnomes' village with its portal, booth and emblems, and the stage selection in the sky above.
/// </summary>
public static class HubScene
{
    private const float TowardsCamera = 225;
    private const float PortalHeight = 2.45f, PortalRadius = 1.85f;
    private const float EmblemHeight = 2.15f, EmblemScale = 1.05f, EmblemYaw = 240;

    private static readonly CameraData VillageShot =
        new() { angle = new Vector3(32, 45, 0), distance = 64, FOV = IntroGameManager.RestingFieldOfView, time = 1.1f };

    public static void Build()
    {
        var camera = StageKit.BuildCamera();
        FrontEndSounds.Build();
        var village = Sets.Build("village");
        var plan = village.Plan;
        var sky = plan.Kit.Surround(plan.Terrain, village.Root).GetInChildren<Atmosphere>()!;
        Particles.Build("village/petals", village.Root, play: true).Owner.At(plan["N"] + (Vector3.Up * 5));
        LayGrid(plan);

        var hero = PlaceHero(plan);
        var portal = BuildPortal(plan["P"]);
        var booth = new SceneObject("Booth").Tagged(Tags.IntroCostume).At(plan["B"]);
        var newCostume = Particles.Build("village/new-costume", new SceneObject("Booth's call").At(plan["D"]));
        Widen(plan, "Q", NodeTrigger.IntroPortal, portal.Owner);
        Widen(plan, "R", NodeTrigger.IntroCostume, booth);
        var emblems = BuildEmblems(plan);
        var middle = plan["N"] + new Vector3(1.9f, 1, 1.1f);
        var anchor = new SceneObject("Anchor").At(CameraData.AnchorFor(middle)).Transform;

        var screen = HubScreens.BuildWorldScreen();
        SceneObject hub = new("Hub");
        hub.Add(new IntroWorldManager
        {
            IntroGameManager = hub.Add(new IntroGameManager
            {
                Player = hero.Require<NewPlayer>(),
                _tuftle = Heroes.Tuftle(null).At(plan["T"]).Turned(TowardsCamera - 25).Hidden(),
                _shadow = Heroes.Shadow(null).At(plan["S"]).Turned(TowardsCamera + 25).Hidden(),
                _joystick = screen.Stick,
                _touchControls = screen.TouchControls,
            }),
            _ui = screen.Manager,
            _worldTransform = anchor,
            _worldShot = VillageShot,
            _ceremonyShot = VillageShot with { distance = 48 },
            _emblem = emblems,
            _costumeParticle = Particles.Build(
                "sparkle", new SceneObject("Booth's glitter").At(plan["B"] + (Vector3.Up * 5)), play: true),
            _introEventManager = BuildCeremony(hub, hero, portal, emblems),
        });
        hub.Add(new IntroTitleManager
        {
            _worldTransform = anchor,
            _cameraData = VillageShot with { angle = new Vector3(26, 36, 0), distance = 78 },
        });
        SelectionScene.Build(hub, camera, sky, portal, emblems, hero.Child("Model"));
        CostumeBooth.Build(camera, hero.Require<NewPlayer>(), booth, newCostume);
        HubScreens.BuildPausePanel();
        Dialogs.ByName.Build(SceneNames.Hub, isEnabled => IntroGameManager.Required.IsMoveEnable = isEnabled);
        NoticeBox.Build(lift: SelectionScreen.NoticeLift);
        hub.Add<IntroManager>();
        hub.Add<IntroHolder>();
    }

    private static void LayGrid(IslandPlan plan)
    {
        var grid = new SceneObject("Grid").With(new GridManager { numOfRows = plan.Rows, numOfColumns = plan.Columns });
        foreach (var square in plan.Squares.Where(square => square.IsWalkable))
        {
            TerrainKinds.Tile(Tags.Floor, grid).At(square.Cell.At(0));
        }
    }

    private static void Widen(IslandPlan plan, string label, NodeTrigger mark, SceneObject piece)
    {
        foreach (var square in plan.Squares.Where(square => square.Label == label))
        {
            new SceneObject("Side entrance").At(square.Top).Add(new SideEntrance { Mark = mark, Piece = piece });
        }
    }

    /// <summary>The booth stands him at (1, 1) of his parent, so that is where the parent has the dais.</summary>
    private static SceneObject PlaceHero(IslandPlan plan)
    {
        var origin = plan["D"] - Vector3.One;
        return Heroes.Nubbin(new SceneObject("Walker").At(origin)).At(plan["N"] - origin).Turned(TowardsCamera);
    }

    private static IntroPortal BuildPortal(Vector3 position)
    {
        var portal = new SceneObject("Portal").Tagged(Tags.IntroPortal).At(position);
        var inVillage = new SceneObject("In the village", portal).At(0, PortalHeight, 0).Turned(TowardsCamera);
        Models.Build("village/swirl", inVillage).Scaled(PortalRadius);
        Particles.Build("village/portal", inVillage, play: true);

        var onStage = Models.Build("selection/marker", portal).Turned(SelectionScene.Yaw).Hidden();
        onStage.Add(new StageHighlight { _select = onStage.Child("Halo").Require<MeshRenderer>() });
        Particles.Build("portal", onStage, play: true);
        Particles.Build("puff", onStage, play: true);
        return portal.Add(new IntroPortal { _worldPortal = inVillage, _stagePortal = onStage });
    }

    private static SceneObject Emblem(Section world, SceneObject parent) =>
        Models.Build($"stage/emblems/{WorldKit.Of(world).Name}", parent).Scaled(EmblemScale).Turned(EmblemYaw);

    private static EmblemController BuildEmblems(IslandPlan plan)
    {
        SceneObject row = new("Emblems");
        return row.Add(new EmblemController { _emblems = [.. Stages.Worlds.Select(OnPedestal)] });

        EmblemController.Emblem OnPedestal(Section world)
        {
            var socket = new SceneObject("Emblem", row)
                .At(plan[SaveText.Of((int)world + 1)] + (Vector3.Up * EmblemHeight));
            var won = Emblem(world, socket);
            won.Transform.TweenLocalY(0.2f, 1.4f).Delay(0.25f * (int)world).Ease(Ease.InOutSine).Yoyo().Forever();
            var blank = Models.Build("village/blank-emblem", socket).At(0, -0.3f, 0).Turned(EmblemYaw);
            return new(socket, won, blank, Particles.Build("sparkle", socket));
        }
    }

    private static IntroEventManager BuildCeremony(
        SceneObject hub, SceneObject hero, IntroPortal portal, EmblemController emblems)
    {
        SceneObject flying = new("Flying emblem", hub), socket = new("Socket", hub);
        var cinema = Cinematics.Build("emblem", hub, new CinemaCast
        {
            Objects = { ["nubbin"] = hero, ["portal"] = portal.Owner, ["emblem"] = flying, ["socket"] = socket },
            Calls =
            {
                ["Aim"] = _ => socket.At(emblems._emblems[emblems.ClearSectionNumber].Root.Transform.Position),
                [nameof(emblems.OpenEmblemInCinema)] = _ => emblems.OpenEmblemInCinema(),
                [nameof(emblems.OpenEmblemParticleInCinema)] = _ => emblems.OpenEmblemParticleInCinema(),
            },
        });
        flying.SetParent(cinema.Owner);
        Particles.Build("sparkle", flying, play: true);
        return hub.Add(new IntroEventManager
        {
            _playableDirector = cinema,
            _activeEmblem = [.. Stages.Worlds.Select(world => Emblem(world, flying))],
        });
    }
}
