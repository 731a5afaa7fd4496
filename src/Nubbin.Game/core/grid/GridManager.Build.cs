/*
 * Rebuilds the board by writing marks onto new cells, in full for a stage and in a shorter form
 * for the hub. The ground comes first, and pieces, characters and the goal are then marked over
 * it. Each pass draws its objects through OnBoard, which pairs an object with the cell under it
 * and drops those that are absent, inactive or off the board. Trigger, character and button are
 * separate slots of a cell, so one object of each can share it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nubbin.Game;

// Marks the cells. The order matters: where two objects want the same mark of a cell, the later one has it.
public sealed partial class GridManager
{
    private void CalculateObstacles()
    {
        ResetCells();
        LayGround();
        PlacePieces();
        PlaceHeroes();
        HandOverToStage();
        // Penguins follow boxes, golems and heroes, so a penguin takes the character slot of a
        // cell it shares with one of them.
        Mark(NodeCharacter.PenguinA, penguinAList);
        Mark(NodeCharacter.PenguinB, penguinBList);
        Mark(NodeCharacter.PenguinC, penguinCList);
        Mark(NodeTrigger.MapEditorGoal, [mapEditorGoal]);
        Mark(NodeButton.GoalButton, [goalButton]);
        // Last of the trigger marks, so the goal and the cells beside it override any piece placed
        // there.
        PlaceGoal();
    }

    private void CalculateIntroObstacles()
    {
        ResetCells();
        Lay(NodeType.Floor, floorList);
        Mark(NodeTrigger.IntroPortal, [introPortal]);
        Mark(NodeTrigger.IntroCostume, [introCostume]);
        PlaceHeroes();
        HandOverToHub();
    }

    private void LayGround()
    {
        foreach (var ground in GroundRules.Tiled)
        {
            Lay(ground, TilesOf(ground));
            if (ground == NodeType.Moving && Manager.InEditor)
            {
                ReserveMovingBlockGoals();
            }
        }
    }

    // So that nothing else is placed where a block will arrive.
    private void ReserveMovingBlockGoals()
    {
        foreach (var (block, _) in OnBoard(movingBlockList))
        {
            if (block.Get<MovingBlock>() is { } mover && mover.goalPosition != Vector3.Zero)
            {
                // Only the type changes: the cell keeps its tile and floor height, and a kind laid
                // after moving blocks can still take it.
                GetNode(mover.goalPosition)?.type = NodeType.Moving;
            }
        }
    }

    private void PlacePieces()
    {
        foreach (var (wall, cell) in OnBoard(wallList))
        {
            (cell.trigger, cell.triggerObj) = (NodeTrigger.Wall, wall);
            Turn(cell, FacingOf(wall).Axis);
        }

        foreach (var (_, pieces, mark) in Standing)
        {
            // Walls have no mark here because the loop above has placed them, and penguins wait
            // until the heroes are down.
            if (mark is { } given)
            {
                Mark(given, pieces);
            }
        }
    }

    private void PlaceHeroes()
    {
        Mark(NodeCharacter.Player, [nubbin]);
        Mark(NodeCharacter.Tuftle, [tuftle, nubbinShadow]);
    }

    private void PlaceGoal()
    {
        foreach (var (gate, cell) in OnBoard([goal]))
        {
            (cell.trigger, cell.triggerObj) = (NodeTrigger.Goal, gate);
            var facing = FacingOf(gate);
            if (facing.IsStraight)
            {
                cell.dir = facing;
                // At a yaw of 0 the goal faces Forward, Across is Right and its opposite Left, so
                // the cells at row + 1 and row − 1 become Property.
                BlockBesideGoal(cell, facing.Across);
                BlockBesideGoal(cell, facing.Across.Opposite);
            }
        }
    }

    private static void BlockBesideGoal(Node goalCell, Direction side)
    {
        if (goalCell.Neighbour(side) is { } cell)
        {
            cell.trigger = NodeTrigger.Property;
        }
        else
        {
            Log.Warning($"The goal at {goalCell} overhangs the edge of the board.");
        }
    }

    /// <summary>Lays tiles of one kind. The highest ground has a cell.</summary>
    private void Lay(NodeType type, List<SceneObject> tiles)
    {
        foreach (var (tile, cell) in OnBoard(tiles))
        {
            var height = MathF.Round(tile.Transform.Position.Y);
            if (height < cell.floor)
            {
                continue;
            }

            (cell.type, cell.tileObj) = (type, tile);
            // A moving block leaves the floor height as it was: over ground at 0, a block at 2
            // takes the cell, yet a drop tile laid later at 0 still passes the height test.
            if (type != NodeType.Moving)
            {
                cell.floor = height;
            }

            if (GroundRules.Of(type).Has(GroundTrait.Faces))
            {
                Turn(cell, FacingOf(tile));
            }
            else if (GroundRules.Of(type).Has(GroundTrait.Unfaced))
            {
                // Clears the facing that a tile laid earlier may have left, as when water covers
                // an incline. Kinds with neither trait keep whatever facing the cell has.
                cell.dir = Direction.Common;
            }
        }
    }

    private void Mark(CellMark mark, IEnumerable<SceneObject?> pieces)
    {
        // Only the first slot that is not Empty counts, in the order trigger, character, button.
        if (mark.Trigger != NodeTrigger.Empty)
        {
            Mark(mark.Trigger, pieces);
        }
        else if (mark.Character != NodeCharacter.Empty)
        {
            Mark(mark.Character, pieces);
        }
        else
        {
            Mark(mark.Button, pieces);
        }
    }

    private void Mark(NodeTrigger kind, IEnumerable<SceneObject?> pieces)
    {
        foreach (var (piece, cell) in OnBoard(pieces))
        {
            (cell.trigger, cell.triggerObj) = (kind, piece);
        }
    }

    private void Mark(NodeCharacter kind, IEnumerable<SceneObject?> occupants)
    {
        foreach (var (occupant, cell) in OnBoard(occupants))
        {
            (cell.character, cell.charObj) = (kind, occupant);
        }
    }

    private void Mark(NodeButton kind, IEnumerable<SceneObject?> buttons)
    {
        foreach (var (button, cell) in OnBoard(buttons))
        {
            (cell.button, cell.buttonObj) = (kind, button);
        }
    }

    /// <summary>
    /// A yaw of 89.7 rounds to 90 and gives Right, −90 wraps to 270 and gives Left, and 45 gives
    /// Common, which Turn ignores.
    /// </summary>
    private static Direction FacingOf(SceneObject piece) => Directions.OfYaw(piece.Transform.Yaw);

    private static void Turn(Node cell, Direction direction) =>
        cell.dir = direction == Direction.Common ? cell.dir : direction;

    private static bool IsPresent([NotNullWhen(true)] SceneObject? piece) => piece.IsAlive() && piece.ActiveSelf;

    /// <summary>The active objects among these, each with its cell.</summary>
    private IEnumerable<(SceneObject Piece, Node Cell)> OnBoard(IEnumerable<SceneObject?> pieces)
    {
        foreach (var piece in pieces)
        {
            if (!IsPresent(piece))
            {
                continue;
            }

            if (GetNode(piece.Transform.Position) is { } cell)
            {
                yield return (piece, cell);
            }
            else
            {
                Log.Warning($"{piece.Name} lies off the board and is left out.");
            }
        }
    }
}
