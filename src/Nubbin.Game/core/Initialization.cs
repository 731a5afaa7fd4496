namespace Nubbin.Game;

/// <summary>Suits the picture to the device's memory, then opens the title screen.</summary>
public sealed class Initialization : Component
{
    protected override int CreateOrder => CreateOrders.Initialization;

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
