namespace Nubbin.Game;

/// <summary>Switches an animator bool off when its state is left, whether it ended or was interrupted.</summary>
public sealed class CheckAnimation(string id) : AnimatorStateHook
{
    public string Id => id;

    public override void OnStateExit(Animator animator) => animator.SetBool(Id, false);
}
