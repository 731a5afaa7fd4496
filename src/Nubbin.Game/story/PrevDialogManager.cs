namespace Nubbin.Game;

/// <summary>
/// Plays the few talks that belong to a script rather than to a scene's dialog list. Nubbin says them all.
/// </summary>
public sealed class PrevDialogManager : Singleton<PrevDialogManager>
{
    private const CharacterFace Plain = CharacterFace.Default;

    /// <summary>For each tutorial number, the face of every line of every dialog.</summary>
    private static readonly Dictionary<int, CharacterFace[][]> Scripts = new()
    {
        [10] =
        [
            [Plain, Plain], [Plain], [Plain], [Plain], [CharacterFace.Confused],
            [Plain], [CharacterFace.Smile], [Plain], [Plain],
        ],
        [21] = [[CharacterFace.Happy, CharacterFace.Intention]],
    };

    public required Dialog _dialog;

    private int _dialogNumber;
    private int _stepNumber;

    /// <summary>The box has closed.</summary>
    public event Action? EndDialog;

    /// <summary>From a request until the box has closed.</summary>
    public bool IsOpen { get; private set; }

    public bool IsEnableControll { get; set; } = true;

    private static int StageNumber => Tutorial.Required.Number;

    private TalkPacer Pacer => field ??= new TalkPacer(_dialog);

    private CharacterFace[] Faces => Scripts[StageNumber][_dialogNumber];

    /// <summary>The ids of all the lines of a tutorial's dialogs.</summary>
    public static IEnumerable<string> TextIds(int stageNumber) => Scripts[stageNumber]
        .SelectMany((faces, dialog) => faces.Select((_, step) => TextId(stageNumber, dialog, step)));

    public void Play(int dialogNumber)
    {
        (IsOpen, _dialogNumber, _stepNumber) = (true, dialogNumber, 0);

        // His place on the board is only a small offset on the screen: the box stays about where the scene has put it.
        var place = GameManager.Required.nubbinTransform?.Position.XY ?? Vector2.Zero;
        _dialog.InitDialog(DialogCharacter.Nubbin, place, Vector2.Zero, RolePosition.Left, Faces[0])
            .OnComplete(PlayStep);
    }

    protected override void OnStart() => AppInfomation.Instance?.ChangeLanguageEvent += ChangeLanguage;

    protected override void OnDestroy() => AppInfomation.Instance?.ChangeLanguageEvent -= ChangeLanguage;

    protected override void OnUpdate()
    {
        if (IsOpen && IsEnableControll && (TalkPacer.IsPressed || Input.PointerPressed) && Pacer.Press())
        {
            _stepNumber++;
            PlayStep();
        }
    }

    private static string TextId(int stageNumber, int dialog, int step) =>
        FormattableString.Invariant($"Dialog{stageNumber / 10}_{stageNumber % 10}_{dialog + 1}_{step + 1}");

    private void PlayStep()
    {
        if (_stepNumber < Faces.Length)
        {
            var textId = TextId(StageNumber, _dialogNumber, _stepNumber);
            Pacer.Say(DialogCharacter.Nubbin, RolePosition.Left, textId, Faces[_stepNumber]);
            return;
        }

        Pacer.Stop();
        _dialog.StopDialog().OnComplete(() =>
        {
            IsOpen = false;
            _dialog.ReSet();
            EndDialog?.Invoke();
        });
    }

    private void ChangeLanguage()
    {
        // A box that is opening or closing has no line to say again.
        if (Pacer.IsShowingLine)
        {
            PlayStep();
        }
    }
}
