namespace Nubbin.Game;

/// <summary>
/// The base of a stage's tutorial script. Most stages have none. A script counts its events without asking which one
/// came, so it is the board that puts them in order.
/// </summary>
public abstract class Tutorial : Singleton<Tutorial>
{
    public const string AnyDevice = "_Mobile";

    /// <summary>The stage's code: its world times ten, plus its number.</summary>
    private readonly HashSet<string> heard = [];

    public int Number { get; init; }

    /// <summary>Chooses what the next event does; -1 until play begins.</summary>
    public int StepNumber { get; protected set; } = -1;

    protected static GameManager Stage => GameManager.Required;

    /// <summary>The next numbered text has this number plus one.</summary>
    protected int TextCount { get; set; }

    protected virtual string TextSuffix => AnyDevice;

    protected override int CreateOrder => CreateOrders.Tutorial;

    /// <summary>Whether the script of the stage with that <see cref="StageCodes">code</see> is in the scene.</summary>
    public static bool Is(int number) => Instance?.Number == number;

    /// <summary>What the ids of this script's numbered texts begin with.</summary>
    public string TextPrefix() => FormattableString.Invariant($"Tutorial{Number / 10}_{Number % 10}_");

    public void StartTutorial() => StepNumber = 0;

    /// <summary>Answers one event.</summary>
    public void GoStep()
    {
        GameSoundManager.Play(bank => bank.tutorialPopUp);
        HelpBox.Instance?.Pingpong();

        // A dash must not carry him past the place that the new text is about.
        Stage.newPlayerClass?.characterMove.DashMoveVector = Vector3.Zero;
        RunStep();
    }

    /// <summary>Takes the script's text and highlight off the screen.</summary>
    public void ExitStep()
    {
        OffHighlight();
        TextOff();
    }

    protected static void TextOn(string textId) => HelpBox.Instance?.Show(textId);

    /// <summary>Clears the card and leaves the script where it is.</summary>
    protected static void TextOffForLoad() => HelpBox.Instance?.Show(null);

    /// <summary>Joins an event of every piece of a kind.</summary>
    protected static void Each<T>(Action<T> listen) where T : Component => Find.All<T>().ForEach(listen);

    /// <summary>Answers a hook the first time that any piece raises it in the stage, and never again.</summary>
    protected void Once(string hook, Action answer)
    {
        if (heard.Add(hook))
        {
            answer();
        }
    }

    /// <summary>An answer to a plain event of any piece that is given the first time only.</summary>
    protected Action OnFirst(string hook, Action answer) => () => Once(hook, answer);

    /// <summary>
    /// Answers, the first time only, the controlled hero's step onto a cell, if <paramref name="when"/> holds then.
    /// </summary>
    protected void OnStepAt(TutorialCell at, string hook, Action answer, Func<bool>? when = null) =>
        Stage.newPlayerClass?.characterMove.Stepped += (cell, axis) =>
        {
            if (at.Holds(cell, axis) && (when?.Invoke() ?? true))
            {
                Once(hook, answer);
            }
        };

    /// <summary>Whether a hook has been answered in this stage.</summary>
    protected bool HasHeard(string hook) => heard.Contains(hook);

    protected override void OnStart() => RegisterEvent();

    /// <summary>
    /// Joins the script's events. They all belong to the scene and go with it, so none is left again.
    /// </summary>
    protected abstract void RegisterEvent();

    /// <summary>
    /// Does what <see cref="StepNumber"/> calls for, which is nothing before the first step and after the last.
    /// </summary>
    protected abstract void RunStep();

    protected virtual void OffHighlight()
    {
    }

    /// <summary>Shows the next numbered text, and counts neither it nor the step.</summary>
    protected void PeekText() => TextOn(TextPrefix() + SaveText.Of(TextCount + 1) + TextSuffix);

    /// <summary>The usual step: the next numbered text.</summary>
    protected void NextText()
    {
        PeekText();
        TextCount++;
        StepNumber++;
    }

    protected void TextOff()
    {
        TextOffForLoad();
        StepNumber++;
    }

    /// <summary>Takes the next step by itself after so many seconds.</summary>
    protected void NextStep(float time) => this.TweenTimer(time, GoStep);
}

/// <summary>Where a tutorial speaks: the cells of these rows and columns, reached along an axis.</summary>
public readonly record struct TutorialCell(Direction Axis, int[] Rows, int[] Columns)
{
    public bool Holds(Node cell, Direction axis) =>
        axis == Axis && Rows.Contains(cell.row) && Columns.Contains(cell.col);
}
