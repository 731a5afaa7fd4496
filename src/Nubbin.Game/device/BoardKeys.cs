namespace Nubbin.Game;

/// <summary>
/// Where the walking keys send a character over a board. The camera looks at the board across a corner, so keys turned
/// as the camera sees them would walk across the cells, and never square him up to a wall. Instead each key walks along
/// the board's axis that lies nearest its own direction on the screen, and two keys together walk the diagonal between.
/// The pad's stick still goes the way the camera sees it.
/// </summary>
public static class BoardKeys
{
    /// <summary>How far off the diagonal a camera may stand and still count as on it, in degrees.</summary>
    private const float DiagonalMargin = 5;

    /// <summary>
    /// The turn from the keys to the board for a camera at this yaw: the multiple of 90° nearest the camera's yaw.
    /// </summary>
    /// <remarks>
    /// The stage's camera stands in the north-west at a yaw of 45°, so every key lies as near the axis on one side as
    /// on the other: W, up the screen, points south-east, 45° from east on its left and from south on its right. All
    /// four turn the same way, counter-clockwise on the screen, to a turn of 0°: W walks east, D south, S west and A
    /// north. Those are the ways in which the same keys already hop from a pad or a block, so a key that walks one way
    /// hops that way too.
    /// </remarks>
    public static float Turn(float cameraYaw) => 90 * MathF.Floor((cameraYaw + 45 - DiagonalMargin) / 90);

    /// <summary>The way, of length 1, in which keys held as (x, 0, z), right and up the screen, send him.</summary>
    public static Vector3 Way(Vector3 keys, float cameraYaw) =>
        Quaternion.Euler(0, Turn(cameraYaw), 0) * keys.Normalized;
}
