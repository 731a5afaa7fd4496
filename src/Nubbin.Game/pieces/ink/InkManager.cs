/*
 * One endless routine spawns the template at each position of the four arrays in turn, pausing
 * after every splash and again after every wave.
 */
namespace Nubbin.Game;

/// <summary>Decoration: four waves of ink splashes, one after another for ever.</summary>
public sealed class InkManager : Component
{
    private const float SplashInterval = 1;
    private const float WaveInterval = 2;

    /// <summary>A splash, which must remove itself.</summary>
    public required Template ink;

    public Vector3[] ink01 = [];
    public Vector3[] ink02 = [];
    public Vector3[] ink03 = [];
    public Vector3[] ink04 = [];

    protected override void OnStart() => StartRoutine(InkAnimation());

    private IEnumerator<Wait> InkAnimation()
    {
        while (true)
        {
            foreach (var wave in new[] { ink01, ink02, ink03, ink04 })
            {
                foreach (var position in wave)
                {
                    ink.Spawn(prepare: splash => splash.At(position));
                    yield return Yielders.WaitForSeconds(SplashInterval);
                }

                // Adds to the last splash's own second, so the next wave follows 3 seconds after
                // it; an empty wave still waits here, which keeps the endless loop yielding.
                yield return Yielders.WaitForSeconds(WaveInterval);
            }
        }
    }
}
