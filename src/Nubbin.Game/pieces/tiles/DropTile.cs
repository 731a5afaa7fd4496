/*
 * Runs a floor tile that gives way: a hero's contact starts the Drop routine, which shakes the
 * tile, marks its cell empty and then hides it. The methods share _fallsAt, which is set only
 * while a fall is pending: it blocks a second start, is saved as time left, and tells
 * HoldUnderBody whether to postpone the fall. Steady ends the shaking and clears _fallsAt, so it
 * runs before a load or a postponement starts Drop again.
 */
namespace Nubbin.Game;

/// <summary>A tile that shakes once a character has stepped on it, and then falls away and leaves a hole.</summary>
public sealed class DropTile : Component, IContactEnter, ICheckpointed
{
    private const string ShakeFlag = "Shake";
    private const string DropFlag = "Drop";
    private const string LoadSignal = "Load";
    private const string FallenSignal = "Fallen";
    private const float FallTime = 1;
    private const float JoltTime = 0.1f;
    private const float Loudness = 0.4f;

    /// <summary>The tile's look, which is hidden once it has fallen.</summary>
    public required SceneObject _renderer;

    public required Animator _animator;
    public required SoundSource _audio;

    /// <summary>Seconds from the first touch to the fall.</summary>
    public float dropTime = 3;

    private GameManager? _gameManager;
    private Node _thisNode = null!;
    private Vector3 _originPosition;
    private (NodeType Ground, float? TimeLeft)? _saved;

    /// <summary>When it will fall, while it shakes.</summary>
    private double? _fallsAt;

    public void OnContactEnter(Collider other)
    {
        // OnStart sets _gameManager after _thisNode, so testing it first keeps _thisNode from
        // being read while it is still null. The floor test turns away a hero whose cell differs
        // in floor by Cells.Size or more.
        if (_gameManager is not null && _fallsAt is null && _thisNode.type == NodeType.DropTile
            && other.Owner.Get<Hero>() is { } hero
            && MathF.Abs(_thisNode.floor - hero.curPlayerNode.floor) < Cells.Size)
        {
            _audio.PlayOneShot(GameSoundManager.Instance?.shakeTile);
            StartRoutine(Drop(dropTime, jolts: hero is not NewPlayer));
        }
    }

    /// <summary>
    /// Subtracting from a null _fallsAt gives null, so a tile at rest saves no time left; one due
    /// at 12 and saved at 10.5 saves 1.5.
    /// </summary>
    public void SaveInformation() => _saved = (_thisNode.type, (float?)(_fallsAt - Time.Now));

    public void LoadInformation()
    {
        if (_saved is not var (ground, timeLeft))
        {
            return;
        }

        // A Drop that is already past its fall would still hide the renderer after this load, so
        // the routines stop before the look is restored.
        StopAllRoutines();
        Steady();
        _thisNode.type = ground;
        _renderer.SetActive(ground != NodeType.Empty);
        _animator.SetBool(DropFlag, false);
        _animator.SetTrigger(ground == NodeType.Empty ? FallenSignal : LoadSignal);
        if (timeLeft is { } seconds)
        {
            StartRoutine(Drop(seconds, jolts: false));
        }
    }

    protected override void OnStart()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        _thisNode = Cells.Under(Transform);
        _originPosition = Transform.Position;
        _gameManager = GameManager.Required;
        _gameManager.checkpoints.Join(this, Restored.WithPieces);
        _gameManager.OnLoaded += HoldUnderBody;
        Owner.Add(new EffectsVolume { source = _audio, loudness = Loudness });
    }

    protected override void OnDisable()
    {
        _gameManager?.checkpoints.Leave(this);
        _gameManager?.OnLoaded -= HoldUnderBody;
    }

    /// <summary>A tile that a load has set somebody down on falls no sooner than he can step off.</summary>
    private void HoldUnderBody()
    {
        // With no fall pending, the comparison with null is false and the tile is left alone.
        if (_fallsAt - Time.Now < Checkpoints.SteppingOffTime && _gameManager!.IsHeroOn(_thisNode))
        {
            StopRoutine(nameof(Drop));
            Steady();
            StartRoutine(Drop(Checkpoints.SteppingOffTime, jolts: false));
        }
    }

    /// <param name="jolts">Under the older hero the tile is shaken by hand, not by its animator.</param>
    private IEnumerator<Wait> Drop(float seconds, bool jolts)
    {
        _fallsAt = Time.Now + seconds;
        _animator.SetBool(ShakeFlag, !jolts);
        if (jolts)
        {
            StartRoutine(Shake());
        }

        yield return Wait.Seconds(seconds);
        // Steady clears _fallsAt, but the cell turns Empty before the next yield, so a contact
        // during the fall cannot start a second Drop.
        Steady();
        _animator.SetBool(DropFlag, true);
        _thisNode.type = NodeType.Empty;
        _audio.PlayOneShot(GameSoundManager.Instance?.dropTile);

        yield return Yielders.WaitForSeconds(FallTime);
        _renderer.SetActive(false);
    }

    private IEnumerator<Wait> Shake()
    {
        while (true)
        {
            var jolt = new Vector3(Dice.Range(-0.1f, 0.1f), Dice.Range(-0.03f, 0.1f), Dice.Range(-0.1f, 0.1f));
            // Each jolt is measured from the resting place, not from the last jolt, so the offsets
            // do not add up.
            Transform.TweenPosition(_originPosition + jolt, JoltTime);
            yield return Yielders.WaitForSeconds(JoltTime);
        }
    }

    private void Steady()
    {
        _fallsAt = null;
        _animator.SetBool(ShakeFlag, false);
        StopRoutine(nameof(Shake));
        Transform.KillTweens();
        Transform.Position = _originPosition;
    }
}
