namespace Nubbin.Tests;

public sealed class GroundRulesTests
{
    public static TheoryData<NodeType> Grounds => [.. Enum.GetValues<NodeType>()];

    [Fact]
    public void EveryKindOfGroundHasARow() =>
        Assert.Equal(Enum.GetValues<NodeType>().Order(), GroundRules.Kinds.Order());

    [Fact]
    public void AGroundWithoutARowIsAnErrorAndNotAHole() =>
        Assert.Throws<InvalidOperationException>(() => GroundRules.Of((NodeType)(-1)));

    // A row that grants one of these without the other would let somebody be led, pushed or sent where he cannot be.
    [Theory]
    [MemberData(nameof(Grounds))]
    public void WhatTheRowsGrantHangsTogether(NodeType ground)
    {
        var rule = GroundRules.Of(ground);
        Assert.True(!rule.Has(GroundTrait.HeroPath) || rule.Has(GroundTrait.Footing), "a path onto no footing");
        Assert.True(!rule.Has(GroundTrait.BoxSlide) || rule.Has(GroundTrait.Footing), "a box where nobody stands");
        Assert.True(!rule.Has(GroundTrait.PenguinStep) || rule.Has(GroundTrait.PenguinPath), "a step off its path");
        Assert.True(!rule.Has(GroundTrait.Faces) || !rule.Has(GroundTrait.Unfaced), "both facing and not");
    }
}
