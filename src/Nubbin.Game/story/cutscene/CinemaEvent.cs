namespace Nubbin.Game;

/// <summary>The volume that starts the stage's cut-scene, once, when Nubbin walks into it.</summary>
public sealed class CinemaEvent : Component, IVolumeEnter
{
    public bool IsActive { get; private set; }

    public void OnVolumeEnter(Collider other)
    {
        if (!IsActive && other.Owner.Tag == Tags.Nubbin)
        {
            IsActive = true;
            ScriptCinema.Required.Play();
        }
    }
}
