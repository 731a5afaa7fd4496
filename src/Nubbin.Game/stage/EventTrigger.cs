namespace Nubbin.Game;

/// <summary>A volume that advances the stage's tutorial by one step, the first time the hero is inside it.</summary>
public sealed class EventTrigger : Component, IVolumeStay
{
    public void OnVolumeStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Nubbin && Owner.ActiveSelf && Tutorial.Instance is { } tutorial)
        {
            tutorial.GoStep();
            Owner.SetActive(false);
        }
    }
}
