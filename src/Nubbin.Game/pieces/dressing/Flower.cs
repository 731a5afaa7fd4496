namespace Nubbin.Game;

/// <summary>A flower that nods when one of the heroes brushes past.</summary>
public sealed class Flower : Component, IVolumeEnter
{
    private const string IsOn = "IsOn";

    public required Animator _animator;

    public void OnVolumeEnter(Collider other)
    {
        if (other.Tag is Tags.Nubbin or Tags.Tuftle or Tags.NubbinShadow)
        {
            _animator.SetTrigger(IsOn);
        }
    }
}
