namespace Nubbin.Game;

/// <summary>A pot from which the hero fills his brush with ink that lasts for a while.</summary>
public sealed class InkPot : Trigger
{
    private const int UsualCapacity = 3;
    private const float UsualTime = 10;
    private const float DipTime = 1.2f;
    private const float SplashDelay = 0.6f;
    private const float DrainDelay = 0.67f;
    private const float DrainTime = 1;
    private const float Depth = 0.36f;

    /// <summary>The surface of the ink, which sinks with every charge.</summary>
    public required SceneObject ink;

    /// <summary>The spring that keeps an endless pot full.</summary>
    public required SceneObject waterfall;

    public required ParticleEffect _particle;

    /// <summary>Charges left; 0 at the start means three.</summary>
    public int capacity;

    /// <summary>Seconds that a charge lasts; 0 at the start means ten.</summary>
    public float resetTime;

    public bool infinity;

    private float _inkHeight;
    private (int Capacity, float InkTime) _saved;

    /// <summary>A hero has filled his pen from it; the tutorials choose whether they hear of it.</summary>
    public event Action? OnInkPot;

    private bool HasInk => infinity || capacity > 0;

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        Offer(ActionIcon.InkPot, HasInk);
    }

    public override void TriggerOn1()
    {
        if (IsMidHop || actor.anim.GetBool(HeroAnim.Ink))
        {
            return;
        }

        Withdraw(ActionIcon.InkPot);
        if (!HasInk)
        {
            _particle.Stop();
            Refuse();
            return;
        }

        Perform(HeroAnim.Ink, DipTime);
        GameSoundManager.Play(bank => bank.inkCharge, SplashDelay);
        if (!infinity)
        {
            capacity--;
            StartRoutine(ReduceInk());
        }

        actor.InkOn = true;
        if (actor.inkTimer < resetTime)
        {
            actor.inkTime = actor.inkTimer = resetTime;
        }

        OnInkPot?.Invoke();
    }

    public override void SaveInformation()
    {
        base.SaveInformation();
        _saved = (capacity, actor.inkTime);
    }

    public override void LoadInformation()
    {
        if (_isSave)
        {
            Withdraw(ActionIcon.InkPot);
            (capacity, actor.inkTime) = _saved;
            ShowLevel();
        }
    }

    protected override void OnPlayStart()
    {
        waterfall.SetActive(infinity);
        capacity = capacity == 0 ? UsualCapacity : capacity;
        resetTime = resetTime == 0 ? UsualTime : resetTime;
        _inkHeight = Depth / capacity;
    }

    private IEnumerator<Wait> ReduceInk()
    {
        yield return Yielders.WaitForSeconds(DrainDelay);
        ShowLevel();
    }

    private void ShowLevel()
    {
        ink.Transform.TweenLocalY((_inkHeight * capacity) - Depth, DrainTime);
        if (HasInk)
        {
            _particle.Play();
        }
        else
        {
            _particle.Stop();
        }
    }
}
