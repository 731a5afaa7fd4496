/*
 * Drives the game on one thread: each turn reads events, fits the logical screen to the window and
 * asks FrameTicks to play the ticks owed. Only a turn that owed ticks is painted and presented;
 * the others wait.
 */
using SDL;
using static SDL.SDL3;

namespace Nubbin.Desktop;

/// <summary>Runs a game in a window until either asks to stop.</summary>
internal sealed unsafe class GameLoop(GameWindow window, SdlHost host, World world)
{
    private const int IdleMilliseconds = 250;

    private readonly FramePainter painter = new(window);
    private readonly FrameTicks ticks = new(world);

    /// <summary>
    /// Only painted frames count towards the limit, and a quit request is noticed at the start of
    /// the next turn.
    /// </summary>
    public void Run(long frames)
    {
        while (frames > 0 && !Device.Current.QuitRequested)
        {
            ReadEvents();
            Screen.Fit(world, window.Area.Width, window.Area.Height);
            var now = SdlInput.Now;
            if (window.IsMinimised)
            {
                // Skipping first keeps hidden time from being owed later. Given null, the wait
                // leaves the event queued for ReadEvents.
                ticks.Skip(now);
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            }

            // A snapshot is of the tick that asked for it.
            else if (ticks.Play(now, static () => DrawList.Current.WantedSnapshot is null) == 0)
            {
                SDL_DelayPrecise((ulong)ticks.UntilNext.TotalNanoseconds);
            }
            else
            {
                host.EndFrame();
                painter.Paint(world);
                window.Present();
                frames--;
            }
        }
    }

    private void ReadEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            host.Handle(happening);
            if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                Device.Current.Quit();
            }
            else if (happening.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && SwitchesFullScreen(happening.key))
            {
                // A fresh press flips the mode; a key repeat XORs with false and changes nothing.
                window.IsFullScreen ^= !happening.key.repeat;
            }
        }
    }

    private static bool SwitchesFullScreen(SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
