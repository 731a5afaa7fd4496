namespace Nubbin.Game;

/// <summary>The application's lasting state.</summary>
public sealed partial class Manager : Singleton<Manager>
{
    public bool isEditor;
    public bool IsOldJumpMode;
}
