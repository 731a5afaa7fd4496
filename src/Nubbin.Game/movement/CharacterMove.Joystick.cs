/*
 * Runs one character's movement as a routine that waits for the hub or stage to start and then
 * takes one step per frame while the joystick lives. HubFrame and StageFrame decide whether the
 * player drives him; if not, he coasts, holds or, in step with a partner, is left alone. Drive
 * tries its cases in a fixed order: hop, belt, kept tap, stick, unfinished step, rest. They share
 * moveVector, the motion of this frame, and DashMoveVector, the momentum that lasts from frame to
 * frame.
 */
namespace Nubbin.Game;

// The frame loop: whether the player drives this character, and what the stick asks of him.
public sealed partial class CharacterMove
{
    private bool CanWalk => player.curState is PlayerStateType.Idle or PlayerStateType.Move;

    /// <summary>
    /// A way held while he looked around steered the camera, not him: it stays spent until it is let go, so that the
    /// moment between letting go of the look and of the way is no tap.
    /// </summary>
    private bool isSteerSpent;

    private IEnumerator<Wait> MoveJoystick()
    {
        // With a hub present its flag alone decides; otherwise the stage's does, and a missing
        // stage counts as not started.
        while (!(_introGameManager?.IsMoveStart ?? Stage is { gameStart: true }))
        {
            yield return Wait.NextFrame;
        }

        while (joystick.IsAlive())
        {
            CountStillTicks();
            if (_introGameManager is { } hub)
            {
                HubFrame(hub, joystick);
            }
            else if (Stage is { } stage)
            {
                StageFrame(stage, joystick);
            }

            yield return Wait.NextFrame;
        }
    }

    private void HubFrame(IntroGameManager hub, VirtualJoystick stick)
    {
        if (hub.Player == player && hub.IsMoveEnable && hub.IsControlEnable && !IsTurn)
        {
            Drive(stick, hub.Camera.Transform);
        }
        else
        {
            Coast();
        }
    }

    private void StageFrame(GameManager stage, VirtualJoystick stick)
    {
        var isControlled = stage.player == Owner || (stage.IsSamePlay && stage.player2 == Owner);
        // Looking around with a way held sets this, the held way keeps it set after CamMode ends,
        // and the first frame at rest clears it.
        isSteerSpent = IsSteered(stick) && (isSteerSpent || stage.CamMode);
        if (isSteerSpent)
        {
            EndTaps();
        }

        if (isControlled && moveEnable && !stage.CamMode && !isSteerSpent && !IsTurn)
        {
            Drive(stick, stage.mainCam.Transform);
        }
        else if (stage.IsSamePlay)
        {
            // Two who move in step stop in step: neither coasts on.
            ReportDashOverUnlessTurning();
        }
        else if (moveEnable)
        {
            Coast();
        }
        else
        {
            Hold();
        }
    }

    private void Drive(VirtualJoystick stick, Transform camera)
    {
        // Carry adds the belt's push to moveVector, so without this reset a rider at rest would
        // gain speed each frame.
        moveVector = Vector3.Zero;
        if (!IsIntro && player.JumpMode)
        {
            ForgetWay();
            if (_isJump)
            {
                CharacterJump();
            }
        }
        else if (ForceDirection != Direction.Common)
        {
            ForgetWay();
            DriveOnBelt(stick, camera);
        }
        else if (KeptTap(stick, camera) is { } kept)
        {
            EndTaps();
            TurnOnTheSpot(kept);
        }
        else if (ReadStick(stick, camera, out var byKeys) is { } wish)
        {
            stepEnd = null;
            var byFinger = IsFingerOnBoard(stick);
            // After enough rest a finger's push turns him on ticks 1 to 21 and walks from the
            // 22nd. For a pad both arguments are false, which clears the flick count.
            if (IsTap(byKeys) || IsFlick(byFinger))
            {
                TurnOnTheSpot(wish);
            }
            else
            {
                Walk(wish, keepToLane: byKeys || byFinger);
            }
        }
        else if (FinishingWay() is { } way)
        {
            EndTaps();
            Walk(way, keepToLane: true);
        }
        else
        {
            EndTaps();
            LetGo();
        }
    }

    /// <summary>
    /// Where the stick points in the world as the camera sees it, or null when it is at rest. On a board the walking
    /// keys and the finger go by its axes instead.
    /// </summary>
    private static bool IsSteered(VirtualJoystick stick) => stick.IsMove() || stick.WalkingKeys() != Vector3.Zero
        || Input.Axis(InputAxis.Horizontal) != 0 || Input.Axis(InputAxis.Vertical) != 0;

    /// <summary>
    /// Touch comes before the keys, and the keys before the other axes; a pause silences them all.
    /// Only the camera's yaw is applied, so its pitch never tilts the motion off the ground plane.
    /// </summary>
    private Vector3? ReadStick(VirtualJoystick stick, Transform camera, out bool byKeys)
    {
        var byTouch = stick.IsMove() && !pause;
        byKeys = !byTouch && !IsIntro && !pause && stick.WalkingKeys() != Vector3.Zero;
        if (byKeys)
        {
            return BoardKeys.Way(stick.WalkingKeys(), camera.Yaw);
        }

        if (IsFingerOnBoard(stick))
        {
            return FingerWay(stick, camera);
        }

        var tilt = ReadAxes(stick, byTouch);
        return byTouch || (tilt.LengthSquared() > VirtualJoystick.JOYSTICKMOVETHRESHOLD && !pause)
            ? Vector3.Transform(tilt, Quaternion.Euler(0, camera.Yaw, 0))
            : null;
    }

    private static Vector3 ReadAxes(VirtualJoystick stick, bool byTouch)
    {
        var tilt = new Vector3(stick.Horizontal(byTouch), 0, stick.Vertical(byTouch));
        // A diagonal of (1, 0, 1) is cut to length 1, so that it is no faster than a straight
        // push; shorter tilts keep their length.
        return !byTouch && tilt.LengthSquared() > 1 ? tilt.Normalized : tilt;
    }

    private void Walk(Vector3 wish, bool keepToLane = false)
    {
        (moveVector, isOnKeys) = (keepToLane ? KeepToLane(wish) : wish, keepToLane);
        // He shows the running pace but does not move, because Run is not reached.
        if (!CanWalk)
        {
            SetRun(wish.LengthSquared());
            return;
        }

        player.stateMachine.ChangeState(NewPlayerState.Move.instance);
        if (player.DashOn)
        {
            GatherMomentum();
        }
        else
        {
            SpendMomentum();
        }

        // Added only after the momentum is eased, since GatherMomentum aims at 0.8 of moveVector
        // and would otherwise feed on itself. A push of length 1 can so approach 1.8.
        moveVector += DashMoveVector;
        // Takes the wish and not moveVector, so that lane keeping and momentum do not pass for a
        // change of way.
        NoteWay(wish);
        Run();
    }

    private void LetGo()
    {
        ReportDash(false);
        if (HasMomentum)
        {
            ForgetWay();
            Glide();
            return;
        }

        FaceSteadyWay();

        // Glide stops easing at a length of 0.1, so a small remainder can be left to clear here.
        if (DashMoveVector != Vector3.Zero)
        {
            ComeToRest();
        }

        StandIfWalking();
    }

    /// <summary>
    /// Unlike Coast, this drops the momentum at once and lets no belt carry him.
    /// </summary>
    private void Hold()
    {
        ForgetWay();
        DropDash();
        ComeToRest();
    }

    /// <summary>A frame in which the stick is not his: belts and momentum still carry him.</summary>
    private void Coast()
    {
        ForgetWay();
        ReportDashOverUnlessTurning();
        if (ForceMoveVector != Vector3.Zero)
        {
            moveVector = Vector3.Zero;
            if (RidesOn())
            {
                Carry();
            }

            return;
        }

        DropDash();
        if (HasMomentum)
        {
            Glide();
            // Must follow Glide, which sets RunSpeed itself through SetMomentum.
            if (IsIntro)
            {
                player.anim.SetFloat(HeroAnim.RunSpeed, player.MoveSpeed + DashMoveVector.LengthSquared());
            }

            return;
        }

        // moveVector still holds the last motion, so he is brought to rest once and not on every
        // idle frame.
        if (moveVector != Vector3.Zero)
        {
            moveVector = Vector3.Zero;
            ComeToRest();
        }

        if (!IsTurn)
        {
            StandIfWalking();
        }
    }

    private void Run()
    {
        // IsFlick reads this count when a push begins, so a push soon after a walk is no tap.
        stillTicks = 0;
        // The pace is a squared length: a motion of 1.8 gives 3.24.
        SetRun(moveVector.LengthSquared());
        CheckNodeAndMove(player.MoveSpeed, lookAt: true);
    }

    private void SetRun(float pace)
    {
        MoveVectorScale = pace;
        player.anim.SetFloat(HeroAnim.Run, pace);
    }

    private void StandIfWalking()
    {
        // Only walking is ended here; a hop or another state is left to finish.
        if (player.curState == PlayerStateType.Move)
        {
            player.Release();
        }
    }
}
