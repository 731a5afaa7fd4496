namespace Nubbin.Game;

/// <summary>The volume in which a fairy feels the brush.</summary>
public sealed class FairyCollider : Component, IVolumeEnter
{
    public event Action? TriggerEvent;

    public void Revive() => Owner.Require<Collider>().Enabled = true;

    public void Acquire() => Owner.Require<Collider>().Enabled = false;

    public void OnVolumeEnter(Collider other)
    {
        if (other.Tag == Tags.Brush)
        {
            TriggerEvent?.Invoke();
        }
    }
}
