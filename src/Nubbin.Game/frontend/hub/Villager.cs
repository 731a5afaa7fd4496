/*
 * Runs two endless routines on one animator: one plays a random pastime after each rest of 4 to 9
 * seconds, the other cheers when the hero comes near.
 */
namespace Nubbin.Game;

/// <summary>One of the village's gnomes, who passes the time and waves when Nubbin comes by.</summary>
public sealed class Villager : Component
{
    private const float GreetingDistance = 4;
    private const float ShortestRest = 4, LongestRest = 9;

    private static readonly string[] Pastimes = [HeroAnim.LookAround, HeroAnim.Nod, HeroAnim.Wave];

    public required Animator animator;

    /// <summary>
    /// False while there is no player, and at a distance of exactly 4.
    /// </summary>
    private bool IsHeroNear => IntroGameManager.Instance?.Player is { } hero
        && Vector3.Distance(hero.Transform.Position, Transform.Position) < GreetingDistance;

    protected override void OnStart()
    {
        StartRoutine(PassTime());
        StartRoutine(Greet());
    }

    private IEnumerator<Wait> PassTime()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(ShortestRest, LongestRest));
            animator.CrossFade(Dice.Pick(Pastimes), Hero.FadeTime);
        }
    }

    private IEnumerator<Wait> Greet()
    {
        while (true)
        {
            yield return Wait.Until(() => IsHeroNear);
            animator.CrossFade(HeroAnim.Cheer, Hero.FadeTime);
            // Waiting for the hero to leave gives one cheer a visit; without it the loop would
            // start the cheer over and over.
            yield return Wait.Until(() => !IsHeroNear);
        }
    }
}
