namespace Nubbin.Game;

/// <summary>The curtain that hides scene changes, deaths and cuts. It lives for the whole run.</summary>
public sealed class Cloud : Singleton<Cloud>
{
    public const float FadeTime = 0.5f;

    private const float SpinnerDegreesPerSecond = -360;

    /// <summary>Covers the screen. Its alpha is the curtain's state: 0 open, 1 closed.</summary>
    public required UiImage Panel;

    public required Label loading;
    public required Transform indicator;

    /// <summary>Above 0 while the spinner is to show.</summary>
    public int isIndicator;

    /// <summary>Opens the curtain, even while it is closing.</summary>
    public void FadeIn(float time = FadeTime)
    {
        Panel.CatchesPointer = false;
        loading.Alpha = 0;
        Panel.KillTweens();
        Panel.TweenAlpha(0, time).Unscaled();
    }

    /// <summary>Closes the curtain. It takes the pointer too, unless the pause menu needs it.</summary>
    public void FadeOut(float time = FadeTime, bool showLoadingText = false)
    {
        Panel.CatchesPointer = GameManager.Instance is not { pause: true };
        if (showLoadingText)
        {
            loading.Alpha = 1;
        }

        if (time > 0)
        {
            Panel.TweenAlpha(1, time).Unscaled();
        }
        else
        {
            Panel.Alpha = 1;
        }
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnUpdate()
    {
        var spinning = isIndicator > 0;
        indicator.Owner.SetActive(spinning);
        indicator.LocalEuler = spinning
            ? indicator.LocalEuler + (Vector3.UnitZ * SpinnerDegreesPerSecond * Time.UnscaledDelta)
            : Vector3.Zero;
    }
}
