namespace Nubbin.Game;

/// <summary>Makes a figure that is no playable hero fidget and blink while its animator's "Idle" is on.</summary>
public sealed class IdleChange : Component
{
    public required Animator anim;
    public Face? face;

    protected override void OnEnable()
    {
        RestartRoutine(IdleLife.IdleUpdate(
            anim, () => anim.GetBool(HeroAnim.Idle) && anim.State.Name == HeroAnim.Idle));
        if (face is not null)
        {
            RestartRoutine(IdleLife.FaceUpdate(anim, face));
        }
    }
}
