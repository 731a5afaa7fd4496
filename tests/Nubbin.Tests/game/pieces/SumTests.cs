/*
 * Checks that Sum.Calculate lets * and / bind before + and -, and works from left to right among
 * equals: 3 + 4 * 5 is 23, and 8 / 4 * 2 is 4.
 */
namespace Nubbin.Tests;

public sealed class SumTests
{
    /// <summary>
    /// There is one sign fewer than numbers. A division by zero or an unknown sign gives
    /// Sum.Impossible, even when a multiplication by zero follows.
    /// </summary>
    [Theory]
    [InlineData("+ *", new[] { 3, 4, 5 }, 23)]
    [InlineData("* +", new[] { 3, 4, 5 }, 17)]
    [InlineData("- +", new[] { 3, 4, 5 }, 4)]
    [InlineData("/ *", new[] { 8, 4, 2 }, 4)]
    [InlineData("- /", new[] { 8, 4, 2 }, 6)]
    [InlineData("/ *", new[] { 1, 3, 3 }, 0.3333333f * 3)]
    [InlineData("/", new[] { 1, 0 }, Sum.Impossible)]
    [InlineData("/ *", new[] { 1, 0, 0 }, Sum.Impossible)]
    [InlineData("%", new[] { 1, 2 }, Sum.Impossible)]
    public void Sums_follow_the_order_of_arithmetic(string signs, int[] numbers, float result) =>
        Assert.Equal(result, Sum.Calculate(signs.Split(' '), numbers));
}
