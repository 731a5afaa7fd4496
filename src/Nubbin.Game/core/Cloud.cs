namespace Nubbin.Game;

/// <summary>The curtain that hides scene changes, deaths and cuts. It lives for the whole run.</summary>
public sealed class Cloud : Singleton<Cloud>
{
    public const float FadeTime = 0.5f;

    /// <summary>Above 0 while the spinner is to show.</summary>
    public int isIndicator;

    /// <summary>Opens the curtain.</summary>
    public void FadeIn(float time = FadeTime)
    {
    }

    /// <summary>Closes the curtain.</summary>
    public void FadeOut(float time = FadeTime, bool showLoadingText = false)
    {
    }
}
