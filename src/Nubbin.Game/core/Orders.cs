namespace Nubbin.Game;

/// <summary>
/// Where components stand in the order in which those that appear together are created and enabled. Lower ones come
/// first; any component not named here is at 0.
/// </summary>
public static class CreateOrders
{
    /// <summary>First of all: it guesses the graphics level, which the stored level later holds over.</summary>
    public const int Initialization = -1000;

    /// <summary>Whatever builds the board or keeps a cell of it must find the cells there.</summary>
    public const int Grid = -200;

    /// <summary>The layout check and the pieces ask for the stage's script while they are being created.</summary>
    public const int Tutorial = -190;

    /// <summary>After the grid and the script, and before whatever stands on the board.</summary>
    public const int LevelCheck = -150;

    /// <summary>Before anything that chooses its look by the device in use.</summary>
    public const int ConnectController = -100;

    /// <summary>After the device's look is known, before the screens that use the stick.</summary>
    public const int Joystick = -30;

    /// <summary>After the hero and the screens, which the hub's first mode already uses.</summary>
    public const int IntroHolder = 5;

    /// <summary>After the input hub and the hub's holder, whose events it joins.</summary>
    public const int DialogManager = 10;

    /// <summary>After the services that it starts.</summary>
    public const int DataMain = 100;
}

/// <summary>
/// Where components stand in the order in which they start, and update in every tick. Lower ones come first; any
/// component not named here is at 0.
/// </summary>
public static class StartOrders
{
    /// <summary>The editor and the stage both start on a board that is already there.</summary>
    public const int MapInfo = -300;

    /// <summary>The pieces find the characters here when they start.</summary>
    public const int GameManager = -50;

    /// <summary>Before the stick, which reads this tick's touches.</summary>
    public const int TouchManager = -10;

    /// <summary>
    /// Before the windows: what opens them sees how deep in them the player was when a button went down, and the
    /// old lobby's opening is ready before its story hands over to the camera.
    /// </summary>
    public const int BeforeWindows = -1;

    /// <summary>After all else, so that the pop-ups give way to whatever moved over them in the same tick.</summary>
    public const int PopUps = 100;
}
