namespace Nubbin.Game;

/// <summary>Keeps a character dashing while the button is held, for as long as it is the one being steered.</summary>
public sealed class Dash : Component
{
    private NewPlayer Player => field ??= Owner.Require<NewPlayer>();

    /// <summary>The button is down. Every character hears of it on every frame, and decides for itself.</summary>
    public void DashOn()
    {
        Player.DashOn = Player.IsControlled && (Player.DashOn || !Player.OnConveyor);
        if (Player.DashOn && !IsRoutineRunning(nameof(DashOffCheckCoroutine)))
        {
            StartRoutine(DashOffCheckCoroutine());
        }
    }

    public void DashOff()
    {
        StopRoutine(nameof(DashOffCheckCoroutine));
        Player.DashOn = false;
    }

    private IEnumerator<Wait> DashOffCheckCoroutine()
    {
        yield return Wait.Until(() => !Player.IsControlled);
        Player.DashOn = false;
    }
}
