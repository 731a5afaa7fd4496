/*
 * Checks the table of rules for the pieces that can lie on a cell. Two tests make sure that every
 * enum value has a row and that an unknown value throws. The theory then goes through each piece
 * and tests that the traits in its row agree with each other.
 */
namespace Nubbin.Tests;

public sealed class MarkRulesTests
{
    public static TheoryData<NodeTrigger> Pieces => [.. Enum.GetValues<NodeTrigger>()];

    /// <summary>
    /// Both sides are sorted, so the order of rows is free, but a missing or doubled row fails.
    /// </summary>
    [Fact]
    public void Every_piece_on_a_cell_has_a_row() =>
        Assert.Equal(Enum.GetValues<NodeTrigger>().Order(), MarkRules.Kinds.Order());

    [Fact]
    public void A_piece_without_a_row_is_an_error_and_not_a_hole() =>
        Assert.Throws<InvalidOperationException>(() => MarkRules.Of((NodeTrigger)(-1)));

    // A row that grants one of these without the other would lead somebody into a piece that he cannot get past.
    [Theory]
    [MemberData(nameof(Pieces))]
    public void What_the_rows_grant_hangs_together(NodeTrigger piece)
    {
        var rule = MarkRules.Of(piece);
        foreach (var way in new[] { MarkTrait.Open, MarkTrait.PenguinPath, MarkTrait.GolemPath, MarkTrait.BoxRoom })
        {
            Assert.True(!rule.Has(way) || rule.Has(MarkTrait.Passable), $"{way} through what nobody passes");
        }

        Assert.True(!rule.Has(MarkTrait.Axial) || rule.Has(MarkTrait.PaperWall), "an axis without a wall");
        Assert.False(rule.Has(MarkTrait.Usable) && rule.Has(MarkTrait.Bare), "both usable and bare");
        // Compares two truths: the sign must be blank for Empty and for no other piece.
        Assert.True(piece == NodeTrigger.Empty == (rule.Symbol == ' '), $"the sign '{rule.Symbol}'");
    }
}
