namespace Nubbin.Game;

/// <summary>A floor button that holds its gate down while anything stands on it.</summary>
public sealed class OpenWallButton : Component, IVolumeEnter, IVolumeSetDown, IVolumeExit
{
    private const float PressedDepth = -0.03f;
    private const float TravelTime = 0.1f;

    /// <summary>A box in a portal holds its landing cell this long before it has surely landed.</summary>
    private const float PortalBoxDelay = 2;

    /// <summary>The gate's object. A button without one does nothing.</summary>
    public SceneObject? openWall;

    /// <summary>The cap that moves.</summary>
    public SceneObject? openWallButton;

    private OpenWall? _openWallClass;
    private Node _thisNode = null!;

    private bool IsOccupied => _thisNode.character != NodeCharacter.Empty;

    public void OnVolumeEnter(Collider other)
    {
        if (other.Tag != Tags.Brush && _openWallClass is { IsOpen: false } gate)
        {
            gate.PlaySound(isPlayer: !IsPenguin(other));
            Press(gate);
        }
    }

    // Whatever a load puts down on the button holds it, as whatever stands there does; it is heard when it steps off.
    public void OnVolumeSetDown(Collider other)
    {
        if (other.Tag != Tags.Brush && _openWallClass is { IsOpen: false } gate)
        {
            Press(gate);
        }
    }

    public void OnVolumeExit(Collider other)
    {
        if (other.Tag != Tags.Brush && _openWallClass is { IsOpen: true } gate)
        {
            gate.PlaySound(isPlayer: !IsPenguin(other));
            Release(gate);
        }
    }

    protected override void OnStart()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        _thisNode = Cells.Under(Transform);
        _openWallClass = openWall?.Get<OpenWall>();
        var index = TriggerIndex.Next();
        if (_openWallClass is { } gate)
        {
            // The first button of a gate gives the whole group its colour.
            if (gate.Index == TriggerIndex.None)
            {
                gate.Index = index;
            }

            index = gate.Index;
            StartRoutine(OpenCheck(gate));
            StartRoutine(CloseCheck(gate));
        }

        Owner.Require<TriggerIndex>().Index = index;
    }

    private static bool IsPenguin(Collider body) => body.Tag is Tags.PenguinA or Tags.PenguinB or Tags.PenguinC;

    // Contacts miss whoever arrives or leaves while the gate is on its way, so the cell's mark is watched as well.
    private IEnumerator<Wait> OpenCheck(OpenWall gate)
    {
        var pressed = Wait.Until(() => IsOccupied && !gate.IsOpen && !gate.IsMoving);
        while (true)
        {
            yield return pressed;
            if (_thisNode.charObj?.Get<Box>() is { IsPortalBox: true })
            {
                yield return Yielders.WaitForSeconds(PortalBoxDelay);
            }

            if (IsOccupied)
            {
                Press(gate);
            }
        }
    }

    private IEnumerator<Wait> CloseCheck(OpenWall gate)
    {
        var released = Wait.Until(() => !IsOccupied && gate.IsOpen && !gate.IsMoving);
        while (true)
        {
            yield return released;
            Release(gate);
        }
    }

    private void Press(OpenWall gate)
    {
        MoveCap(PressedDepth);
        gate.WallOpen(this);
    }

    private void Release(OpenWall gate)
    {
        MoveCap(0);
        gate.WallClose(this);
    }

    private void MoveCap(float depth)
    {
        if (openWallButton?.Transform is { } cap && cap.LocalPosition.Y != depth)
        {
            cap.TweenLocalY(depth, TravelTime);
        }
    }
}
