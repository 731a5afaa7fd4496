namespace Nubbin.Game;

/// <summary>
/// Lets the music and the ambient loops of the scene that was left fade away while the next one loads.
/// </summary>
public sealed class LoadingSoundManager : Component
{
    protected override void OnStart() => SoundManager.Instance?.BGMPlay(null);
}
