namespace Nubbin.Game;

/// <summary>Suits the picture to the device's memory, then opens the title screen.</summary>
public sealed class Initialization : Component
{
    // The player's stored graphics level is applied later, and holds over this guess.
    protected override int CreateOrder => -1000;

    protected override void OnCreate() =>
        (Quality.Current.TextureLimit, Quality.Current.AntiAliasing) = Device.Current.MemoryMegabytes switch
        {
            <= 1000 => (3, 0),
            <= 1500 => (2, 0),
            <= 2000 => (1, 0),
            <= 2500 => (1, 2),
            _ => (0, 2),
        };

    protected override void OnStart() => Scenes.Load(SceneNames.Landing);
}
