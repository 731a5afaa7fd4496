namespace Nubbin.Game;

/// <summary>
/// A water tile. Ink poured on it runs on over the water behind, and can be walked on until it thins away.
/// </summary>
public sealed class Ink : Trigger
{
    private const float UsualTime = 10;
    private const float PourTime = 1.2f;
    private const float OlderHeroPourTime = 1.6f;
    private const float SplashDelay = 0.6f;
    private const float SpreadSoundDelay = 1;
    private const float LandingTime = 0.5f;
    private const float TimePerCell = 0.3f;

    /// <summary>The age of ink that is still on its way, so that a checkpoint counts it as there.</summary>
    private const float Promised = 0.01f;

    /// <summary>
    /// Seconds that the ink bears. 0 at the start means ten, and that checkpoints leave the tile alone.
    /// </summary>
    public float resetTime;

    /// <summary>The ink on the water. Its playback time is the ink's age, and 0 while there is none.</summary>
    public required ParticleEffect inkParticle;

    /// <summary>What a tutorial says to somebody who sank because the ink thinned under him.</summary>
    private const string ThinnedTextId = "InkThinned";

    private float _savedAge;

    /// <summary>The share of its time that the ink on the tile still bears: 1 as it lands, 0 with none.</summary>
    public float ShareLeft => inkParticle.IsPlaying && resetTime > 0
        ? Math.Clamp(1 - (inkParticle.PlaybackTime / resetTime), 0, 1)
        : 0;

    /// <summary>Ink has been laid on it; the tutorials choose whether they hear of it.</summary>
    public event Action? OnInk;

    /// <summary>Raised when ink lands, with the seconds that it will bear, and with 0 when it is gone.</summary>
    public event Action<float>? Changed;

    public override void RegisterEvent()
    {
        if (resetTime > 0)
        {
            base.RegisterEvent();
        }
    }

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        Offer(ActionIcon.Water, actor.InkOn);
    }

    public override void TriggerOn1()
    {
        if (IsMidHop)
        {
            return;
        }

        Withdraw(ActionIcon.Water);
        if (!actor.InkOn)
        {
            Refuse();
            return;
        }

        PlayPour();
        (actor.InkOn, actor.inkTimer) = (false, 0);
        RestartRoutine(DropInk());
        CheckDiffuse(actor.playerDir);

        // The older hero's pour does not run on over ink.
        if (Next(actor.playerDir) is { } next && (actor is NewPlayer || next._thisNode.type == NodeType.Water))
        {
            next.InkDiffusion(actor.playerDir);
        }

        OnInk?.Invoke();
    }

    public override void SaveInformation()
    {
        base.SaveInformation();
        _savedAge = inkParticle.PlaybackTime;
    }

    public override void LoadInformation()
    {
        if (!_isSave)
        {
            return;
        }

        Conceal(ActionIcon.Water);
        StopAllRoutines();
        inkParticle.Stop(clear: true);
        if (_savedAge > 0)
        {
            StartRoutine(DropInk(_savedAge));
        }
        else
        {
            Dry();
        }
    }

    protected override void OnPlayStart()
    {
        resetTime = resetTime == 0 ? UsualTime : resetTime;
        inkParticle.Duration = resetTime;
        Stage.OnLoaded += HoldUnderBody;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameManager.Instance?.OnLoaded -= HoldUnderBody;
    }

    /// <summary>
    /// Ink that a load has set somebody down on lasts long enough for him to step off, though it was about to thin,
    /// or, on water that checkpoints leave alone, has thinned since.
    /// </summary>
    private void HoldUnderBody()
    {
        var bears = _thisNode.type == NodeType.WaterFloor ? resetTime - inkParticle.PlaybackTime : 0;
        if (Stage.IsHeroOn(_thisNode) && bears < Checkpoints.SteppingOffTime)
        {
            StopAllRoutines();
            inkParticle.Stop(clear: true);
            StartRoutine(DropInk(resetTime - Checkpoints.SteppingOffTime));
        }
    }

    private void PlayPour()
    {
        Perform(HeroAnim.WaterDraw, actor is NewPlayer ? PourTime : OlderHeroPourTime);
        GameSoundManager.Play(bank => bank.dropInk, SplashDelay);
        GameSoundManager.Play(bank => bank.spreadInk, SpreadSoundDelay);
        if (actor is NewPlayer)
        {
            GameSoundManager.Play(bank => bank.brushSwings[Dice.Range(0, 2)], SplashDelay);
            AchievementManager.Instance?.UseBrush();
            Stage.ForgetTrigger();
        }
    }

    private Ink? Next(Direction dir) =>
        dir.IsStraight && _thisNode.Neighbour(dir) is { } cell && cell.Has(GroundTrait.InkFlows)
            ? cell.tileObj?.Get<Ink>()
            : null;

    private void CheckDiffuse(Direction dir)
    {
        inkParticle.PlaybackTime = Promised;
        Next(dir)?.CheckDiffuse(dir);
    }

    private void InkDiffusion(Direction dir) => StartRoutine(Diffusion(dir));

    private IEnumerator<Wait> Diffusion(Direction dir)
    {
        yield return Yielders.WaitForSeconds(TimePerCell);
        RestartRoutine(DropInk());
        Next(dir)?.InkDiffusion(dir);
    }

    /// <param name="age">How old restored ink is already. Fresh ink has first to land.</param>
    private IEnumerator<Wait> DropInk(float age = 0)
    {
        if (age == 0)
        {
            yield return Yielders.WaitForSeconds(LandingTime);
        }

        inkParticle.PlaybackTime = age;
        inkParticle.Play();
        _thisNode.type = NodeType.WaterFloor;
        Changed?.Invoke(resetTime - age);

        yield return Wait.Seconds(resetTime - age);
        inkParticle.Stop();
        Dry();
        if (Stage.IsHeroOn(_thisNode))
        {
            HelpBox.Instance?.Tell(ThinnedTextId);
        }
    }

    private void Dry()
    {
        _thisNode.type = NodeType.Water;
        Changed?.Invoke(0);
    }
}
