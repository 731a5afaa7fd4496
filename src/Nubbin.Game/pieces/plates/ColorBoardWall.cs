/*
 * Subscribes to its plates' colour events during play and opens or shuts the wall on each report.
 */
namespace Nubbin.Game;

/// <summary>A wall that is down while all its plates show its colour.</summary>
public sealed class ColorBoardWall : BoardWall
{
    public BoardColor _color;
    public ColorBoard[] _colorBoard = [];

    /// <summary>
    /// For a red wall, a report of blue shuts it outright; a report of red opens it only if every
    /// plate is red.
    /// </summary>
    public void CheckColor(BoardColor colorName) =>
        SetOpen(colorName == _color && _colorBoard.All(plate => plate.Color == colorName));

    protected override void OnStart()
    {
        base.OnStart();
        _highlight?.SetMaterialColor(_color.Shown);
    }

    protected override void OnPlayStart() => Array.ForEach(_colorBoard, plate => plate.OnCheckColor += CheckColor);

    protected override void OnDisable()
    {
        base.OnDisable();
        Array.ForEach(_colorBoard, plate => plate.OnCheckColor -= CheckColor);
    }
}
