namespace Nubbin.Game;

/// <summary>
/// Once the grid stands, gives a block of earth the mesh that suits the sides which the camera can see.
/// </summary>
public sealed class BlockRounding : Component
{
    public const float BackYaw = 180;

    public required MeshRenderer meshFilter;

    /// <summary>
    /// For no, one and two open sides, each modelled for the <see cref="Facing"/> of <see cref="BackYaw"/>.
    /// </summary>
    public required Mesh[] roundingMesh;

    /// <summary>The angles of a block that is turned so far. Its meshes lie on their backs.</summary>
    public static Vector3 Facing(float yaw) => new(-90, yaw, 0);

    protected override void OnStart()
    {
        Remove();
        if (GridManager.Instance?.GetNode(Transform.Position) is not { } cell)
        {
            return;
        }

        bool Open(Direction side) => cell.Neighbour(side) is not { } next || next.floor < cell.floor;
        var (back, left) = (Open(Direction.Back), Open(Direction.Left));
        if (cell.floor > MathF.Round(Transform.Position.Y) && !back && !left)
        {
            Owner.Destroy();
            return;
        }

        var (mesh, yaw) = (back, left) switch
        {
            (true, true) => (2, BackYaw),
            (false, true) => (1, 270),
            (true, false) => (1, BackYaw),
            _ => (0, Open(Direction.Right) && !Open(Direction.Forward) ? 90 : 0),
        };
        meshFilter.Mesh = roundingMesh[mesh];
        Transform.LocalEuler = Facing(yaw);
    }
}
