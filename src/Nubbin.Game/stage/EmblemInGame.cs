namespace Nubbin.Game;

/// <summary>The emblem of a world, which waits in its last stage to be picked up.</summary>
public sealed class EmblemInGame : Component, IVolumeEnter
{
    public required Pickup pickup;

    /// <summary>One model for each world, in the order of <see cref="Section"/>.</summary>
    public required SceneObject[] _emblems;

    public void OnVolumeEnter(Collider other)
    {
        if (!pickup.IsTaken && Pickup.IsCharacter(other))
        {
            Pickup.Ground(other);
            pickup.Take();
        }
    }

    protected override void OnStart()
    {
        if (Scenes.ActiveName is [>= '1' and <= '6' and var world, '_', ..])
        {
            foreach (var (index, emblem) in _emblems.Index())
            {
                emblem.SetActive(index == world - '1');
            }
        }

        pickup.Bob();
    }
}
