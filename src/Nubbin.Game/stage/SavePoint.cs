namespace Nubbin.Game;

/// <summary>
/// A floating scroll that makes a checkpoint when a character walks into it. A load does not bring it back.
/// </summary>
public sealed class SavePoint : Trigger, IVolumeEnter
{
    /// <summary>Bodies that a load moves raise contacts on their way, and those must not save.</summary>
    private const float DeafTimeAfterLoad = 0.1f;

    public required Pickup scroll;

    private int _registerNumber;
    private bool _isLoad;

    public void OnVolumeEnter(Collider other)
    {
        if (Manager.InPlay && !scroll.IsTaken && !_isLoad && Pickup.IsCharacter(other))
        {
            Pickup.Ground(other);
            GameManager.Required.Save(_registerNumber);
            scroll.Take();
        }
    }

    public override void LoadInformation()
    {
        _isLoad = true;
        this.KillTweens();
        this.TweenTimer(DeafTimeAfterLoad, () => _isLoad = false);
    }

    protected override void OnPlayStart()
    {
        _registerNumber = ++World.Get<Counter>().Last;
        scroll.Bob();
    }

    private sealed class Counter
    {
        public int Last;
    }
}
