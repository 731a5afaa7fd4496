namespace Nubbin.Game;

/// <summary>
/// Something that floats over a cell until a character walks into it, and then whirls up and away for good.
/// </summary>
public sealed class Pickup : Component
{
    private const float BobHeight = 0.2f;
    private const float BobTime = 0.5f;
    private const float WhirlFactor = 50;
    private const float RiseHeight = 2;
    private const float RiseTime = 1;
    private const float ShrinkDelay = 0.6f;

    /// <summary>Holds the models, and bobs, rises and shrinks.</summary>
    public required Transform _startTransform;

    public required ParticleEffect _particle;

    private float _restHeight;

    public bool IsTaken { get; private set; }

    /// <summary>Whether a body is one of the characters, who alone pick things up.</summary>
    public static bool IsCharacter(Collider body) => body.Owner.Tag is Tags.Nubbin or Tags.NubbinShadow or Tags.Tuftle;

    /// <summary>Makes a character who is in the air count as standing on the cell below him.</summary>
    public static void Ground(Collider body)
    {
        if (body.Owner.Get<Hero>() is { JumpMode: true } hero)
        {
            hero.curPlayerNode = GridManager.Required.GetNode(hero.Transform.Position) ?? hero.curPlayerNode;
        }
    }

    public void Bob()
    {
        _restHeight = _startTransform.LocalPosition.Y;
        _startTransform.TweenLocalY(_restHeight + BobHeight, BobTime).Ease(Ease.InOutSine).Yoyo().Forever();
    }

    /// <summary>Plays the farewell and frees the cell.</summary>
    public void Take()
    {
        IsTaken = true;
        Owner.Require<Collider>().Enabled = false;
        if (GridManager.Required.GetNode(Transform.Position) is { } cell)
        {
            (cell.trigger, cell.triggerObj) = (NodeTrigger.Empty, null);
        }

        GameSoundManager.Play(bank => bank.savePoint);
        _particle.Play();
        var spinners = _startTransform.Owner.GetAllInChildren<AutoRotate>();
        this.TweenNumber(1, WhirlFactor, RiseTime, factor => spinners.ForEach(spinner => spinner.Speed = factor))
            .Yoyo();
        _startTransform.KillTweens();
        _startTransform.TweenLocalY(_restHeight + RiseHeight, RiseTime);
        _startTransform.TweenScale(0, RiseTime).Delay(ShrinkDelay)
            .OnComplete(() => _startTransform.Owner.SetActive(false));
    }
}
