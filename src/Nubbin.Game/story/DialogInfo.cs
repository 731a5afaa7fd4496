namespace Nubbin.Game;

public enum DialogCharacter
{
    Nubbin,
    Shadow,
    Tuftle,
}

public enum CharacterFace
{
    Default,
    Happy,
    Smile,
    Confused,
    Intention,
}

public enum RolePosition
{
    Left,
    Right,
}

/// <summary>
/// One entry of a scene's dialog list. A bare entry is a movie: a place in the list that does nothing itself.
/// </summary>
public record DialogInfo
{
    /// <summary>The triggers that start it.</summary>
    public IReadOnlyList<DialogEvent> startEvent { get; init; } = [];

    /// <summary>Makes the list's first entry play when the scene's play begins.</summary>
    public bool isGameStartEvent { get; init; }

    public bool isAutoNext { get; init; }

    /// <summary>The entry to chain on to; 0 means the following one.</summary>
    public int autoNextNumber { get; init; }

    /// <summary>Whether the characters may move while it plays.</summary>
    public bool isEabledMove { get; init; }
}

/// <summary>Lines said by one speaker, in a box that hangs over <paramref name="pivot"/>.</summary>
public sealed record TalkDialogInfo(
    DialogCharacter character,
    RolePosition rolePosition,
    SceneObject? pivot,
    Vector2 offsetPosition,
    IReadOnlyList<TalkLine> lines) : DialogInfo;

public readonly record struct TalkLine(string textId, CharacterFace face);

/// <summary>
/// One line in the message box. With a time it closes by itself, and the camera glances at its focus.
/// </summary>
public sealed record SystemDialogInfo(string textId, SceneObject? focus, float time) : DialogInfo;

/// <summary>Switches an object off.</summary>
public sealed record ETCInfo(SceneObject target) : DialogInfo;
