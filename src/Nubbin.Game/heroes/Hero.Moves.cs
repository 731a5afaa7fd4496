namespace Nubbin.Game;

// The steps that the states of both kinds of hero are made of.
public abstract partial class Hero
{
    /// <summary>How long a hero sinks or falls before being put back.</summary>
    internal const float FallTime = 0.5f;

    private protected const float HopLength = 2;

    private const float HopHeight = 1;
    private const float SettleTime = 0.3f;
    private const float LieTime = 0.8f;
    private const float DeathFocusTime = 0.5f;

    private static readonly string[] BrushActions =
    [
        HeroAnim.WallDraw, HeroAnim.TitleDraw, HeroAnim.Goal, HeroAnim.WaterDraw, HeroAnim.Ink, HeroAnim.Push,
        HeroAnim.Lie, HeroAnim.FireAltar, HeroAnim.WaterAltar, HeroAnim.Erase,
    ];

    private static readonly string[] CompanionActions = [HeroAnim.Push, HeroAnim.Goal, HeroAnim.Lie];

    internal bool IsRunning => anim.GetFloat(HeroAnim.Run) > 0;

    /// <summary>Whether the bool of any piece's action is on.</summary>
    internal bool IsActing
    {
        get
        {
            foreach (var action in Actions)
            {
                if (anim.GetBool(action))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private string[] Actions => HasBrush ? BrushActions : CompanionActions;

    internal void ClearActions()
    {
        foreach (var action in Actions)
        {
            anim.SetBool(action, false);
        }

        anim.SetBool(HeroAnim.ShakeHead, false);
        anim.SetBool(HeroAnim.Jump, false);
    }

    internal void EnsureRunning()
    {
        if (!IsRunning)
        {
            anim.CrossFade(HeroAnim.Run, FadeTime);
            anim.SetFloat(HeroAnim.Run, 1);
            anim.SetFloat(HeroAnim.RunSpeed, 1);
        }
    }

    /// <summary>Counts this frame towards <see cref="waitTime"/>, and tells whether the wait is over.</summary>
    internal bool CountWait() => !float.IsPositiveInfinity(waitTime) && (waitTimer += Time.Delta) > waitTime;

    internal void RegainScale()
    {
        if (!Transform.LocalScale.IsNear(new Vector3(StandingScale)))
        {
            Transform.TweenScale(StandingScale, SettleTime);
        }
    }

    internal void LeaveJumpMode()
    {
        Transform.TweenPosition(StandingPoint, SettleTime);
        JumpMode = false;
    }

    internal void PrepareHop(Direction direction)
    {
        autoTimer = 0;
        if (JumpMode)
        {
            PositionSetting();
            SetType();
        }

        rigidBody.UseGravity = false;
        Transform.LocalEuler = new Vector3(0, direction.Yaw, 0);
    }

    /// <summary>One cell on, up and down again. The hero lands at the height it left; gravity does the rest.</summary>
    internal Tween Hop(Direction direction, float seconds)
    {
        GameSoundManager.Play(bank => bank.jumpStart);
        var end = Transform.Position + (direction.Vector * HopLength);
        (direction.Rows == 0 ? Transform.TweenZ(end.Z, seconds) : Transform.TweenX(end.X, seconds)).Ease(Ease.Linear);
        return Transform.TweenY(end.Y + HopHeight, seconds / 2).Ease(Ease.Linear).Yoyo()
            .OnComplete(() => GameSoundManager.Play(bank => bank.jumpEnd));
    }

    internal void BeginDeath()
    {
        curState = PlayerStateType.Die;
        OnWarp = false;
        inkTimer = 0;
        Transform.KillTweens();
        Stage?.ActiveLoadButton(false);
        StartRoutine(ChangeToIdle());
    }

    internal void EndDeath()
    {
        Transform.LocalScale = new Vector3(StandingScale);
        prevState = PlayerStateType.Die;
        Stage?.ActiveLoadButton(true);
    }

    private protected void BeginFall()
    {
        Stage?.ActiveLoadButton(false);
        GameSoundManager.Play(bank => bank.charFallen);
        Cloud.Instance?.FadeOut();
    }

    /// <summary>Opens the curtain on the last checkpoint, or on the hero back at home.</summary>
    private protected void Respawn()
    {
        Cloud.Instance?.FadeIn();
        if (IsSave && Stage is { ReloadsDeath: true })
        {
            // A reload leaves no state, so nothing else would bring the button back.
            Stage.ActiveLoadButton(true);
            Stage.LoadPaid(true);
        }
        else
        {
            GoHome();
        }
    }

    private IEnumerator<Wait> ChangeToIdle()
    {
        if (Stage is not null && !IsControlled)
        {
            Stage.tempCameraFix = false;
            Stage.FocusOn(Transform.Position, DeathFocusTime, false, Ease.OutQuart);
        }

        anim.CrossFade(HeroAnim.Lie, FadeTime);
        anim.SetBool(HeroAnim.Lie, true);
        yield return Yielders.WaitForSeconds(LieTime);

        Cloud.Instance?.FadeOut();
        yield return Yielders.WaitForSeconds(Cloud.FadeTime);

        Respawn();
        anim.SetBool(HeroAnim.Lie, false);
        anim.CrossFade(HeroAnim.Idle, FadeTime);
        yield return Yielders.WaitForSeconds(Cloud.FadeTime);

        Release();
    }
}
