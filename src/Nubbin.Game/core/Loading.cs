namespace Nubbin.Game;

/// <summary>
/// The scene between scenes: it opens the curtain, loads <see cref="Manager.loadingSceneName"/> and closes it again.
/// </summary>
public sealed class Loading : Component
{
    private const float LeadInTime = 2;
    private const float LeastLoadTime = 3;
    private const float DotStepTime = 0.2f;
    private const float DotFadeTime = 0.1f;

    public required UiImage[] loadingDot;

    /// <summary>The looks of a dot, from its last to its first.</summary>
    public required Picture[] loadingDotSprite;

    protected override void OnStart()
    {
        var manager = Singleton.Ensure<Manager>();
        manager.isEditor = false;
        StartRoutine(Load(manager.loadingSceneName));
        StartRoutine(LoadingString());
    }

    private static IEnumerator<Wait> Load(string sceneName)
    {
        Cloud.Instance?.FadeIn();
        yield return Yielders.WaitForSeconds(LeadInTime);

        var load = Scenes.LoadInBackground(sceneName);
        load.AllowActivation = false;
        yield return Yielders.WaitForSeconds(LeastLoadTime);
        while (load.Progress < SceneLoad.Ready)
        {
            yield return Wait.NextFrame;
        }

        var showText = StageManager.Instance?.GetSelectLocalStage() > 0
            || sceneName is SceneNames.MapRegist or SceneNames.MapPlay;
        Cloud.Instance?.FadeOut(Cloud.FadeTime, showText);
        yield return Yielders.WaitForSeconds(Cloud.FadeTime);
        load.AllowActivation = true;
    }

    /// <summary>
    /// A wave runs through the dots: each appears a step after its neighbour, shows every look, and fades.
    /// </summary>
    private IEnumerator<Wait> LoadingString()
    {
        while (true)
        {
            Array.ForEach(loadingDot, dot => dot.Alpha = 0);
            for (var step = 0; step < loadingDot.Length + loadingDotSprite.Length - 1; step++)
            {
                yield return Yielders.WaitForSeconds(DotStepTime);
                foreach (var (index, dot) in loadingDot.Index())
                {
                    ShowDot(dot, age: step - index);
                }
            }

            yield return Yielders.WaitForSeconds(DotStepTime);
        }
    }

    private void ShowDot(UiImage dot, int age)
    {
        var isShown = age >= 0 && age < loadingDotSprite.Length;
        dot.Picture = isShown ? loadingDotSprite[^(age + 1)] : dot.Picture;
        dot.TweenAlpha(isShown ? 1 : 0, DotFadeTime);
    }
}
