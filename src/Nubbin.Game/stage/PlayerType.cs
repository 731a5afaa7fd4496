namespace Nubbin.Game;

/// <summary>Which character is under control. The shadow stands in Tuftle's place where there is no Tuftle.</summary>
public enum PlayerType
{
    Nubbin,
    Tuftle,
}
