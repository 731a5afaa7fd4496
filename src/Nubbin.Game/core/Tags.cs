namespace Nubbin.Game;

/// <summary>The tags by which the game finds and recognises scene objects.</summary>
public static class Tags
{
    public const string Nubbin = "Nubbin";
    public const string Tuftle = "Tuftle";
    public const string NubbinShadow = "NubbinShadow";
    public const string Brush = "Brush";

    public const string PenguinA = "PenguinA";
    public const string PenguinB = "PenguinB";
    public const string PenguinC = "PenguinC";
    public const string Golem = "Golem";

    public const string Floor = "Floor";
    public const string Incline = "Incline";
    public const string SlowTile = "SlowTile";
    public const string Jumping = "Jumping";

    public const string Wall = "Wall";
    public const string Box = "Box";
}
