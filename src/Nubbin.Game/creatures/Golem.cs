namespace Nubbin.Game;

/// <summary>
/// Sleeps on its home cell until one of its fire altars is put out, then plods over, relights it and plods back.
/// </summary>
public sealed partial class Golem : Component, ICheckpointed
{
    private const int NoAltar = -1;
    private const float PoseFade = 0.1f;
    private const float StandUpTime = 2;
    private const float RelightTime = 2.5f;
    private const float RelightSoundTime = 0.85f;

    /// <summary>Past this total a hold-up counts for one frame only.</summary>
    private const float LongestHoldUp = 10;

    public required Animator anim;
    public required SoundSource _audio;
    public required ParticleEffect fireParticle;

    /// <summary>The altars it tends; a slot may be empty.</summary>
    public Altar?[] altar = [null];

    private GameManager? _gameManager;
    private GolemAnim _currentAnim = GolemAnim.Idle;

    /// <summary>The slot of the altar it is going to, relighting or coming home from.</summary>
    private int altarNumber = NoAltar;
    private float timer;
    private float altarOntimer;
    private bool _isfireSound;
    private bool meetPlayer;
    private float blockGolemTimer;

    /// <summary>Whether it is at home with nothing to do.</summary>
    public bool IsAsleep => _currentAnim == GolemAnim.Idle;

    private GameManager Game => _gameManager!;

    /// <summary>Stands up, or lies down again, for show.</summary>
    public void Sensing(bool isPlay)
    {
        if (isPlay)
        {
            Pose(GolemAnim.Sensing);
            _audio.PlayOneShot(GameSoundManager.Instance?.golemActive);
        }
        else if (_currentAnim == GolemAnim.Sensing)
        {
            Pose(GolemAnim.Idle);
        }
    }

    protected override void OnStart()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        _gameManager = GameManager.Required;
        Game.checkpoints.Join(this, Restored.WithCreatures);
        firstAngle = Transform.LocalEuler;
        goalNode = homeNode = prevNode = curNode = Cells.Under(Transform);
        SetPace(onMire: homeNode.Has(GroundTrait.Slows));
        anim.SetBool(_currentAnim.Flag, true);
        StartRoutine(MyUpdate());
    }

    protected override void OnDestroy()
    {
        _gameManager?.checkpoints.Leave(this);
    }

    private IEnumerator<Wait> MyUpdate()
    {
        while (true)
        {
            CountHoldUp();
            for (var slot = 0; slot < altar.Length; slot++)
            {
                Tend(slot);
            }

            yield return Wait.NextFrame;
        }
    }

    private void CountHoldUp()
    {
        if (meetPlayer)
        {
            blockGolemTimer += Time.Delta;
            AchievementManager.Instance?.BlockGolem(blockGolemTimer);
            meetPlayer = !Time.HasRun(blockGolemTimer, LongestHoldUp);
        }
    }

    private void Tend(int slot)
    {
        switch (altar[slot]?.fireOn)
        {
            case false when altarNumber == NoAltar:
                WakeFor(slot);
                break;
            case false when goalNode == homeNode && slot != altarNumber:
                SetOff(slot);
                break;
            case true when goalNode != homeNode && slot == altarNumber:
                Relight();
                break;
        }
    }

    /// <summary>Every cold altar adds to the timer, so two of them get it up twice as fast.</summary>
    private void WakeFor(int slot)
    {
        if (curNode == homeNode && timer == 0)
        {
            Sensing(true);
        }
        else if (timer > StandUpTime)
        {
            SetOff(slot);
        }

        timer += Time.Delta;
    }

    private void SetOff(int slot)
    {
        altarNumber = slot;
        timer = 0;
        _isfireSound = false;
        goalNode = Cells.Under(altar[slot]!.Transform);
        FindPath();
    }

    private void Relight()
    {
        if (_currentAnim != GolemAnim.MakeFire && !_isStepping)
        {
            Pose(GolemAnim.MakeFire);
            fireParticle.Play();
        }

        if (altarOntimer >= RelightSoundTime && !_isfireSound)
        {
            _isfireSound = true;
            _audio.PlayOneShot(GameSoundManager.Instance?.fireTurnOn);
        }

        if (altarOntimer > RelightTime)
        {
            goalNode = homeNode;
            RestartRoutine(CheckOtherFireOff());
        }

        altarOntimer += Time.Delta;
    }

    /// <summary>Gives another cold altar one frame to claim it before it sets off home.</summary>
    private IEnumerator<Wait> CheckOtherFireOff()
    {
        yield return Wait.NextFrame;
        altarOntimer = 0;
        if (goalNode == homeNode)
        {
            FindPath();
        }
    }

    private void Pose(GolemAnim pose)
    {
        HoldPose(pose);
        anim.CrossFade(pose.State, PoseFade);
    }

    private void HoldPose(GolemAnim pose)
    {
        anim.SetBool(_currentAnim.Flag, false);
        anim.SetBool(pose.Flag, true);
        _currentAnim = pose;
        MatchStride();
    }
}
