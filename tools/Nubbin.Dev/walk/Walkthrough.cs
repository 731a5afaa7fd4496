namespace Nubbin.Dev;

/// <summary>Reads the steps of a walkthrough (see docs/stages.md) and has a <see cref="Play"/> do them.</summary>
public static class Walkthrough
{
    private static readonly Dictionary<string, Action<Play, Line>> Verbs = new()
    {
        ["go"] = (play, step) => Arguments(step).ForEach(place => play.Go(play.Cell(place))),
        ["face"] = (play, step) => play.Face(Way(step, 1)),
        ["steer"] = (play, step) => play.Steer(Way(step, 1), Seconds(step, 2)),
        ["dash"] = (play, step) => play.Hands.Set(Button.Dash, step.Word(1, "on or off").Text is "on"),
        ["hop"] = Hop,
        ["door"] = (play, step) => play.DrawDoor(Place(play, step), Side(step)),
        ["portal"] = (play, step) => play.DrawPortal(Place(play, step), Side(step)),
        ["erase"] = (play, step) => play.Erase(Place(play, step), Side(step)),
        ["enter"] = (play, step) => play.Enter(Place(play, step), Side(step)),
        ["use"] = (play, step) => play.Use(Place(play, step), Side(step)),
        ["fairy"] = (play, step) => play.Collect(Place(play, step), Side(step)),
        ["push"] = Push,
        ["tread"] = (play, step) => play.Tread(Place(play, step), step.Word(2, "a colour").Enum<BoardColor>()),
        ["swap"] = (play, _) => play.Swap(),
        ["goal"] = (play, _) => play.EnterGoal(),
        ["finish"] = (play, _) => play.Finish(),
        ["A"] = (play, _) => play.Press(Button.A).Settle(),
        ["B"] = (play, _) => play.Press(Button.B).Settle(),
        ["load"] = (play, _) => play.Load(),
        ["talk"] = (play, _) => play.Talk(),
        ["die"] = (play, _) => play.Die(),
        ["begin"] = (play, _) => play.Begin(),
        ["wait"] = (play, step) => play.Wait(Seconds(step, 1)),
        ["until"] = Until,
        ["key"] = (play, step) =>
            play.Hold(step.Word(1, "a key").Enum<Key>(), step.WordAt(2)?.Float() ?? Time.UnscaledDelta),
        ["click"] = Click,
        ["choose"] = (play, step) => play.Choose(step.Word(1, "an entry").Text),
        ["select"] = (play, _) => play.EnterPortal(),
        ["booth"] = (play, _) => play.EnterBooth(),
        ["drag"] = (play, step) => play.Drag(step.Word(1, "x,y").Vector2(), step.Word(2, "x,y").Vector2()),
    };

    /// <summary>Steps that watch the board already, before which a player need not stop and think.</summary>
    private static readonly HashSet<string> Watching = ["wait", "until", "talk", "die", "key", "begin"];

    /// <summary>The steps that play anywhere. All others play on a stage's board.</summary>
    private static readonly HashSet<string> OffStage = ["wait", "key", "click", "choose", "select", "booth", "drag"];

    /// <summary>
    /// Does the steps under <paramref name="walk"/>. One that fails is reported with its file and line.
    /// </summary>
    /// <param name="share">How many of the steps to do, from 0 to 1.</param>
    /// <param name="from">How many steps to leave out at the start, as after a load back to a later checkpoint.</param>
    /// <param name="steps">How many of the steps to do at most, counted from the walk's first.</param>
    /// <param name="think">
    /// Seconds of standing still before every step that acts, as a player who thinks does, unless he is being chased.
    /// </param>
    public static void Run(Play play, Line walk, Action<Line>? afterStep = null, float share = 1, int from = 0,
        float think = 0, int steps = int.MaxValue) => play.Minding(() => Do(play,
        Steps(walk).Take(Math.Min(steps, (int)(Steps(walk).Count() * share))).Skip(from), afterStep, think));

    /// <summary>
    /// While a penguin is after a hero, the player leads it by a plan made before, cell by cell: who stopped to think
    /// would be caught whatever the board.
    /// </summary>
    private static bool IsChased => Find.All<Penguin>().Any(penguin => penguin.Target?.Get<Hero>() is not null);

    private static void Do(Play play, IEnumerable<Line> steps, Action<Line>? afterStep, float think)
    {
        foreach (var step in steps)
        {
            var verb = VerbOf(step);
            if (GameManager.Instance is null && !OffStage.Contains(step.Word(0, "a step").Text))
            {
                throw new MisplacedStepException(
                    $"{step.File}:{step.Number}: \"{step.Text}\" plays on a stage, and {Scenes.ActiveName} is not one");
            }

            try
            {
                if (think > 0 && !Watching.Contains(step.Word(0, "a step").Text) && !IsChased)
                {
                    play.Wait(think);
                }

                verb(play, step);
            }
            catch (PlayException failure)
            {
                throw new PlayException($"{step.File}:{step.Number}: \"{step.Text}\": {failure.Message}");
            }

            afterStep?.Invoke(step);
        }
    }

    public static Line Read(FileInfo script) => Outline.Parse(File.ReadAllText(script.FullName), script.Name);

    /// <summary>Refuses a step that is not one, without playing.</summary>
    public static void Check(Line walk) => Steps(walk).ToList().ForEach(step => VerbOf(step));

    public static int Count(Line walk) => Steps(walk).Count();

    private static IEnumerable<Line> Steps(Line walk) => walk.Children.SelectMany(line => line.Split(';'));

    private static Action<Play, Line> VerbOf(Line step) => step.Word(0, "a step").OneOf(Verbs);

    private static List<Value> Arguments(Line step, int from = 1) =>
        [step.Word(from, "more"), .. step.Words.Skip(from + 1).Select(word => new Value(step, word))];

    private static Node Place(Play play, Line step) => play.Cell(step.Word(1, "a place"));

    private static Direction Way(Line step, int index) => step.Word(index, "a direction").OneOf(Cell.Compass);

    private static Direction? Side(Line step) => step.WordAt(2)?.Text is "from" ? Way(step, 3) : null;

    private static float Seconds(Line step, int index) => step.Word(index, "seconds").Float();

    /// <summary>Spells out "east 2 south" as east, east, south.</summary>
    private static IEnumerable<Value> Repeated(List<Value> words) => words.SelectMany((word, index) =>
        index > 0 && word.Text.All(char.IsAsciiDigit) ? Enumerable.Repeat(words[index - 1], word.Int() - 1) : [word]);

    private static void Hop(Play play, Line step)
    {
        foreach (var word in Repeated(Arguments(step)))
        {
            play.Hop(Cell.Compass.TryGetValue(word.Text, out var way)
                ? play.Here.Neighbour(way) ?? throw new PlayException("that is off the board")
                : play.Cell(word));
        }
    }

    private static void Push(Play play, Line step)
    {
        var box = Place(play, step).charObj ?? throw new PlayException("there is no box there");
        foreach (var word in Repeated(Arguments(step, from: 2)))
        {
            play.Push(play.CellOf(box), word.OneOf(Cell.Compass));
        }
    }

    private static void Until(Play play, Line step)
    {
        var cell = Place(play, step);
        var negated = step.Has("not");
        var mark = step.Word(negated ? 3 : 2, "what to wait for");
        var (before, test) =
            (BoardPrinter.Describe(cell), mark.Text is "changes" ? null : mark.OneOf(CellMarks.ByName));
        play.Until(() => (test?.Invoke(cell) ?? BoardPrinter.Describe(cell) != before) != negated, "that");
    }

    private static void Click(Play play, Line step)
    {
        var target = step.Word(1, "a name or x,y");
        _ = target.Text.Contains(',', StringComparison.Ordinal) ? play.Click(target.Vector2())
            : play.Click(target.Text);
    }
}
