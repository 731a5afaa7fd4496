namespace Nubbin.Game;

/// <summary>The six worlds, in the order in which they open. The values are stored in the save record.</summary>
public enum Section
{
    None = -1,
    Grass,
    Desert,
    Jungle,
    Lava,
    Ice,
    Chaos,
    Total,
}
