namespace Nubbin.Engine;

/// <summary>The current game's seeded random numbers.</summary>
public static class Dice
{
    /// <summary>
    /// From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives the former.
    /// </summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * World.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
