namespace Nubbin.Game;

/// <summary>
/// A floating scroll that makes a checkpoint when a character walks into it. A load does not bring it back.
/// </summary>
public sealed class SavePoint : Trigger, IVolumeEnter
{
    public required Pickup scroll;

    private int _registerNumber;

    public void OnVolumeEnter(Collider other)
    {
        if (Manager.InPlay && !scroll.IsTaken && Pickup.IsCharacter(other))
        {
            Pickup.Ground(other);
            GameManager.Required.Save(_registerNumber);
            scroll.Take();
        }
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
