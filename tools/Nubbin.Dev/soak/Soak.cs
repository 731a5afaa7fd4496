namespace Nubbin.Dev;

/// <summary>
/// How long the random tests go on. <c>./test</c> gives each a few rounds, enough to meet what goes wrong often;
/// <c>./dev soak</c> gives them many, where the rare faults turn up.
/// </summary>
public static class Soak
{
    /// <summary>The tests' trait, by which <c>./dev soak</c> picks them out.</summary>
    public const string Category = "Soak";

    /// <summary>The variable that <c>./dev soak</c> sets for the tests.</summary>
    internal const string Switch = "NUBBIN_SOAK";

    public static bool IsLong { get; } = Environment.GetEnvironmentVariable(Switch) == "1";

    public static int Rounds(int quick, int soak) => IsLong ? soak : quick;
}
