namespace Nubbin.Game;

/// <summary>The pop-ups that announce achievements.</summary>
public sealed class AchievementAlramManager : Singleton<AchievementAlramManager>
{
    public void Play(Picture? icon, string name, string desc, string point)
    {
    }
}
