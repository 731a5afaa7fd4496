namespace Nubbin.Content;

/// <summary>The flight over the board, under the world's title, with which a world's first stage opens.</summary>
public static class WorldOpening
{
    /// <summary>The lens that the script shoots the whole board with.</summary>
    private const float FieldOfView = 30;

    private const float SkipBarWidth = 150;

    /// <summary>For the title, the goal and the hero.</summary>
    private static readonly string[] SoundNames = ["emblem-message", "card-light", "fairy-light"];

    /// <summary>The Desert tells a story instead.</summary>
    public static bool IsDueIn(StageLayout layout) => layout.LocalStage == 0 && layout.Section != Section.Desert;

    public static Cinematic Build(BuiltBoard board, BoardView view)
    {
        var canvas = Ui.Canvas("OpeningCanvas", order: 1);
        Banner.Bars(canvas);
        var sounds = canvas.Add(new CinemaSoundManager { _audioClips = [.. SoundNames.Select(Sounds.Effect)] });
        var cinema = Cinematics.Build("world-opening", null, new CinemaCast
        {
            Objects =
            {
                ["title"] = Title(canvas, board.Layout.Section),
                ["board"] = Marker(view.Centre),
                ["afar"] = Marker(view.StandPoint(new Vector3(16, -10, 0), FieldOfView * 0.9f)),
                ["above"] = Marker(view.StandPoint(new Vector3(38, 80, 0), FieldOfView * 1.1f)),
                ["goal"] = Marker(board.Layout.SpotsOf(Goals.GoalSymbol).FirstOrDefault()?.Position ?? view.Centre),
                ["hero"] = Marker(board.Layout.SpotsOf('N').First().Position),
            },
            Calls =
            {
                ["CloseCurtain"] = _ => Cloud.Instance?.FadeOut(),
                [nameof(sounds.PlaySound0)] = sounds.PlaySound0,
                [nameof(sounds.PlaySound1)] = sounds.PlaySound1,
                [nameof(sounds.PlaySound2)] = sounds.PlaySound2,
            },
        });
        cinema.Stopped += CinemaSoundManager.Stop;

        // It goes when the cinema's object does, and the skip with it.
        canvas.SetParent(cinema.Owner);
        var (gauge, prompt) = SkipControls(canvas);
        canvas.Add(new SkipManager { cinema = cinema, _skipObject = gauge, prompt = prompt });
        return cinema;

        SceneObject Marker(Vector3 position) => new SceneObject("Marker", board.Root).At(position);
    }

    /// <summary>The gauge that a long press fills, and the prompt that says so.</summary>
    public static (Gauge Gauge, SceneObject Prompt) SkipControls(SceneObject canvas)
    {
        var gauge = StageHud.Gauge(canvas, "Skip", "skip", Palette.Teal, SkipBarWidth);
        gauge.Root.Place(Align.BottomRight, -Ui.Margin, 76);
        return (gauge, Ui.Prompts(canvas, "Prompt", (Glyphs.Confirm, "HoldToSkip")));
    }

    private static SceneObject Title(SceneObject canvas, Section world)
    {
        var title = Ui.Group(canvas, "Title", isShown: false).Owner.Place(Align.Bottom, 0, 96, 900, 190)
            .With(new PopIn());
        var badge = Ui.Image(title, "Badge", Panels.Pill).Owner.Place(Align.Top, 0, 0, 96, 96)
            .With(new Sway { RockDegrees = 5, Period = 3 });
        Ui.Icon(badge, world.ToString().ToLowerInvariant(), 68);
        Ui.Text(title, "Text", Stages.TitleId(world), size: 72).Outlined().Place(Align.Bottom, 0, 0, 900, 96);
        return title;
    }
}
