namespace Nubbin.Game;

/// <summary>When a load restores something: the pieces, then the heroes and the boxes, then the creatures.</summary>
public enum Restored
{
    WithPieces,
    WithHeroes,
    WithCreatures,
}

/// <summary>
/// Something that overwrites its snapshot at every checkpoint and goes back to it at a load. It takes part by
/// <see cref="Checkpoints.Join"/> when play starts, and leaves by <see cref="Checkpoints.Leave"/>.
/// </summary>
public interface ICheckpointed
{
    void SaveInformation();

    void LoadInformation();
}

/// <summary>
/// A piece that a load does not wholly take back: what the heroes did to it since the checkpoint stays done. Whatever
/// it opens or shuts follows it, so after a load a board differs from its checkpoint only in these pieces.
/// </summary>
public interface IKeptThroughLoad;
