namespace Nubbin.Game;

/// <summary>
/// A floor plate of a colour or number puzzle. A plate keeps what the heroes and their boxes did to it through a load;
/// what a golem or a penguin did since the checkpoint is taken back with him, since he goes back to where he stood and
/// does it again.
/// </summary>
public abstract class Board : Component, IVolumeEnter, ICheckpointed, IKeptThroughLoad
{
    /// <summary>The plate's face.</summary>
    public required Renderer _spriteRenderer;

    private GameManager? _gameManager;

    public abstract void OnVolumeEnter(Collider other);

    public void SaveInformation() => Remember();

    public void LoadInformation() => Replay();

    /// <summary>Whether a load takes back what this body does to a plate.</summary>
    protected static bool IsCreature(Collider other) =>
        other.Owner.Get<Golem>() is not null || other.Owner.Get<Penguin>() is not null;

    protected void Paint(Color color) => _spriteRenderer.Block.Color = color;

    /// <summary>The plate's state at the checkpoint.</summary>
    protected virtual void Remember()
    {
    }

    /// <summary>Goes back to that state and does again what the heroes did since.</summary>
    protected virtual void Replay()
    {
    }

    protected override void OnStart()
    {
        if (!Manager.InPlay || GameManager.Instance is not { } stage)
        {
            return;
        }

        _gameManager = stage;
        stage.checkpoints.Join(this, Restored.WithPieces);
    }

    protected override void OnDisable()
    {
        _gameManager?.checkpoints.Leave(this);
    }
}
