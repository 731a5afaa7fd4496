namespace Nubbin.Game;

/// <summary>
/// The routines that keep a standing figure alive. Each begins again from its first wait after any activity.
/// </summary>
internal static class IdleLife
{
    private const float BlinkTime = 0.3f;

    private static readonly string[] Variations = ["Idle01", "Idle02"];

    public static IEnumerator<Wait> IdleUpdate(Animator anim, Func<bool> isIdle)
    {
        var untilIdle = Wait.Until(isIdle);
        while (true)
        {
            yield return untilIdle;
            yield return Wait.Seconds(Dice.Range(2f, 6f));
            if (isIdle())
            {
                anim.CrossFade(Dice.Pick(Variations), Hero.FadeTime);
                yield return Wait.Seconds(Dice.Range(6f, 10f));
            }
        }
    }

    public static IEnumerator<Wait> FaceUpdate(Animator anim, Face face)
    {
        var untilIdle = Wait.Until(() => anim.GetBool(HeroAnim.Idle));
        while (true)
        {
            yield return untilIdle;
            yield return Wait.Seconds(Dice.Range(2f, 4f));
            if (anim.GetBool(HeroAnim.Idle) && face.normalEye.ActiveSelf)
            {
                face.Closed();
                yield return Yielders.WaitForSeconds(BlinkTime);

                // A smile or a wince that began during the blink stays.
                if (face.ClosedEye.ActiveSelf)
                {
                    face.Normal();
                }

                yield return Wait.Seconds(Dice.Range(4f, 6f));
            }
        }
    }
}
