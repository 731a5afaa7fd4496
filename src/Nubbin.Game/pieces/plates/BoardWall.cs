namespace Nubbin.Game;

/// <summary>A wall that is down while the puzzle of its floor plates is solved. Checkpoints leave it alone.</summary>
public abstract class BoardWall : Barrier
{
    private const float SunkHeight = -0.85f;
    private const float MoveTime = 0.6f;

    /// <summary>On while the wall is up.</summary>
    public required Collider _col;

    public required SceneObject _gate;

    protected void SetOpen(bool open)
    {
        StopRoutine(open ? nameof(WallClose) : nameof(WallOpen));
        StartRoutine(open ? WallOpen() : WallClose());
    }

    private IEnumerator<Wait> WallOpen()
    {
        Slide(_gate, SunkHeight, MoveTime);
        yield return Yielders.WaitForSeconds(ClearingTime);
        _thisNode.trigger = NodeTrigger.OpenWall;
        _col.Enabled = false;
    }

    private IEnumerator<Wait> WallClose()
    {
        foreach (var wait in ShutCell())
        {
            yield return wait;
        }

        Slide(_gate, 0, MoveTime);
        _col.Enabled = true;
    }
}
