namespace Nubbin.Game;

/// <summary>Plays a scene's talks and system messages.</summary>
public sealed class DialogManager : Singleton<DialogManager>
{
    /// <summary>Raised when a talk opens at a speaker other than the character under control.</summary>
    public Action? CharacterSwap;

    /// <summary>Whether a talk of either dialog engine is on the screen.</summary>
    public static bool IsAnyOpen => Instance is { IsOpen: true } || PrevDialogManager.Instance is { IsOpen: true };

    public bool IsOpen { get; set; }

    public bool IsEnableControll { get; set; } = true;

    /// <summary>Called once a frame by whoever runs the scene.</summary>
    public void DialogUpdate()
    {
    }

    public void OnTouch()
    {
    }
}
