namespace Nubbin.Game;

/// <summary>
/// Marks an object of a user map, and reaches the values of the map text on whichever component has them.
/// </summary>
public sealed class MapPiece(MapKind kind) : Component
{
    private const float TurnTime = 0.3f;
    private const float BounceTime = 0.25f;
    private const float BounceFrom = 0.7f;

    private Vector3? turningTo;
    private Vector3? fullScale;

    /// <summary>It has been put somewhere.</summary>
    public event Action? Placed;

    public MapKind Kind => kind;

    /// <summary>False while it is spare, or out of sight under placement.</summary>
    public bool IsPresent => Owner.ActiveSelf;

    public bool IsTurning => turningTo is not null;

    /// <summary>The number by which links name it. It is part of the object's name too.</summary>
    public int Index
    {
        get;
        set => (field, Owner.Name) = (value, $"{kind.Name}_{SaveText.Of(value)}");
    }

    public ref float Timer
    {
        get
        {
            switch (kind.Tag)
            {
                case Tags.Water:
                    return ref Owner.Require<Ink>().resetTime;
                case Tags.InkPot:
                    return ref Owner.Require<InkPot>().resetTime;
                case Tags.RainAltar:
                    return ref Owner.Require<RainBlock>().resetTime;
                default:
                    return ref Owner.Require<DropTile>().dropTime;
            }
        }
    }

    /// <summary>
    /// The pieces that it leads to. A kind with links always has at least one slot, which may be empty.
    /// </summary>
    public IReadOnlyList<MapPiece?> Links
    {
        get => kind.Tag switch
        {
            Tags.Golem => [.. Owner.Require<Golem>().altar.Select(altar => Of(altar?.Owner))],
            Tags.FireAltar => [Of(Owner.Require<Altar>().golemHightlight?.Owner)],
            Tags.Warp => [Of(Owner.Require<Warp>().connectWarp?.Owner)],
            Tags.OpenWallButton => [Of(Owner.Require<OpenWallButton>().openWall)],
            _ => [],
        };
        set
        {
            SceneObject?[] targets = [.. value.Select(target => target?.Owner).DefaultIfEmpty()];
            Owner.Get<Golem>()?.altar = Array.ConvertAll(targets, target => target?.Get<Altar>());
            Owner.Get<Altar>()?.golemHightlight = targets[0]?.Get<Highlight>();
            Owner.Get<Warp>()?.connectWarp = targets[0]?.Get<Warp>();
            Owner.Get<OpenWallButton>()?.openWall = targets[0];
        }
    }

    /// <summary>The target of its first link, while that is on the board.</summary>
    public MapPiece? Partner => Links is [{ IsPresent: true } partner, ..] ? partner : null;

    /// <summary>Where a moving block turns back, if it has been given such a point.</summary>
    public Vector3? TurningPoint =>
        Owner.Get<MovingBlock>()?.goalPosition is { } goal && goal != Transform.Position ? goal : null;

    public static MapPiece? Of(SceneObject? target) => target?.Get<MapPiece>();

    /// <summary>Shows it at a place. A moving block without a turning point takes its goal along.</summary>
    public void PutAt(Vector3 position)
    {
        Owner.Get<MovingBlock>()?.goalPosition = (TurningPoint ?? position) with { Y = position.Y };
        Transform.Position = position;
        Owner.SetActive(true);
        Placed?.Invoke();
    }

    /// <summary>Hides it, with the name and the values that a new one has. It keeps its turn.</summary>
    public void Renew()
    {
        FinishTurn();
        Owner.Hidden().Name = kind.ObjectName;
        Links = [];
        SetWarpType(WarpType.AB);
        Owner.Get<MovingBlock>()?.goalPosition = Transform.Position;
        if (kind.Has(MapFields.Timer))
        {
            Timer = kind.Timer.Default;
        }
    }

    public void SetWarpType(WarpType type)
    {
        if (Owner.Get<Warp>() is { } warp)
        {
            warp.type = type;
            warp.ChangeColor();
        }
    }

    public void TurnTo(Vector3 angles)
    {
        turningTo = angles;
        Transform.TweenRotation(angles, TurnTime).OnComplete(FinishTurn);
    }

    public void FinishTurn()
    {
        if (turningTo is { } angles)
        {
            Transform.KillTweens();
            (Transform.Euler, turningTo) = (angles, null);
        }
    }

    /// <summary>Springs up to its size, as something that has just been set down.</summary>
    public void Bounce()
    {
        var scale = fullScale ??= Transform.LocalScale;
        this.KillTweens();
        this.TweenNumber(BounceFrom, 1, BounceTime, share => Transform.LocalScale = scale * share).Ease(Ease.OutBack);
    }

    /// <summary>Takes an entry's place and values. Its links are left for when all of their targets stand.</summary>
    public void Adopt(MapEntry entry)
    {
        if (kind.Has(MapFields.Angles))
        {
            Transform.Euler = entry.Angles;
        }

        if (kind.Has(MapFields.Timer))
        {
            Timer = entry.Timer;
        }

        if (kind.Has(MapFields.Index))
        {
            Index = entry.Index;
        }

        SetWarpType(entry.WarpType);
        PutAt(entry.Position);
        Owner.Get<MovingBlock>()?.goalPosition = entry.GoalPoint;
    }

    public MapEntry ToEntry()
    {
        int[] links = [.. Links.Select(target => target is { IsPresent: true } ? target.Index : MapEntry.NoLink)];
        return new(kind, Transform.Position)
        {
            Angles = turningTo ?? Transform.Euler,
            Timer = kind.Has(MapFields.Timer) ? Timer : 0,
            GoalPoint = TurningPoint ?? Transform.Position,
            Index = Index,
            WarpType = Owner.Get<Warp>()?.type ?? WarpType.AB,
            Links = links is [MapEntry.NoLink] ? [] : links,
        };
    }
}
