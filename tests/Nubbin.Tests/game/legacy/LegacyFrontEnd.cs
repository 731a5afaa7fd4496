namespace Nubbin.Tests;

internal static class LegacyFrontEnd
{
    /// <summary>Opens one of the older front ends with so many of the first world's stages open.</summary>
    public static Play Open(string scene, int openStages, Action? prepare) => new(new GameLauncher
    {
        Scene = scene,
        Prepare = () =>
        {
            StageManager.Required.InitUserMaxStage(Section.Grass, openStages);
            prepare?.Invoke();
        },
    }.Launch());
}
