namespace Nubbin.Game;

/// <summary>An actor that takes part in checkpoints: a hero of either kind, or a penguin.</summary>
public class Character : Component, ICheckpointed
{
    /// <summary>The model's animator: given by the builder or by the skin, else found by <see cref="Init"/>.</summary>
    public Animator anim = null!;
    public Animator[] _animSource = [];
    public required Body rigidBody;

    /// <summary>The stage being played; there is none in the hub.</summary>
    public GameManager? Stage { get; private set; }

    /// <summary>Where it started, and returns to when there is no checkpoint.</summary>
    public Vector3 HomePosition { get; set; }

    public Quaternion HomeRotation { get; set; } = Quaternion.Identity;

    public float MoveSpeed { get; set; }

    public float AnimationSpeed { get; } = 1;

    /// <summary>Whether a step towards a target is under way.</summary>
    public bool IsMoveTo { get; set; }

    /// <summary>Whether it holds a snapshot. It stays set for the rest of the scene.</summary>
    public bool IsSave { get; private set; }

    private bool HasHeroTag => Owner.Tag is Tags.Nubbin or Tags.Tuftle or Tags.NubbinShadow;

    public virtual void Init()
    {
        Stage = GameManager.Instance;
        anim ??= _animSource.FirstOrDefault()
            ?? Owner.GetInChildren<Animator>()
            ?? throw new InvalidOperationException($"{Owner} has no animator.");
    }

    public virtual void SaveInformation() => IsSave = true;

    public virtual void LoadInformation()
    {
    }

    /// <summary>Ties the snapshot to the stage's checkpoints. Heroes are restored before everybody else.</summary>
    public void RegisterEvent()
    {
        if (Stage is null)
        {
            return;
        }

        Stage.checkpoints.Join(this, HasHeroTag ? Restored.WithHeroes : Restored.WithCreatures);
    }

    public void ReleaseEvent() => Stage?.checkpoints.Leave(this);
}
