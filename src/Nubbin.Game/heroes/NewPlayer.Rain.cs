namespace Nubbin.Game;

// The rain cloud. It is no child of the hero, so that it neither turns nor shrinks with him.
public sealed partial class NewPlayer
{
    private const float CloudHeight = 5.02f;
    private const float AltarReach = 1.5f;

    /// <summary>True when the cloud has settled overhead, false when it leaves for a fire.</summary>
    public event Action<bool>? FixedCloud;

    /// <summary>Where the cloud hangs while it follows.</summary>
    public Vector3 Overhead => Transform.Position + (Vector3.Up * CloudHeight);

    private Vector3 OverAltar => Overhead + (Transform.Forward * AltarReach);

    public override void RainCloudOn() => StartRoutine(RainCloud());

    public void RainCloudOnForLoad()
    {
        FixedCloud?.Invoke(true);
        rainCloud.Transform.Position = Overhead;
        StartRaining();
    }

    public override void FireExtinguishOn()
    {
        FixedCloud?.Invoke(false);
        rainCloud.Transform.Position = Overhead;
        rainCloud.Transform.TweenPosition(OverAltar, CloudMoveTime);
    }

    private IEnumerator<Wait> RainCloud()
    {
        rainCloud.Transform.Position = OverAltar;
        StartRaining();
        yield return Yielders.WaitForSeconds(CloudGatherTime);
        rainCloud.Transform.TweenPosition(Overhead, CloudMoveTime).OnComplete(() => FixedCloud?.Invoke(true));
    }
}
