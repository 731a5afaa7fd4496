namespace Nubbin.Game;

/// <summary>The states and parameters of the heroes' animators. An action's state and its bool share a name.</summary>
public static class HeroAnim
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string RunSpeed = "RunSpeed";
    public const string ForceMove = "ForceMove";
    public const string Turn = "Turn";
    public const string Jump = "Jump";
    public const string NormalJump = "NormalJump";
    public const string NormalDraw = "NormalDraw";
    public const string PortalOut = "PortalOut";
    public const string WallDraw = "WallDraw";
    public const string TitleDraw = "TitleDraw";
    public const string Erase = "Erase";
    public const string Ink = "Ink";
    public const string WaterDraw = "Water_Draw";
    public const string WaterAltar = "WaterAltar";
    public const string FireAltar = "FireAltar";
    public const string Push = "Push";
    public const string Goal = "Goal";
    public const string Ceremony = "Ceremony";
    public const string Ceremony2 = "Ceremony2";
    public const string Lie = "Lie";
    public const string Fall = "Fall";
    public const string ShakeHead = "ShakeHead";
    public const string Hat = "Hat";
    public const string Costume = "Costume";

    // Acting, for story scenes. Sad, Talk and Sleep go on until another state is played.
    public const string Wave = "Wave";
    public const string Cheer = "Cheer";
    public const string LookAround = "LookAround";
    public const string Surprised = "Surprised";
    public const string Sad = "Sad";
    public const string Nod = "Nod";
    public const string Talk = "Talk";
    public const string Sleep = "Sleep";
}
