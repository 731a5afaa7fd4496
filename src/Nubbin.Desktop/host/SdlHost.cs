using SDL;

namespace Nubbin.Desktop;

/// <summary>Everything that a game in a window gets from the machine, but for its picture.</summary>
internal sealed unsafe class SdlHost : IDisposable
{
    private readonly InputSystem devices = new();
    private readonly SdlDevice device = new();
    private readonly SdlSound sound = new();
    private readonly SdlInput input;

    /// <param name="window">The window that the game will be shown in.</param>
    /// <param name="byTouch">Whether to keep the keyboard a secret, so that the game shows its touch controls.</param>
    /// <param name="keypadPad">Whether the numeric keypad plays a pad of its own (see <see cref="KeypadPad"/>).</param>
    public SdlHost(GameWindow window, bool byTouch, bool keypadPad = false)
    {
        devices.Controllers.HasKeyboard = !byTouch;
        input = new SdlInput(window.Handle, devices, keypadPad);
    }

    /// <summary>Serves a game in which nothing has been built yet.</summary>
    public void Provide(World world)
    {
        world.Provide<Device>(device);
        world.Provide(devices);
        if (sound.Mixer is { } mixer)
        {
            world.Provide(mixer);
        }
    }

    public void Handle(SDL_Event happening)
    {
        device.Handle(happening);
        input.Handle(happening);
        sound.Handle(happening);
    }

    /// <summary>Called once a frame, after the game has ticked.</summary>
    public void EndFrame() => input.FollowCaret();

    public void Dispose()
    {
        sound.Dispose();
        input.Dispose();
    }
}
