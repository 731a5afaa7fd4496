/*
 * Polls MapEditor on each late update and mirrors its state in two markers, a hint and a layer
 * label, keeping only the last shown layer for itself.
 */
namespace Nubbin.Game;

/// <summary>Shows the editor's state: the cell under the mouse, the selection, the layer, and how to begin.</summary>
public sealed class EditorCursor : Component
{
    private const float PulseRate = 6;
    private const float PulseSize = 0.04f;

    public required Renderer hover;
    public required SceneObject selection;
    public required Label layerText;

    /// <summary>Says what to do first, until there is a floor or a kind has been chosen.</summary>
    public required SceneObject firstStep;

    /// <summary>
    /// Starts at 0, below the layer number of height 0, so the first update there fills in the
    /// label.
    /// </summary>
    private int shownLayer;

    protected override void OnLateUpdate()
    {
        var editor = MapEditor.Required;
        // With touch alone nothing hovers, so the marker needs a held pointer.
        ShowHover(ConnectController.Required.IsTouchOnly && !Input.PointerHeld ? null : editor.Preview());
        ShowSelection(editor._selectTrigger);
        // EraseMode switches the upper bar off, which hides the hint as well.
        firstStep.SetActive(
            GridManager.Required.floorList.Count == 0 && editor is { _selectObj: null, _selectTrigger: null }
            && editor is { inventory.IsAnyOpen: false, tutorial.ActiveSelf: false, upperBar.ActiveSelf: true });

        // Layers count from 1, so a height of two storeys gives 3.
        var layer = 1 + (int)(editor._gridHeight / Node.Storey);
        if (layer != shownLayer)
        {
            layerText.Text = SaveText.Of(shownLayer = layer);
        }
    }

    private void ShowHover((Vector3 Foot, bool IsAllowed)? preview)
    {
        hover.Owner.SetActive(preview is not null);
        if (preview is var (foot, isAllowed))
        {
            hover.Transform.Position = foot;
            hover.Block.Color = isAllowed ? Palette.BrushBlue : Palette.Coral;
        }
    }

    private void ShowSelection(MapPiece? piece)
    {
        selection.SetActive(piece is not null);
        if (piece is not null)
        {
            // Ground is marked one unit above its position, and the scale swings between 0.96 and
            // 1.04.
            selection.At(piece.Transform.Position + (Vector3.Up * (piece.Kind.IsGround ? 1 : 0)))
                .Scaled(1 + (PulseSize * (float)Math.Sin(Time.Now * PulseRate)));
        }
    }
}
