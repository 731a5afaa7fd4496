namespace Nubbin.Game;

/// <summary>The prompts that pieces show over themselves; each value is an index of GameManager.ui.</summary>
public enum ActionIcon
{
    Wall,
    Door,
    Portal,
    InkPot,
    Water,
    FireAltar,
    RainAltar,
    Goal,
    Box,
}
