/*
 * Tests how the grid turns positions and placed objects into cells. The board comes from
 * BareBoard.Empty, which also makes a new world current, so the objects that Place creates belong
 * to it. Tests place pieces first and then call SetBlockList, which reads them into the nodes. The
 * test framework builds a new instance for every case, so no pieces carry over.
 */
namespace Nubbin.Tests;

public sealed class GridTests
{
    /// <summary>
    /// Rows run along x and columns along z, with cells two units wide, so the board covers 20 by
    /// 16 units.
    /// </summary>
    private readonly GridManager grid = BareBoard.Empty(rows: 10, columns: 8);

    /// <summary>
    /// The index is row times 8 plus column: x 3.9 is row 1 and z 5 is column 2, which gives 10. A
    /// point outside has no node and counts as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3.9f, 5, 10)]
    [InlineData(19.5f, 15.5f, 79)]
    [InlineData(4, 16, -1)]
    [InlineData(20, 3, -1)]
    [InlineData(-0.1f, 3, -1)]
    public void A_point_lies_in_one_cell_and_the_far_edges_are_outside(float x, float z, int index) =>
        Assert.Equal(index, grid.GetNode(new Vector3(x, 5, z))?.index ?? -1);

    [Fact]
    public void The_highest_ground_has_a_cell()
    {
        Place(Tags.Floor, 0, 0);
        Place(Tags.SlowTile, 0, 0, height: 2.4f);
        Place(Tags.Floor, 0, 1, height: 2.5f);
        Place(Tags.SlowTile, 0, 1);
        Place(Tags.Floor, 0, 2, height: -3);
        Place(Tags.Moving, 0, 3, height: 4);
        Place(Tags.Floor, 0, 4).SetActive(false);

        grid.SetBlockList();

        // The higher piece wins in the first two cells, and heights 2.4 and 2.5 both give floor 2.
        // Ground at -3, a moving piece and an inactive floor leave the floor at -2.
        Assert.Equal(
            ["SlowTile 2", "Floor 2", "Empty -2", "Moving -2", "Empty -2"],
            grid.nodes.Cast<Node>().Take(5).Select(cell => FormattableString.Invariant($"{cell.type} {cell.floor}")));
    }

    /// <summary>
    /// A yaw just short of a full turn still counts as forward, and one between two directions
    /// gives Common. Walls keep only their axis.
    /// </summary>
    [Theory]
    [InlineData(Tags.Incline, 270, Direction.Left)]
    [InlineData(Tags.Incline, 45, Direction.Common)]
    [InlineData(Tags.ConveyorBelt, 359.8f, Direction.Forward)]
    [InlineData(Tags.Wall, 270, Direction.RightLeft)]
    [InlineData(Tags.Wall, 180, Direction.ForwardBack)]
    [InlineData(Tags.Goal, 90, Direction.Right)]
    public void A_pieces_yaw_turns_its_cell(string tag, float yaw, Direction expected)
    {
        Place(tag, 4, 3).Transform.Yaw = yaw;
        grid.SetBlockList();
        Assert.Equal(expected, grid.nodes[4, 3].dir);
    }

    [Fact]
    public void What_lies_off_the_board_is_left_out_with_a_warning()
    {
        List<Severity> logged = [];
        World.Current.Journal.Written += (severity, _) => logged.Add(severity);
        Place(Tags.Box, 12, 0);
        Place(Tags.Goal, 0, 3);

        grid.SetBlockList();

        // One warning is for the box in row 12 of a ten-row board, the other for the goal on the
        // edge, which still marks its own cell and the next row's.
        Assert.Equal([Severity.Warning, Severity.Warning], logged);
        Assert.Equal((NodeTrigger.Goal, NodeTrigger.Property), (grid.nodes[0, 3].trigger, grid.nodes[1, 3].trigger));
    }

    [Fact]
    public void The_editors_board_is_built_from_its_own_lists()
    {
        // In the editor only listed objects count, so the first floor is ignored although it
        // stands in the world.
        Manager.Required.isEditor = true;
        Place(Tags.Floor, 0, 0);
        grid.floorList.Add(Place(Tags.Floor, 0, 1));

        grid.SetBlockList();
        Assert.Equal((NodeType.Empty, NodeType.Floor), (grid.nodes[0, 0].type, grid.nodes[0, 1].type));

        grid.ClearBlockList();
        Assert.Equal(NodeType.Empty, grid.nodes[0, 1].type);
    }

    /// <summary>
    /// Puts the piece at the centre of its cell: row 4 gives x 9.
    /// </summary>
    private static SceneObject Place(string tag, int row, int col, float height = 0) =>
        new(tag) { Tag = tag, Transform = { Position = new Vector3((2 * row) + 1, height, (2 * col) + 1) } };
}
