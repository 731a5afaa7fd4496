namespace Nubbin.Content;

/// <summary>
/// Gives a stage its tutorial script, narrative or cut-scene. The scene decides which, and the layout's "story" line
/// says where things are. See docs/tutorials.md.
/// </summary>
public sealed class StageStory(BuiltBoard board, Line story)
{
    /// <summary>Small enough that whoever touches it already stands in its cell.</summary>
    private static readonly Vector3 VolumeSize = new(0.9f, 2, 0.9f);

    public BuiltBoard Board => board;

    public Line Line => story;

    /// <summary>The story of a layout, if it has one.</summary>
    public static StageStory? Of(BuiltBoard board) => board.Layout.Statement("story") is { } story
        ? new(board, story.Allow("steps", "fairy", "mark", "glance", "meet", "tuftle"))
        : null;

    /// <summary>Builds the actors, whom the scene's dialogs may name.</summary>
    public void BuildCast()
    {
        if (story["meet"] is not null)
        {
            CutScene.Build(this);
        }
    }

    /// <summary>Builds the script, which may listen to the scene's dialogs.</summary>
    public void BuildScript(DialogManager dialogs)
    {
        var canvas = Ui.Canvas(nameof(Tutorial), TalkBox.Order);
        Tutorial script = board.Layout.Scene switch
        {
            SceneNames.FirstTutorial => FirstTutorial.Build(this, ScriptedTalks(canvas, 10)),
            "1_1" => LoadLesson(),
            "1_2" => new Tutorial1_2 { _inkHightlight = Beacon(Spot("mark")) },
            "2_1" => DesertLesson(canvas),
            "2_5" => new Tutorial2_5(),
            "3_1" => new Tutorial3_1(),
            "3_4" => new Tutorial3_4(),
            "4_1" => new Tutorial4_1(),
            "5_1" => new Tutorial5_1
            {
                _dialogEvent = dialogs._dialogInfo.SelectMany(entry => entry.startEvent).Last(),
                _removeBlock = board[Spot("glance")].Transform,
            },
            _ => throw story.Error("this stage has no script"),
        };
        HelpCard.Build(canvas.With(script), script);
        foreach (var step in Spots("steps"))
        {
            Volume<EventTrigger>(step);
        }
    }

    /// <summary>Where the frame of the talk at the foot ends, left of the screen's right edge.</summary>
    private const float FootRight = -56;

    /// <summary>How far left of the screen's right edge the talk at the foot begins.</summary>
    private const float FootTalkReach = 1012;

    public Spot Spot(string key) => board.Layout.SpotNamed(story.Need(key));

    public List<Spot> Spots(string key) => [.. story[key]?.Split(';').Select(board.Layout.SpotNamed) ?? []];

    public T Volume<T>(Spot spot) where T : Component, new() => new SceneObject(typeof(T).Name, board.Root)
        .At(spot.Cell.At(spot.Floor + 2)).With(new BoxCollider { Size = VolumeSize, IsVolume = true }).Add<T>();

    /// <summary>A light that says "here". It waits to be played.</summary>
    public ParticleEffect Beacon(Spot spot) =>
        Particles.Build("beacon", new SceneObject("Beacon", board.Root).At(spot.Cell.At(spot.Floor + 1)));

    private static PrevDialogManager ScriptedTalks(SceneObject canvas, int number)
    {
        // He talks about what lies ahead, which a box over his head would cover. So it goes to the foot of the screen,
        // as far from the thumb controls in its right corner as ever; on a narrow screen it moves right as far as it
        // must to keep within the margin.
        var right = FootRight + MathF.Max(0, ScreenRoom.Margin + FootTalkReach - Screen.Width);
        var box = TalkBox.Build(
            Ui.Frame(canvas, "Foot").Place(Align.BottomRight, right, -444, Screen.FullWidth, Screen.FullHeight),
            isOverSpeaker: false);
        box.PointAtSpeaker(false);
        box._talk.MayShow(PrevDialogManager.TextIds(number));
        return canvas.Add(new PrevDialogManager { _dialog = box });
    }

    private Tutorial1_1 LoadLesson()
    {
        var load = Find.First<GameManager>()!.controls.load;
        SceneObject[] forms = [load.Button.Owner, load.Prompt.Children[0]];
        // A wash of paper, not of ink: the board darkening after his push was read as a failure, and this is a lesson.
        var dimmer = Ui.Image(Ui.Canvas("LoadLesson", order: -1), "LoadBackground", null, Palette.Paper.WithAlpha(0));
        dimmer.Owner.SetActive(false);
        return new Tutorial1_1
        {
            _fairyTutorialEvent = story["fairy"] is null ? null : Volume<FairyTutorialEvent>(Spot("fairy")),
            _loadBackground = dimmer,
            _loadBaseImages = [.. forms.Select(form => form.Require<UiImage>())],
            _loadPointers = [.. forms.Select(form => Ui.Marker(form).Hidden())],
        };
    }

    private Tutorial2_1 DesertLesson(SceneObject canvas)
    {
        ScriptedTalks(canvas, 21);
        DesertNarrative.Build(board, Spot("glance"));
        return new Tutorial2_1
        {
            _waterAltarHightlight = Beacon(Spot("mark")),
            _altar = board.Get<Altar>(Spot("glance")),
        };
    }
}
