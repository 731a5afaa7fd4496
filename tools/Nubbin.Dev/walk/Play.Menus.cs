namespace Nubbin.Dev;

// The way between the stages: the title screen, the village, the stage selection and the clear screen.
public sealed partial class Play
{
    /// <summary>Long enough for a panel to fade in and take the pointer.</summary>
    private const float PanelTime = 0.6f;

    private const float LongestFilm = 300;
    private const float LaneHalfWidth = 0.2f;

    private static IntroStageManager Selection => IntroStageManager.Required;

    /// <summary>The mode that the hub is in; none outside the hub.</summary>
    public static State<IntroHolder>? HubMode => Find.First<IntroHolder>()?.Current;

    private bool ByMouse => Hands is MouseHands;

    /// <summary>Chooses the entry of that name, in whichever menu has it.</summary>
    public Play Choose(string name)
    {
        if (ByMouse)
        {
            return Wait(PanelTime).Click(name);
        }

        var menu = Find.All<ButtonMenu>().Find(each => each.Entries.Exists(entry => entry.Button.Owner.Name == name))
            ?? throw new PlayException($"no menu has {name}");
        var place = menu.Entries.FindIndex(entry => entry.Button.Owner.Name == name);
        Until(() => menu.Number == place && !menu.IsAside, $"the cursor to reach {name}", meanwhile: () =>
            Nudge(menu.IsAside ? -Vector2.UnitX
                : (menu.IsRow ? Vector2.UnitX : -Vector2.UnitY) * Math.Sign(place - (menu.Number ?? 0))));
        return Press(Button.A);
    }

    public Play AwaitTitle() => Until(() => LandingManager.Instance is { IsEnabledInput: true }, "the title's menu");

    public Play ContinueFromTitle() => AwaitTitle().Choose("Continue").UntilScene(SceneNames.Hub);

    /// <summary>Starts a new game, agreeing to lose the old one if there is one, and waits for the opening.</summary>
    public Play NewGameFromTitle()
    {
        AwaitTitle().Choose("NewGame");
        return (Manager.Required.IsFirstGame ? this : Choose("AskNewGame yes")).UntilScene(SceneNames.Opening);
    }

    /// <summary>Watches whatever is shown, paging its talks, until a scene opens.</summary>
    public Play SitThrough(string until) =>
        Until(() => Scenes.ActiveName == until, $"the scene {until}", LongestFilm, PageTalk);

    /// <summary>Sits through any ceremony and talk, until the hero can walk or the stage selection is open.</summary>
    public Play SettleInHub()
    {
        UntilScene(SceneNames.Hub).Wait(PanelTime * 2);
        return Until(
            () => HubMode is IntroState.StageState
                || (!IsTalking && IntroGameManager.Required is { IsMoveEnable: true, IsControlEnable: true }),
            "the hero to be free in the village",
            LongestStart,
            () => (ClearEventUI.Required.IsOpen ? Press(Button.A) : this).PageTalk());
    }

    /// <summary>Opens the stage selection, unless the hub has done so itself.</summary>
    public Play EnterPortal()
    {
        WalkUpTo<IntroState.StageState>(grid => grid.introPortal);
        return Until(() => Selection.TakesInput, "the stage selection");
    }

    public Play EnterBooth() => WalkUpTo<IntroState.CostumeState>(grid => grid.introCostume);

    /// <summary>Goes to a stage in the stage selection, and opens its panel.</summary>
    public Play OpenStagePanel(string scene)
    {
        var (section, stage) = StageLayout.Locate(scene) ?? throw new PlayException($"{scene} is no stage");
        Steps(() => Selection.CurrentSection == section, $"the world {section}", () => _ = Hands switch
        {
            MouseHands => Click("NextWorld"),
            PadHands => Press(Button.Dash),
            _ => Nudge(Vector2.UnitY),
        });
        Steps(() => Selection.CurrentLocalStage == stage, $"the card of {scene}", () => _ = ByMouse
            ? Click($"Card {scene}")
            : Nudge(Vector2.UnitX * Math.Sign(stage - Selection.CurrentLocalStage)));
        return Steps(() => Selection.IsOpenStageInfo, "the level panel", () => Activate($"Card {scene}"))
            .Wait(PanelTime);
    }

    /// <summary>Starts a stage from the stage selection, and waits for its scene.</summary>
    public Play PickStage(string scene, Level level)
    {
        OpenStagePanel(scene).Steps(() => Selection.CurrentLevel == level, $"the level {level}", () => _ = ByMouse
            ? Click($"Level {level}")
            : Nudge(Vector2.UnitX * Math.Sign(LevelPositions.Of(level) - LevelPositions.Of(Selection.CurrentLevel))));
        return Activate("StartStage").UntilScene(scene);
    }

    /// <summary>Goes on from a cleared stage, and waits for the scene that follows.</summary>
    public Play LeaveClearScreen()
    {
        var stage = Scenes.ActiveName;
        Until(() => Find.Named("LobbyButton")?.Require<UiButton>().IsUsable == true, "the clear screen's button")
            .Wait(PanelTime);
        Activate("LobbyButton");
        return Until(() => Scenes.ActiveName != stage && Scenes.ActiveName != SceneNames.Loading, "the next scene");
    }

    /// <summary>Clicks a button, or presses the action that stands for it.</summary>
    public Play Activate(string name, Button button = Button.A) => ByMouse ? Click(name) : Press(button);

    /// <summary>One step in a menu.</summary>
    public Play Nudge(Vector2 way)
    {
        Hands.Lean(way);
        Tick();
        Hands.Lean(Vector2.Zero);
        return Tick();
    }

    private Play Steps(Func<bool> isThere, string awaited, Action step) => Until(isThere, awaited, meanwhile: () =>
    {
        if (Selection.TakesInput)
        {
            step();
        }
    });

    private Play WalkUpTo<TMode>(Func<GridManager, SceneObject?> piece)
    {
        SettleInHub();
        if (HubMode is TMode)
        {
            return this;
        }

        // The stick on the screen takes no finger until the controls have faded in.
        Wait(PanelTime);
        var (grid, hub) = (GridManager.Required, IntroGameManager.Required);
        var hero = hub.Player!.Transform;
        var steps = StepsTo(grid.GetNode(piece(grid)!.Transform.Position)!);
        Until(() => HubMode is TMode, $"him to reach the {piece(grid)!.Name}", meanwhile: () =>
        {
            var here = grid.GetNode(hero.Position)!;
            var next = Neighbours(here).Where(steps.ContainsKey).MinBy(cell => steps[cell]) ?? here;

            // He would catch on the corner of whoever stands beside the way, so he keeps to its middle.
            var (ahead, gap) = (here.DirectionTo(next).Vector, (here.position - hero.Position).Flat);
            var aside = gap - (ahead * Vector3.Dot(gap, ahead));
            var way = aside.Length() > LaneHalfWidth ? aside.Normalized : ahead;
            Lean((Quaternion.Euler(0, -hub.Camera.Transform.Yaw, 0) * way).XZ);
        });
        Lean(Vector2.Zero);
        return this;
    }

    private static IEnumerable<Node> Neighbours(Node cell) =>
        Content.Cell.Compass.Values.Select(cell.Neighbour).OfType<Node>();

    /// <summary>How many steps each cell of the village's free ground lies from one cell.</summary>
    private static Dictionary<Node, int> StepsTo(Node goal)
    {
        Dictionary<Node, int> steps = new() { [goal] = 0 };
        for (Queue<Node> open = new([goal]); open.TryDequeue(out var cell);)
        {
            foreach (var next in Neighbours(cell))
            {
                if (next is { type: NodeType.Floor, trigger: NodeTrigger.Empty, character: not NodeCharacter.Tuftle }
                    && steps.TryAdd(next, steps[cell] + 1))
                {
                    open.Enqueue(next);
                }
            }
        }

        return steps;
    }
}
