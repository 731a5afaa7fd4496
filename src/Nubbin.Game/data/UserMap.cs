namespace Nubbin.Game;

/// <summary>A map made in the editor, the player's own or someone else's.</summary>
public sealed class UserMap
{
    /// <summary>What an own slot is called until the player names it: stored so, shown in his language.</summary>
    public const string DefaultName = "NoName";

    /// <summary>The text shown in place of <see cref="DefaultName"/>.</summary>
    public const string DefaultNameId = "MapNoName";

    /// <summary>The slot's or the author's name, optionally followed by "@" and a tag.</summary>
    public string Name { get; set; } = "";

    /// <summary>The map as the editor writes it.</summary>
    public string Text { get; set; } = "";

    /// <summary>Whether a stored text was left out for being larger than any map can be.</summary>
    public bool WasTooLarge { get; set; }

    /// <summary>The world whose look and music it has.</summary>
    public int Type { get; set; }

    public int Tier { get; set; }

    public int UsedBlocks { get; set; }

    public int UsedTriggers { get; set; }

    public int Visitors { get; set; }

    public int Clears { get; set; }

    public string GetName(bool idTag) => idTag ? Name : Name.Split('@')[0];

    public bool IsUnnamed => GetName(idTag: false) == DefaultName;
}
