namespace Nubbin.Game;

/// <summary>
/// The village's portal. Walking up to it opens the stage selection, where it marks the chosen stage.
/// </summary>
public sealed class IntroPortal : Trigger
{
    public required SceneObject _worldPortal, _stagePortal;

    private bool _isClosed;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void OpenStagePortal(bool isActive)
    {
        if (!_isClosed)
        {
            _stagePortal.SetActive(isActive);
            _worldPortal.SetActive(!isActive);
        }
    }

    public void ClosePortal()
    {
        _isClosed = true;
        _stagePortal.SetActive(false);
        _worldPortal.SetActive(false);
    }

    public void OpenPortal() => _isClosed = false;

    public void ReStartParticle()
    {
        _stagePortal.SetActive(false);
        _stagePortal.SetActive(!_isClosed);
    }

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        TriggerOn1();
    }

    public override void TriggerOn1()
    {
        if (IntroGameManager.Instance?.Player is { } hero && !hero.anim.GetBool(HeroAnim.NormalJump))
        {
            IntroWorldManager.Required.EnterThePortal();
        }
    }

    // It has no use for its cell, and may be far from the board by now.
    protected override void OnStart() { }
}
