/*
 * Lets a hero with rain douse a burning fire, and lets the fire be lit again. Focus offers the
 * action, a press starts Extinguish, and that routine clears fireOn only at its end; SetFireOn
 * sets it again at once but shuts out presses until the flames have faded in. Both fades and the
 * one after a load go through FadeFire, which allows one at a time. Saving keeps fireOn alone, so
 * loading has to reset the routine, the gate and the particles around it.
 */
namespace Nubbin.Game;

/// <summary>The fire altar. Rain puts it out, and its golem then leaves its place to light it again.</summary>
public sealed class Altar : Trigger
{
    private const float HoldTime = 3;
    private const float RaiseTime = 0.5f;
    private const float CloudTravelTime = 0.3f;
    private const float DouseTime = 0.2f;
    private const float FadeTime = 2;
    private const float KindleDelay = 0.8f;
    private const float LoadFadeTime = 0.5f;
    private const float GlanceTime = 1;

    public required ParticleEffect _particle;
    public bool fireOn = true;

    /// <summary>The golem that tends the fire, at which the camera glances when it goes out.</summary>
    public Highlight? golemHightlight;

    private readonly ValueRepository<bool> _repository = new();

    /// <summary>False while the fire is being lit again.</summary>
    private bool _isEnableFireOff = true;

    /// <summary>Its fire has been put out; the tutorials choose whether they hear of it.</summary>
    public event Action? OnAltar;

    private bool CanDouse => fireOn && actor.RainOn;

    public void SetFireOn()
    {
        (fireOn, _isEnableFireOff) = (true, false);
        _particle.Play();
        // Presses are ignored for the delay and the fade together, 0.8 + 2 = 2.8 seconds, and the
        // callback then opens the gate.
        FadeFire(0, 1, FadeTime).Delay(KindleDelay).Ease(Ease.OutExpo).OnComplete(() => _isEnableFireOff = true);
    }

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        // While the fire is being relit a NewPlayer gets no offer. Another hero still does, though
        // TriggerOn1 ignores his press until the gate opens.
        if (_isEnableFireOff || actor is not NewPlayer)
        {
            Offer(ActionIcon.FireAltar, CanDouse);
            StartRoutine(TriggerFocusCheck());
        }
    }

    public override void TriggerOn1()
    {
        if (IsMidHop || !_isEnableFireOff)
        {
            return;
        }

        StopRoutine(nameof(TriggerFocusCheck));
        Withdraw(ActionIcon.FireAltar);
        // fireOn stays true for about a second after dousing begins, so CanDouse alone would let a
        // second press start the routine again.
        if (CanDouse && !IsRoutineRunning(nameof(Extinguish)))
        {
            StartRoutine(Extinguish(actor));
        }

        // Raised for a press that douses nothing as well, and before the fire is out, since
        // Extinguish is still waiting.
        OnAltar?.Invoke();
    }

    public override void TriggerOn2() => TriggerOn1();

    public override void TriggerOn3() => TriggerOn1();

    public override void SaveInformation()
    {
        base.SaveInformation();
        // A save made while Extinguish is under way records the fire as burning, because the flag
        // has not changed yet.
        _repository.Value = fireOn;
    }

    public override void LoadInformation()
    {
        if (!_isSave)
        {
            return;
        }

        // A routine left running would put out the restored fire and spend the hero's rain after
        // the load.
        StopRoutine(nameof(Extinguish));
        Withdraw(ActionIcon.FireAltar);
        (fireOn, _isEnableFireOff) = (_repository.Value, true);
        // Fades in from 0 or out from 1, whatever the tint was before. The gate is opened by hand
        // above, so it does not depend on the callback of a relighting fade that this call kills.
        FadeFire(fireOn ? 0 : 1, fireOn ? 1 : 0, LoadFadeTime);
        if (fireOn)
        {
            _particle.Play();
        }
        else
        {
            _particle.Stop(clear: true);
        }
    }

    private IEnumerator<Wait> TriggerFocusCheck()
    {
        // Waiting for the end of the frame lets CanDouse be judged after the frame's other
        // changes, such as rain that has just ended.
        yield return Wait.EndOfFrame;
        if (Stage.uiOn && !CanDouse)
        {
            Conceal(ActionIcon.FireAltar);
        }
    }

    /// <summary>
    /// Works on the hero passed in, so a change of actor during the waits does not redirect the
    /// later steps.
    /// </summary>
    private IEnumerator<Wait> Extinguish(Hero hero)
    {
        Perform(HeroAnim.FireAltar, HoldTime);
        if (hero is NewPlayer walker)
        {
            walker.characterMove.DashMoveVector = Vector3.Zero;
            AchievementManager.Instance?.UseFireAltar();
        }

        yield return Yielders.WaitForSeconds(RaiseTime);
        GameSoundManager.Play(bank => bank.cloudGo);
        hero.FireExtinguishOn();

        yield return Yielders.WaitForSeconds(CloudTravelTime);
        // Starts 0.8 seconds in and runs for 2, so the flames are still fading when fireOn turns
        // false at about 1.0.
        FadeFire(1, 0, FadeTime);

        yield return Yielders.WaitForSeconds(DouseTime);
        GameSoundManager.Play(bank => bank.fireTurnOff);
        SpendRain(hero);
        fireOn = false;
        if (golemHightlight.IsAlive())
        {
            Stage.tempCameraFix = false;
            Stage.FocusOnPingPong(golemHightlight.Transform.Position, GlanceTime);
        }
    }

    private static void SpendRain(Hero hero)
    {
        // A hero who died during the waits is not released, but his rain ends all the same.
        if (hero.curState != PlayerStateType.Die)
        {
            hero.Release();
        }

        hero.EndRain();
    }

    private Tween FadeFire(float from, float to, float seconds)
    {
        // Two fades at once would both write the tint, so the running one goes first.
        this.KillTweens();
        return this.TweenNumber(from, to, seconds, alpha => _particle.Tint = Color.White.WithAlpha(alpha));
    }
}
