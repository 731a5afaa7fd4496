namespace Nubbin.Game;

/// <summary>The names of the scenes. A stage's is its world and number, both from 1, joined by "_".</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Initialization = "000_Initialization";
    public const string Loading = "Loading";
    public const string Landing = "Landing";
    public const string Opening = "Opening";
    public const string Opening2 = "Opening2";
    public const string Hub = "001_Intro";
    public const string Ending = "EDScene";
    public const string FirstTutorial = "1_0";
    public const string MapEditor = "MapEditor";
    public const string MapRegist = "MapRegist";
    public const string MapPlay = "MapPlay";
    public const string PlanetLobby = "PlanetLobby";
    public const string NewIntro = "001_NewIntro";

    /// <summary>Whether a player's own map is being played.</summary>
    public static bool InUserMap => Scenes.ActiveName is MapRegist or MapPlay;

    public static string Stage(int world, int number) => FormattableString.Invariant($"{world}_{number}");
}
