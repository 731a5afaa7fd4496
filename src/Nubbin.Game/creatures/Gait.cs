namespace Nubbin.Game;

/// <summary>How creatures cross from cell to cell.</summary>
internal static class Gait
{
    /// <summary>
    /// Moves at an even speed until it is over a point, leaving its height to the ground. Returns the seconds.
    /// </summary>
    public static float Glide(this Transform walker, Vector3 goal, float speed)
    {
        var seconds = (goal - walker.Position).Flat.Length() / speed;
        walker.TweenX(goal.X, seconds).Ease(Ease.Linear);
        walker.TweenZ(goal.Z, seconds).Ease(Ease.Linear);
        return seconds;
    }
}
