/*
 * Replaces a play's Advance so that each tick first waits for real time to allow it. Until a tick
 * is due, Watch keeps painting frames, and Show turns the time since the last frame into ticksDue.
 * Closing the window ends the play with a PlayException.
 */
using System.Diagnostics;
using SDL;

namespace Nubbin.Dev;

/// <summary>Shows plays in a window, at the speed of the real game.</summary>
internal sealed class Spectator : IDisposable
{
    private readonly GameWindow window = GameWindow.Open(Screen.FullWidth, Screen.FullHeight, false);
    private readonly TickPacer pacer = new();
    private long lastFrame = Stopwatch.GetTimestamp();
    private int ticksDue;

    private FramePainter Painter => field ??= new FramePainter(window);

    public void Watch(Play play) => play.Advance = () =>
    {
        // A wanted snapshot forces another painted frame even when a tick is already due.
        while (ticksDue == 0 || DrawList.Current.WantedSnapshot is not null)
        {
            Show(play.World);
        }

        ticksDue--;
        play.World.Tick();
    };

    public void Dispose() => window.Dispose();

    private void Show(World world)
    {
        SDL3.SDL_PumpEvents();
        if (SDL3.SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT))
        {
            throw new PlayException("the window was closed");
        }

        Painter.Paint(world);
        window.Present();
        var now = Stopwatch.GetTimestamp();
        (ticksDue, lastFrame) = (pacer.TicksFor(Stopwatch.GetElapsedTime(lastFrame, now)), now);
    }
}
