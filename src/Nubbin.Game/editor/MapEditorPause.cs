/*
 * Runs the editor's pause menu: its staggered fades, its two sound switches and the way out to the
 * hub. Pause input goes through GoBack, which ends one open thing of the editor per press and
 * reaches GamePause only when none is left. GamePause starts PauseCoroutine, whose last element's
 * fade sets the flag that the next call checks.
 */
namespace Nubbin.Game;

/// <summary>The editor's pause menu, and its Escape key, which first closes whatever else is open.</summary>
public sealed class MapEditorPause : Component
{
    private const float FadeTime = 0.2f;
    private const float Stagger = 0.1f;
    private const float ClosingTime = 0.7f;

    private static readonly Color SwitchedOff = new(0.5f, 0.5f, 0.5f);

    public required SceneObject pauseUI;

    /// <summary>
    /// The panel, the background, the title and the four buttons: they fade in in this order, and out in reverse.
    /// </summary>
    public required UiGroup[] elements;

    public required UiImage bgmImage;
    public required UiImage fxImage;

    /// <summary>Whether the menu has finished opening, and has not begun to close.</summary>
    private bool pause;

    private static SoundManager Sound => SoundManager.Required;

    public void GamePause()
    {
        Click();
        // While opening, the menu is active but the flag is still false, so the two differ and a
        // press is ignored. Early in closing they still agree, and only the running routine blocks
        // a second start.
        if (pauseUI.ActiveSelf == pause && !IsRoutineRunning(nameof(PauseCoroutine)))
        {
            StartRoutine(PauseCoroutine(opens: !pause));
        }
    }

    /// <summary>Leaves for the hub. The map is not saved on the way.</summary>
    public void GoToLobby()
    {
        Click();
        StageManager.Required.SetSelectSection(Section.None);
        StartRoutine(Manager.LeaveFor(SceneNames.Hub));
    }

    public void BGMSound()
    {
        Click();
        Switch(ref Sound.soundBGM, "SoundBGM");
    }

    public void FXSound()
    {
        // Switches before the click, so that the click is played under the new setting.
        Switch(ref Sound.soundFX, "SoundFX");
        Click();
    }

    protected override void OnCreate() => TintSwitches();

    protected override void OnUpdate()
    {
        if (Input.Pressed(InputAction.Pause))
        {
            GoBack(MapEditor.Required);
        }
    }

    private static void Click() => MapEditorSoundManager.Play(bank => bank.select);

    private void GoBack(MapEditor editor)
    {
        // The first match wins, so the order of the arms is the order of closing: a pop-up over
        // erase mode goes first, and erase mode waits for a later press.
        Action step = editor switch
        {
            { editorPopUp.IsOpen: true } => editor.editorPopUp.Close,
            { registPopUp.ActiveSelf: true } => editor.OpenRegistButton,
            { tutorialBook.ActiveSelf: true } => () => editor.ShowBook(false),
            { tutorial.ActiveSelf: true } => editor.CloseTutorial,
            { eraseMode: true } => editor.EraseMode,
            { _selectObj: not null } => editor.cancleBuild,
            { _selectTrigger: not null } => editor.cancleSelect,
            _ => GamePause,
        };
        step();
    }

    /// <summary>
    /// Takes the flag by reference to flip the sound manager's own field, which must happen before
    /// AudioSetting and the tint that reads it.
    /// </summary>
    private void Switch(ref bool isOn, string key)
    {
        isOn = !isOn;
        Sound.AudioSetting();
        KeyValueStore.Current.Set(key, isOn);
        TintSwitches();
    }

    private void TintSwitches()
    {
        bgmImage.Color = Sound.soundBGM ? Color.White : SwitchedOff;
        fxImage.Color = Sound.soundFX ? Color.White : SwitchedOff;
    }

    private IEnumerator<Wait> PauseCoroutine(bool opens)
    {
        MapEditorSoundManager.Play(bank => bank.popUp);
        pauseUI.SetActive(true);
        foreach (var (index, element) in elements.Index())
        {
            element.KillTweens();
            // With seven elements, opening delays run from 0 to 0.6 seconds; closing gives the
            // last element 0 and the first 0.6.
            var fade = element.TweenAlpha(opens ? 1 : 0, FadeTime)
                .Delay(Stagger * (opens ? index : elements.Length - 1 - index));
            // This element ends the opening but leads the closing, so the flag drops while the
            // others still fade.
            if (element == elements[^1])
            {
                fade.OnComplete(() => pause = opens);
            }
        }

        if (!opens)
        {
            yield return Yielders.WaitForSeconds(ClosingTime);
            pauseUI.SetActive(false);
        }
    }
}
