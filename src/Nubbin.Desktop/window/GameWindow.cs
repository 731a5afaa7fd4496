/*
 * Owns the SDL window, its OpenGL context and the Gpu built on them. Open makes a visible,
 * resizable window and OpenOffscreen a hidden one; both start SDL's video first and then share the
 * private constructor. Setup failures surface as a HostException with one line of text. Dispose
 * also shuts SDL down, so it ends whatever else uses the library.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Nubbin.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, or the same without a display.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Nubbin";

    private const string Offscreen = "offscreen";

    private readonly SDL_GLContextState* context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and context, so they must be set
        // before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A failed window leaves the context null as well, so one test below covers both steps.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw Failure("OpenGL 3.3, which this computer's graphics driver does not offer");
        }

        // Function addresses are looked up through SDL once creating the context has made it
        // current.
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (Gpu.IsSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }
    }

    public SDL_Window* Handle { get; }

    public Gpu Gpu { get; }

    /// <summary>The part of the window, in real pixels, that shows the logical screen.</summary>
    public Viewport Area => Viewport.Fit(Whole.Width, Whole.Height);

    /// <summary>The whole window, in real pixels, bars and all.</summary>
    public Viewport Whole
    {
        get
        {
            int width, height;
            // Asked afresh on each read, so a resize shows at once. On a dense display the pixels
            // outnumber the window's own units: 800 units at a scale of 2 are 1600 pixels.
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Viewport(0, 0, width, height);
        }
    }

    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen
    {
        get => Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        // SDL may apply the change later, and the getter reads the window's flags, so it can give
        // the old mode for a while.
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    public static GameWindow Open(int width, int height, bool fullScreen)
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3) ?? "", "nubbin");
        // The driver can only be asked about after SDL_Init succeeds, hence the order of the two
        // tests.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
        {
            throw Failure("a display, and none could be opened");
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        GameWindow window = new(width, height, flags | (fullScreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0));
        SDL_SetWindowMinimumSize(window.Handle, Screen.SmallestWindowWidth, Screen.SmallestWindowHeight);
        // The interval belongs to the current context, so it follows the constructor. At 1,
        // Present keeps to the display's refresh.
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    public static GameWindow OpenOffscreen(int width = Screen.FullWidth, int height = Screen.FullHeight)
    {
        if (OperatingSystem.IsLinux())
        {
            // SDL picks its driver during SDL_Init, so the hint comes first; override priority
            // lets it beat an environment variable. Other systems keep their usual driver and only
            // hide the window.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, Offscreen, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GameWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw Failure("a video driver");
    }

    /// <param name="size">The icon's width and height.</param>
    /// <param name="pixels">RGBA, top row first.</param>
    public void SetIcon(int size, byte[] pixels)
    {
        fixed (byte* first = pixels)
        {
            // The format names its channels from the highest bits down, so on a little-endian
            // machine the bytes lie in RGBA order. A row takes size * 4 bytes, 128 for an icon of
            // 32. The surface borrows the pinned array, so it must be destroyed before the block
            // ends; SDL keeps its own copy for the window.
            var icon =
                SDL_CreateSurfaceFrom(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, size * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // The context goes before the window it was made for, and SDL itself last.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Without a display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is Offscreen or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    /// <summary>
    /// SDL's last error is read here, so call this straight after the failure, before another SDL
    /// call can replace the text. Line breaks become spaces to keep the message on one line.
    /// </summary>
    private static HostException Failure(string need) =>
        new($"{Title} needs {need}."
            + (SDL_GetError() is { Length: > 0 } error ? $" ({error.ReplaceLineEndings(" ")})" : ""));

    private bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
