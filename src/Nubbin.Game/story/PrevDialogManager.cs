namespace Nubbin.Game;

/// <summary>Plays the scripted dialogs of the tutorial stages.</summary>
public sealed class PrevDialogManager : Singleton<PrevDialogManager>
{
    public bool IsOpen { get; set; }

    public bool IsEnableControll { get; set; } = true;
}
