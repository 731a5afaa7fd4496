namespace Nubbin.Game;

/// <summary>How the front end's screens come and go: one takes the pointer only while it is wholly there.</summary>
public static class FadingScreen
{
    public const float FadeTime = 0.5f;

    extension(UiGroup screen)
    {
        public Tween FadeIn(float time = FadeTime)
        {
            screen.KillTweens();
            return screen.TweenAlpha(1, time).OnComplete(() => screen.BlocksPointer = true);
        }

        public Tween FadeOut(float time = FadeTime)
        {
            screen.KillTweens();
            screen.BlocksPointer = false;
            return screen.TweenAlpha(0, time);
        }
    }
}
