namespace Nubbin.Game;

/// <summary>
/// Hovers over its cell, out of the way of whatever stands there, until a swing of the brush catches it.
/// </summary>
public sealed class Fairy : Component
{
    private const float SinkSpeed = 1;

    /// <summary>Which of its stage's three it is, from 0.</summary>
    public int Number;

    public required Transform _modelTransform;

    /// <summary>Everything that is seen while it waits: body, wings and sparkle.</summary>
    public required SceneObject _body;
    public required ParticleEffect _destroyParticle;
    public required FairyCollider _fairyCollder;

    public float BASICHEIGHT = 1;
    public float BOXHEIGHT = 2;
    public float PLAYERHEIGHT = 3;
    public float GOLEMHEIGHT = 4;

    private Node? _thisNode;
    private FairyManagerForGame? _fairyManager;

    /// <summary>Whether it is still there to be caught.</summary>
    public bool IsWaiting => _body.ActiveInHierarchy;

    public void Active()
    {
        _thisNode = GridManager.Required.GetNode(Transform.Position);
        _body.SetActive(true);
        _fairyCollder.Revive();
        Owner.SetActive(true);
    }

    public void InActive() => Owner.SetActive(false);

    public void Acquire()
    {
        _destroyParticle.Play();
        GameSoundManager.Play(bank => bank.fairyHit);
        GameSoundManager.Play(bank => bank.fairyFly);
        LoadAcquire();
    }

    /// <summary>Counts as caught, without the fuss.</summary>
    public void LoadAcquire()
    {
        _body.SetActive(false);
        _fairyCollder.Acquire();
        _fairyManager?.Aquire(Number);
    }

    protected override void OnCreate()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        _fairyCollder.TriggerEvent += Acquire;
        Transform.LocalEuler = Vector3.Up * (Dice.Range(0, 4) * 90);
        _fairyManager = Singleton.Ensure<FairyManagerForGame>();
        _fairyManager.Fairies.Add(this);
    }

    protected override void OnUpdate()
    {
        if (_thisNode is null)
        {
            return;
        }

        var height = _modelTransform.LocalPosition.Y;
        if (Lift(_thisNode) is var (target, speed))
        {
            height += height < target ? speed * Time.SmoothDelta : 0;
        }
        else
        {
            height = MathF.Max(BASICHEIGHT, height - (SinkSpeed * Time.SmoothDelta));
        }

        _modelTransform.LocalPosition = _modelTransform.LocalPosition with { Y = height };
    }

    /// <summary>How high and how fast it gets out of the way; null over a clear cell.</summary>
    private (float Target, float Speed)? Lift(Node cell) => cell.character switch
    {
        NodeCharacter.Player or NodeCharacter.Tuftle => (PLAYERHEIGHT, 3),
        NodeCharacter.Box => (BOXHEIGHT, 2.5f),
        NodeCharacter.Enemy => (BOXHEIGHT, 1),
        not NodeCharacter.Empty => (GOLEMHEIGHT, 3),
        _ => cell.trigger switch
        {
            NodeTrigger.CloseWall => (GOLEMHEIGHT, 3),
            var piece when piece.Has(MarkTrait.Low) => null,
            _ => (1, 1),
        },
    };
}
