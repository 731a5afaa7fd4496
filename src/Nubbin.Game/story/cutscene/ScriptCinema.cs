/*
 * Runs one scripted meeting by timers and dialog numbers. Play blocks input, slides the bars in
 * and, once they are in place, requests the first entry; from there DialogManager drives the talk
 * and reports back through its events. The end of entry 12 starts Push, which shoves Tuftle and
 * then requests entry 13 itself. When the list's last entry ends, Stop undoes what Play set up.
 */
namespace Nubbin.Game;

/// <summary>
/// The cut-scene in which Nubbin meets Tuftle: a talk from the scene's dialog list, with a push in its middle.
/// </summary>
public sealed class ScriptCinema : Singleton<ScriptCinema>
{
    public const float PushDistance = 3;

    /// <summary>
    /// Zero-based positions in the scene's _dialogInfo, so inserting or removing an earlier entry
    /// there means changing both numbers.
    /// </summary>
    private const int FirstEntry = 3;
    private const int EntryBeforePush = 12;

    /// <summary>The brush button stays, because a finger pages the talk with it.</summary>
    private const int PenGroup = 2;

    private const float TurnTime = 0.5f;
    private const float PauseBeforePush = 0.1f;
    private const float PushHoldTime = 0.8f;
    private const float WindUpTime = 0.25f;
    private const float SlideTime = 1;
    private const float SlidePace = 0.5f;
    private const float PauseAfterPush = 0.5f;

    /// <summary>He is never pushed beyond these.</summary>
    private const float LeastX = -1.2f, LeastZ = 6.5f;

    public required Transform _tuftle;
    public required Animator _tuftleAnimator;
    public required CinemaBar _bar;

    private static GameManager Stage => GameManager.Required;

    private static DialogManager Dialogs => DialogManager.Required;

    private static NewPlayer Nubbin => Stage.newNubbinClass!;

    public void Play()
    {
        // Set by hand because the first talk, which would set it, is only requested half a second
        // later.
        Dialogs.IsOpen = true;
        Nubbin.Release();
        Nubbin.characterMove.DashMoveVector = Vector3.Zero;
        Stage.HoldForScript(true);
        _bar.Play();
        ShowHud(false);
        StartRoutine(LookUpdate());
        this.TweenTimer(CinemaBar.SlideTime, () => Dialogs.Play(FirstEntry));
    }

    protected override void OnStart()
    {
        Dialogs.EndTalkDialog += OnEndTalkDialog;
        Dialogs.EndDialog += Stop;
    }

    private static void ShowHud(bool isShown)
    {
        // The group is picked by its place in the array, so the order of _uIGroups matters.
        foreach (var group in Stage._uIGroups.Where((_, index) => index != PenGroup))
        {
            group.Show(isShown);
        }
    }

    /// <summary>
    /// Each pass lasts as long as its turns and aims afresh; only StopRoutine ends the loop.
    /// </summary>
    private IEnumerator<Wait> LookUpdate()
    {
        while (true)
        {
            _tuftle.TweenLookAt(Nubbin.Transform.Position, TurnTime);
            Nubbin.Transform.TweenLookAt(_tuftle.Position, TurnTime);
            yield return Yielders.WaitForSeconds(TurnTime);
        }
    }

    private void OnEndTalkDialog(int number)
    {
        if (number == EntryBeforePush)
        {
            StopRoutine(nameof(LookUpdate));
            StartRoutine(Push(Nubbin));
        }
    }

    /// <summary>
    /// DialogManager clears IsOpen before it raises EndTalkDialog, hence the new block here.
    /// </summary>
    private IEnumerator<Wait> Push(NewPlayer hero)
    {
        // No box is on the screen meanwhile, but the buttons must stay blocked.
        Dialogs.IsOpen = true;
        yield return Yielders.WaitForSeconds(PauseBeforePush);

        hero.anim.Play(HeroAnim.Push, 0);
        hero.anim.SetBool(HeroAnim.Push, true);
        hero.Hold(PushHoldTime);
        yield return Yielders.WaitForSeconds(WindUpTime);

        Slide((_tuftle.Position - hero.Transform.Position).Normalized);
        // Shorter than SlideTime, so entry 13 is requested about 0.5 seconds before a full slide
        // would end.
        yield return Yielders.WaitForSeconds(PauseAfterPush);
        Dialogs.Play(EntryBeforePush + 1);
    }

    private void Slide(Vector3 way)
    {
        Trot(true);
        this.TweenTimer(SlideTime, () => Trot(false));
        // From X 1 straight towards negative X the target is -2, but the tween is killed at about
        // -1.2, after 2.2 of the 3 units.
        _tuftle.TweenPosition(_tuftle.Position + (way * PushDistance), SlideTime).OnUpdate(() =>
        {
            if (_tuftle.Position is { X: <= LeastX } or { Z: <= LeastZ })
            {
                _tuftle.KillTweens();
            }
        });
    }

    private void Trot(bool isOn)
    {
        _tuftleAnimator.SetBool(HeroAnim.Idle, !isOn);
        _tuftleAnimator.SetFloat(HeroAnim.Run, isOn ? SlidePace : 0);
        _tuftleAnimator.CrossFade(isOn ? HeroAnim.Surprised : HeroAnim.Idle, Hero.FadeTime);
    }

    private void Stop()
    {
        _bar.Stop();
        Stage.HoldForScript(false);
        this.TweenTimer(CinemaBar.SlideTime, () => ShowHud(true));
    }
}
