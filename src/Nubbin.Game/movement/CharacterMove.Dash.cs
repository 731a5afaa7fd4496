namespace Nubbin.Game;

// Momentum: a dash gathers it, and it runs out by itself.
public sealed partial class CharacterMove
{
    /// <summary>The share of the stick's motion that a full dash adds.</summary>
    private const float DashBoost = 0.8f;
    private const float GatherRate = 2;
    private const float FadeRate = 1.25f;

    // Thresholds on the momentum's squared length.
    private const float GlidingMomentum = 0.01f;
    private const float DashingMomentum = 0.03f;
    private const float TurningMomentum = 0.0625f;

    /// <summary>The sum of squared dash steps that counts as one dash for the achievements.</summary>
    private const float CountedDashDistance = 0.35f;

    private static readonly float TurnCosine = MathF.Cos(float.DegreesToRadians(140));

    private bool _isDashOnce;
    private float _dashDistance;

    private bool HasMomentum => DashMoveVector.LengthSquared() > GlidingMomentum;

    private void GatherMomentum()
    {
        var doublesBack = DashMoveVector.LengthSquared() >= TurningMomentum
            && Vector3.Dot(DashMoveVector.Normalized, moveVector.Normalized) <= TurnCosine;
        EaseMomentum(moveVector * DashBoost, GatherRate);
        if (doublesBack && (IsIntro || !player.anim.GetBool(HeroAnim.NormalJump)))
        {
            BeginTurn();
        }

        ReportDash(DashMoveVector.LengthSquared() > DashingMomentum);
    }

    private void SpendMomentum()
    {
        if (!HasMomentum)
        {
            SetMomentum(Vector3.Zero);
        }
        else
        {
            if (moveVector != Vector3.Zero)
            {
                DashMoveVector = moveVector * DashMoveVector.Length();
            }

            EaseMomentum(Vector3.Zero, FadeRate);
        }

        ReportDash(false);
    }

    /// <summary>Runs on by momentum alone.</summary>
    private void Glide()
    {
        player.stateMachine.ChangeState(NewPlayerState.Move.instance);
        EaseMomentum(Vector3.Zero, FadeRate);
        moveVector = DashMoveVector;
        Run();
    }

    private void ComeToRest()
    {
        SetMomentum(Vector3.Zero);
        SetRun(0);
    }

    private void EaseMomentum(Vector3 target, float rate) =>
        SetMomentum(Vector3.Lerp(DashMoveVector, target, MathF.Min(rate * Time.Delta, 1)));

    private void SetMomentum(Vector3 momentum)
    {
        DashMoveVector = momentum;
        player.anim.SetFloat(HeroAnim.RunSpeed, (2 * momentum.LengthSquared()) + 1);
    }

    /// <summary>Lets go of the dash button for a character whom the player no longer drives.</summary>
    private void DropDash()
    {
        ReportDashOverUnlessTurning();
        if (player.DashOn && !IsTurn)
        {
            _dash?.DashOff();
        }
    }

    // The camera zooms out for a dash and must hear that it is over, but stays out through a turn.
    private void ReportDashOverUnlessTurning() => ReportDash(_isDashOnce && IsTurn);

    private void ReportDash(bool isDashing)
    {
        if (_isDashOnce != isDashing)
        {
            _isDashOnce = isDashing;
            Dash?.Invoke(isDashing);
        }
    }

    private void CountDash(Vector3 step)
    {
        if (!player.DashOn || IsTurn)
        {
            return;
        }

        _dashDistance += step.LengthSquared();
        if (_dashDistance >= CountedDashDistance)
        {
            _dashDistance = 0;
            AchievementManager.Instance?.Dash();
        }
    }
}
