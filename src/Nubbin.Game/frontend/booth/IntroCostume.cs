namespace Nubbin.Game;

/// <summary>The costume booth on the village's grid. Walking up to it opens it.</summary>
public sealed class IntroCostume : Trigger
{
    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        TriggerOn1();
    }

    public override void TriggerOn1()
    {
        if (IntroGameManager.Instance?.Player is { } hero && !hero.anim.GetBool(HeroAnim.NormalJump))
        {
            hero.anim.SetFloat(HeroAnim.Run, 0);
            hero.anim.SetBool(HeroAnim.Idle, true);
            IntroWorldManager.Required.EnterTheCostume();
        }
    }

    // The village has no checkpoints to join.
    protected override void OnStart() { }
}
