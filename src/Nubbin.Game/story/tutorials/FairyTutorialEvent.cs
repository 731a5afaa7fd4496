namespace Nubbin.Game;

/// <summary>The volume that tells stage 1-1's script, once, that the hero has come past the first fairy.</summary>
public sealed class FairyTutorialEvent : Component, IVolumeEnter
{
    private bool _isActived = true;

    public event Action? OnFarityTutorial;

    public void OnVolumeEnter(Collider other)
    {
        if (_isActived && other.Owner.Tag == Tags.Nubbin)
        {
            _isActived = false;
            OnFarityTutorial?.Invoke();
        }
    }
}
