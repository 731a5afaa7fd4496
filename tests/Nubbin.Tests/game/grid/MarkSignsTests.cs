namespace Nubbin.Tests;

public sealed class MarkSignsTests
{
    // A mark without a sign would print the sign of the next, or fail on every board that has it. A piece's sign is in
    // its row of rules.
    [Fact]
    public void Every_mark_has_a_sign_and_only_none_is_blank()
    {
        AssertSigns<NodeCharacter>(MarkSigns.Of, NodeCharacter.Empty);
        AssertSigns<NodeButton>(MarkSigns.Of, NodeButton.Empty);
    }

    private static void AssertSigns<TMark>(Func<TMark, char> sign, TMark none)
        where TMark : struct, Enum
    {
        foreach (var mark in Enum.GetValues<TMark>())
        {
            Assert.True(mark.Equals(none) == (sign(mark) == ' '), $"{mark} has the sign '{sign(mark)}'");
        }
    }
}
