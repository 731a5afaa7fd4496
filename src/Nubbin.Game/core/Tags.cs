/*
 * Holds only compile-time string constants, so a tag can serve in a constant pattern or case label
 * and needs no set-up before use. Each value is spelled exactly like its constant, and no two are
 * equal.
 */
namespace Nubbin.Game;

/// <summary>The tags by which the game finds and recognises scene objects.</summary>
public static class Tags
{
    /// <summary>
    /// Also the start of NubbinShadow, so only a comparison of the whole string tells the two
    /// apart.
    /// </summary>
    public const string Nubbin = "Nubbin";
    public const string Tuftle = "Tuftle";
    public const string NubbinShadow = "NubbinShadow";
    public const string Brush = "Brush";

    /// <summary>
    /// The three penguin tags are separate values, so a test that should accept all of them must
    /// name each.
    /// </summary>
    public const string PenguinA = "PenguinA";
    public const string PenguinB = "PenguinB";
    public const string PenguinC = "PenguinC";
    public const string Golem = "Golem";

    public const string Floor = "Floor";
    public const string Incline = "Incline";
    public const string Water = "Water";
    public const string Moving = "Moving";
    public const string ConveyorBelt = "ConveyorBelt";
    public const string DropTile = "DropTile";
    public const string SlowTile = "SlowTile";
    public const string Jumping = "Jumping";

    public const string Wall = "Wall";
    public const string Box = "Box";
    public const string InkPot = "InkPot";
    public const string FireAltar = "FireAltar";
    public const string RainAltar = "RainAltar";
    public const string OpenWall = "OpenWall";
    public const string NumberWall = "NumberWall";
    public const string OpenWallButton = "OpenWallButton";
    public const string Warp = "Warp";
    public const string EraseProperty = "EraseProperty";
    public const string ErasePropertyButton = "ErasePropertyButton";
    public const string SavePoint = "SavePoint";
    public const string Property = "Property";
    /// <summary>
    /// A substring test for this would also match GoalButton and MapEditorGoal.
    /// </summary>
    public const string Goal = "Goal";
    public const string GoalButton = "GoalButton";
    public const string MapEditorGoal = "MapEditorGoal";
    public const string IntroPortal = "IntroPortal";
    public const string IntroCostume = "IntroCostume";
}
