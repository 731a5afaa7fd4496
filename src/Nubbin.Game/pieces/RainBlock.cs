namespace Nubbin.Game;

/// <summary>The rain altar, which gives the hero a cloud that follows him for a while.</summary>
public sealed class RainBlock : Trigger
{
    private const float UsualTime = 10;
    private const float SummonTime = 1.6f;
    private const float PollTime = 0.1f;

    /// <summary>The altar's sign as the usual camera sees it, and as the jump camera does.</summary>
    public required SceneObject[] rainSprite;

    /// <summary>Seconds that a cloud lasts; 0 at the start means ten.</summary>
    public float resetTime;

    private float _savedRainTime;

    /// <summary>Its rain has begun; the tutorials choose whether they hear of it.</summary>
    public event Action? OnWaterAltar;

    // The older hero cannot top his cloud up.
    private bool CanSummon => actor is NewPlayer || !actor.RainOn;

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        if (CanSummon)
        {
            Offer(ActionIcon.RainAltar);
        }
    }

    public override void TriggerOn1()
    {
        if (IsMidHop)
        {
            return;
        }

        Withdraw(ActionIcon.RainAltar);
        if (!CanSummon)
        {
            return;
        }

        Perform(HeroAnim.WaterAltar, SummonTime);
        GameSoundManager.Play(bank => bank.rainAltar);
        (actor as NewPlayer)?.characterMove.DashMoveVector = Vector3.Zero;
        actor.RainCloudOn();
        actor.RainOn = true;
        if (actor.rainTimer < resetTime)
        {
            actor.rainTime = actor.rainTimer = resetTime;
        }

        OnWaterAltar?.Invoke();
    }

    public override void SaveInformation()
    {
        base.SaveInformation();
        _savedRainTime = actor.rainTime;
    }

    public override void LoadInformation()
    {
        if (_isSave)
        {
            Withdraw(ActionIcon.RainAltar);
            actor.rainTime = _savedRainTime;
        }
    }

    protected override void OnStart()
    {
        Array.ForEach(rainSprite, sign => sign.SetActive(false));
        base.OnStart();
    }

    protected override void OnPlayStart()
    {
        resetTime = resetTime == 0 ? UsualTime : resetTime;
        rainSprite[0].Transform.Euler = GameManager.MAINCAMANGLE;
        StartRoutine(JumpModeCheck());
    }

    private IEnumerator<Wait> JumpModeCheck()
    {
        while (true)
        {
            rainSprite[0].SetActive(!Stage.IsJumpCamMode);
            rainSprite[1].SetActive(Stage.IsJumpCamMode);
            yield return Yielders.WaitForSeconds(PollTime);
        }
    }
}
