namespace Nubbin.Game;

/// <summary>Returns the puff of a jump on the spot to its pool.</summary>
public sealed class JumpParticle : Component
{
    private const float ShowTime = 0.5f;

    protected override void OnEnable() => StartRoutine(ReturnToPool());

    private IEnumerator<Wait> ReturnToPool()
    {
        yield return Yielders.WaitForSeconds(ShowTime);
        ObjectPoolManager.Instance?.PushToPool(ParticleKind.Jump, Owner);
    }
}
