namespace Nubbin.Tests;

public sealed class GroundRulesTests
{
    public static TheoryData<NodeType> Grounds => [.. Enum.GetValues<NodeType>()];

    [Fact]
    public void Every_kind_of_ground_has_a_row() =>
        Assert.Equal(Enum.GetValues<NodeType>().Order(), GroundRules.Kinds.Order());

    [Fact]
    public void A_ground_without_a_row_is_an_error_and_not_a_hole() =>
        Assert.Throws<InvalidOperationException>(() => GroundRules.Of((NodeType)(-1)));

    // A row that grants one of these without the other would let somebody be led, pushed or sent where he cannot be.
    [Theory]
    [MemberData(nameof(Grounds))]
    public void What_the_rows_grant_hangs_together(NodeType ground)
    {
        var rule = GroundRules.Of(ground);
        Assert.True(!rule.Has(GroundTrait.HeroPath) || rule.Has(GroundTrait.Footing), "a path onto no footing");
        Assert.True(!rule.Has(GroundTrait.BoxSlide) || rule.Has(GroundTrait.Footing), "a box where nobody stands");
        Assert.True(!rule.Has(GroundTrait.PenguinStep) || rule.Has(GroundTrait.PenguinPath), "a step off its path");
        Assert.True(!rule.Has(GroundTrait.Faces) || !rule.Has(GroundTrait.Unfaced), "both facing and not");
    }
}
