namespace Nubbin.Game;

/// <summary>Lets a button start a cloud copy directly.</summary>
public sealed class SocialButton : Component
{
    public void Save() => SocialManager.Instance?.SaveCloud();

    public void Load() => SocialManager.Instance?.LoadCloud();
}
