namespace Nubbin.Game;

// A box's journey through a pair of portals.
public sealed partial class Box
{
    private const float BounceTime = 0.2f;

    public ParticleEffect? portalEffect;
    public float _scaleTime = 0.4f;
    public float _positionTime = 0.4f;
    public Ease _scaleEaseType = Ease.InOutQuad;
    public Ease _portalPositionEaseType = Ease.OutQuad;

    /// <summary>From entering the first portal to appearing in the second.</summary>
    public float _waitCameraGoTime = 0.5f;

    /// <summary>From appearing in the second portal to dropping out of it.</summary>
    public float _waitCameraBackTime = 0.6f;

    /// <summary>Whether its last push took it through a portal.</summary>
    public bool IsPortalBox { get; private set; }

    protected override void CameraEffect()
    {
        Stage.tempCameraFix = false;
        Stage.FocusOnPingPong(Transform.Position, 2 * _waitCameraBackTime);
    }

    /// <summary>
    /// The other portal of a pair and the cell in front of it, if there is one and a box can land there.
    /// </summary>
    private static (Node Portal, Node Exit)? ExitOf(Node entrance) =>
        entrance.triggerObj?.Get<Wall>()?.Partner?.GetThisNode() is { } portal
        && portal.Neighbour(portal.dir) is { } exit
        && HasRoom(exit)
        && exit.Has(GroundTrait.PortalExit)
            ? (portal, exit)
            : null;

    private IEnumerable<Wait> Travel(Node entrance, Node portal, Node exit)
    {
        GameSoundManager.Play(bank => bank.portalIn);
        IsPortalBox = true;
        JumpTo(exit);
        entrance.triggerObj?.Get<Wall>()?.look.Gulp();
        Whirl(entrance.Top + Vector3.Up, Vector3.Zero, yaw: 180);
        yield return Yielders.WaitForSeconds(_waitCameraGoTime);

        Transform.Position = portal.Top + Vector3.Up;
        portal.triggerObj?.Get<Wall>()?.look.Gulp();
        CameraEffect();
        GameSoundManager.Play(bank => bank.portalOut);
        yield return Yielders.WaitForSeconds(_waitCameraBackTime);

        Whirl(exit.Top + (Vector3.Up * 2), firstScale, yaw: 0).OnComplete(() =>
            Transform.TweenY(exit.Top.Y, _positionTime + BounceTime)
                .Ease(Ease.OutBounce).OnComplete(() =>
                {
                    _isPush = false;
                    Arrive(portal.dir);
                }));
        yield return Yielders.WaitForSeconds((2 * _positionTime) - BounceTime);

        portalEffect?.Owner.SetActive(true);
        portalEffect?.Play();
    }

    private Tween Whirl(Vector3 position, Vector3 scale, float yaw)
    {
        Transform.TweenScale(scale, _scaleTime).Ease(_scaleEaseType);
        Transform.TweenRotation(Vector3.Up * yaw, _scaleTime);
        return Transform.TweenPosition(position, _positionTime).Ease(_portalPositionEaseType);
    }
}
