namespace Nubbin.Game;

/// <summary>
/// Lights the cells on which a penguin would notice a hero: cream where it would only stare, pink where it would
/// give chase, and red while it does. A penguin that is busy with another one lights none.
/// </summary>
public sealed class SightDisplay : Component
{
    private const float GrowSpeed = 7;

    private static readonly Color Watched = Color.Hex(0xFFF3B8);
    private static readonly Color Guarded = Color.Hex(0xFF8496);
    private static readonly Color Alarm = Color.Hex(0xFF2E4A);

    public required Penguin penguin;

    /// <summary>Builds the white mark for one cell.</summary>
    public required Template mark;

    private readonly Dictionary<Node, Renderer> _marks = [];
    private readonly List<Node> _showing = [];

    protected override void OnLateUpdate()
    {
        var seen = penguin.TargetPenguin is null ? penguin.SeenCells : [];
        for (var i = 0; i < seen.Count; i++)
        {
            if (PenguinSight.CouldHoldHero(seen[i]) && !_showing.Contains(seen[i]))
            {
                Show(seen[i]);
            }
        }

        for (var i = _showing.Count - 1; i >= 0; i--)
        {
            Animate(_showing[i], isSeen: seen.Contains(_showing[i]) && PenguinSight.CouldHoldHero(_showing[i]));
        }
    }

    protected override void OnDisable()
    {
        foreach (var renderer in _marks.Values)
        {
            renderer.Owner.Destroy();
        }

        _marks.Clear();
        _showing.Clear();
    }

    private void Show(Node cell)
    {
        if (!_marks.TryGetValue(cell, out var renderer))
        {
            // Beside the penguin and not under it, so that the marks lie still while it walks and turns.
            renderer = _marks[cell] = mark.Spawn(Owner.Parent).Scaled(0).Require<Renderer>();
            renderer.Transform.Position = cell.Top;
        }

        renderer.Owner.SetActive(true);
        _showing.Add(cell);
    }

    private void Animate(Node cell, bool isSeen)
    {
        var renderer = _marks[cell];
        var size = Maths.MoveTowards(renderer.Transform.LocalScale.X, isSeen ? 1 : 0, GrowSpeed * Time.Delta);
        renderer.Transform.LocalScale = new Vector3(size, 1, size);
        if (isSeen)
        {
            renderer.Block.Color = ColorOf(cell);
        }
        else if (size == 0)
        {
            renderer.Owner.SetActive(false);
            _showing.Remove(cell);
        }
    }

    private Color ColorOf(Node cell) =>
        penguin.curState is PenguinStateType.Targetting or PenguinStateType.Fight ? Alarm
        : penguin.DistanceTo(cell) <= PenguinState.ChaseRange ? Guarded
        : Watched;
}
