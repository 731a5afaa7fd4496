namespace Nubbin.Content;

/// <summary>The title screen.</summary>
public static class LandingScene
{
    public static void Build() => Cloud.Instance?.FadeIn();
}
