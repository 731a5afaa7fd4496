namespace Nubbin.Game;

/// <summary>
/// The gate takes a character in only from in front or from behind, as it faces; the cells at its sides are closed.
/// While it is open, a chevron on the floor of each way in points into it, so that the side to come from can be seen.
/// </summary>
public sealed class GoalEntries : Component
{
    /// <summary>One chevron for each way in: in front of the gate, and behind it.</summary>
    public required SceneObject[] _pointers;

    protected override void OnLateUpdate()
    {
        var isOpen = GameManager.Instance is { gameStart: true } && Find.First<Goal>() is { goalEnabled: true };
        var cell = isOpen && GridManager.Instance is { goal: { } gate } grid
            ? grid.GetNode(gate.Transform.Position)
            : null;
        Direction[] ways = cell is { dir.IsStraight: true } ? [cell.dir, cell.dir.Opposite] : [];
        for (var i = 0; i < _pointers.Length; i++)
        {
            var entry = i < ways.Length ? cell!.Neighbour(ways[i]) : null;
            var shown = entry is not null && entry.floor > Node.NoFloor;
            _pointers[i].SetActive(shown);
            if (shown)
            {
                _pointers[i].Transform.Position = FrontMark.FloorOf(entry!);
                _pointers[i].Transform.Rotation = Quaternion.Euler(0, entry!.DirectionTo(cell!).Yaw, 0);
            }
        }
    }
}
