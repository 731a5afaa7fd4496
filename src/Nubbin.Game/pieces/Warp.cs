/*
 * Moves a hero between two linked pads: entering the volume checks the link and the exit cell,
 * then starts a routine that shrinks the hero here, holds the exit, and grows him there. Play
 * start must have found the exit cell first; until then the pad does nothing. OnWarp and
 * GoalWarpIndex keep an arriving hero from being sent straight back. A checkpoint load stops the
 * routine and vacates the exit.
 */
namespace Nubbin.Game;

/// <summary>Which ways a warp pad works.</summary>
public enum WarpType
{
    /// <summary>Entry only.</summary>
    A,

    /// <summary>Exit only.</summary>
    B,

    /// <summary>Both.</summary>
    AB,
}

/// <summary>A pad that sends a character who steps on it to its linked pad, if that one is free.</summary>
public sealed class Warp : Trigger, IVolumeEnter
{
    private const float FocusTime = 0.5f;
    private const float SoundLead = 0.1f;
    private const float TutorialDelay = 0.4f;

    public WarpType type;
    public Warp? connectWarp;
    public required ParticleEffect _particleSystem;

    /// <summary>The pad's glow, which shows its kind as the particles do.</summary>
    public Colorizer? glow;

    private Node? connectWarpNode;
    private Hero? _lastTraveller;

    /// <summary>A hero has come out of the other end; the tutorials choose what they hear of it.</summary>
    public event Action<Warp>? Travelled;

    /// <summary>Whether stepping on the pad now would start a journey.</summary>
    public bool IsReady => LeadsSomewhere && connectWarpNode?.character == NodeCharacter.Empty;

    /// <summary>
    /// Both ends must agree: A to B, A to AB, AB to B and AB to AB lead on, while a B start or an A
    /// end does not.
    /// </summary>
    private bool LeadsSomewhere => type != WarpType.B && connectWarp is { type: not WarpType.A };

    public void ChangeColor() => Tint(type switch
    {
        WarpType.A => Color.Bytes(0, 255, 255),
        WarpType.B => Color.Bytes(255, 100, 100),
        _ => Color.Bytes(220, 110, 210),
    });

    public void OnVolumeEnter(Collider other)
    {
        if (connectWarpNode is not { } exit || !LeadsSomewhere || other.Owner.Get<Hero>() is not { } hero)
        {
            return;
        }

        var walker = hero as NewPlayer;
        // OnWarp covers the ride itself. A walker's index also covers the entry that arriving
        // causes: sent to cell 12, he does not travel from the pad on cell 12.
        var hasJustArrived = hero.OnWarp || walker?.GoalWarpIndex == _thisNode.index;
        var travels = IsReady && !hasJustArrived;
        // An entry that starts no journey clears the mark, so the walker's next entry can travel.
        walker?.GoalWarpIndex = travels ? exit.index : NewPlayer.NoWarp;
        if (travels)
        {
            StartRoutine(WarpMove(hero, exit));
        }
    }

    public override void LoadInformation()
    {
        // Left running, the routine would claim the exit again on its next frame.
        StopRoutine(nameof(WarpMove));
        if (_lastTraveller is not null)
        {
            connectWarpNode?.Vacate(_lastTraveller.Owner);
        }
    }

    protected override void OnPlayStart()
    {
        ChangeColor();
        if (Stage._isSectionStory)
        {
            // Has to follow ChangeColor, which would otherwise paint over the black.
            Tint(Color.Black);
        }

        connectWarpNode = connectWarp is null ? null : Cells.Under(connectWarp.Transform);
    }

    private static void EndRide(Hero hero)
    {
        hero.OnConveyor = false;
        (hero as NewPlayer)?.characterMove.ClearForce();
    }

    private void Tint(Color color)
    {
        _particleSystem.Tint = color;
        glow?.TintColor = color;
    }

    private IEnumerator<Wait> WarpMove(Hero hero, Node exit)
    {
        var stepTime = Cells.Size / Stage.WalkSpeed;
        Depart(hero, exit, stepTime);
        for (var waited = 0f; waited < stepTime; waited += Time.Delta)
        {
            // The character keeps marking the cell that it is seen on, so the exit has to be held for it.
            exit.ClaimIfFree(hero.Mark, hero.Owner);
            yield return Wait.NextFrame;
        }

        // A hero who died while shrinking gives up the exit and is not moved there.
        if (hero.curState == PlayerStateType.Die)
        {
            exit.Vacate(hero.Owner);
            yield break;
        }

        Arrive(hero, exit, stepTime);
        // Travelled comes stepTime + 0.3 seconds after arrival (less 0.1, plus 0.4), while growth
        // ends near stepTime + 0.5, so listeners still find OnWarp set.
        yield return Yielders.WaitForSeconds(stepTime - SoundLead);

        Stage.tempCameraFix = true;
        GameSoundManager.Play(bank => bank.warpOut);
        (hero as NewPlayer)?.characterMove.IsTurn = false;
        yield return Yielders.WaitForSeconds(TutorialDelay);
        Travelled?.Invoke(this);
    }

    private void Depart(Hero hero, Node exit, float shrinkTime)
    {
        _lastTraveller = hero;
        (hero as NewPlayer)?.SetSoftBody(false);
        hero.OnWarp = true;
        EndRide(hero);
        GameSoundManager.Play(bank => bank.warpIn);
        hero.rigidBody.UseGravity = false;
        hero.Hold();
        hero.RegisterOn(exit);

        var body = hero.Transform;
        body.KillTweens();
        // The slide keeps walking pace: from half a cell away it takes half of shrinkTime.
        var distance = Vector3.Distance(body.Position, Transform.Position);
        body.TweenPosition(Transform.Position, distance / Stage.WalkSpeed);
        body.TweenScale(0, shrinkTime);
        if (hero.anim.GetFloat(HeroAnim.Run) > 0)
        {
            hero.Perform(HeroAnim.Idle);
        }
    }

    private void Arrive(Hero hero, Node exit, float growTime)
    {
        Stage.tempCameraFix = false;
        hero.Transform.Position = exit.Top;
        Stage.FocusOn(exit.Top, FocusTime, false, Ease.OutQuart);
        EndRide(hero);
        // Control, gravity and OnWarp return only at full size, undoing what Depart set.
        hero.Transform.TweenScale(Hero.StandingScale, growTime).Delay(FocusTime).OnComplete(() =>
        {
            hero.rigidBody.UseGravity = true;
            (hero as NewPlayer)?.SetSoftBody(true);
            hero.Release();
            hero.OnWarp = false;
        });
    }
}
