using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Nubbin.Desktop;

/// <summary>Runs a game in a window until either asks to stop.</summary>
internal sealed unsafe class GameLoop(GameWindow window, SdlHost host, World world)
{
    private const int IdleMilliseconds = 250;

    private readonly FramePainter painter = new(window);
    private readonly TickPacer pacer = new();

    public void Run(long frames)
    {
        var last = Stopwatch.GetTimestamp();
        while (frames > 0 && !Device.Current.QuitRequested)
        {
            ReadEvents();
            var now = Stopwatch.GetTimestamp();
            var ticks = pacer.TicksFor(Stopwatch.GetElapsedTime(last, now));
            last = now;
            if (window.IsMinimised)
            {
                SDL_WaitEventTimeout(null, IdleMilliseconds);
            }
            else if (ticks == 0)
            {
                SDL_DelayPrecise((ulong)pacer.UntilNext.TotalNanoseconds);
            }
            else
            {
                Advance(ticks);
                host.EndFrame();
                painter.Paint(world);
                window.Present();
                frames--;
            }
        }
    }

    private void Advance(int ticks)
    {
        // A snapshot is of the tick that asked for it.
        for (var i = 0; i < ticks && DrawList.Current.WantedSnapshot is null; i++)
        {
            world.Tick();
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
                window.IsFullScreen ^= !happening.key.repeat;
            }
        }
    }

    private static bool SwitchesFullScreen(SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
