namespace Nubbin.Engine;

public enum DevicePlatform
{
    Desktop, Android, IOS,
}

/// <summary>
/// The machine that the game runs on. As it stands it is a plain one that only notes what it is asked.
/// </summary>
public class Device
{
    /// <summary>Raised with true when the window goes to the background, and with false when it returns.</summary>
    public event Action<bool>? BackgroundChanged;

    public static Device Current => World.Current.Get<Device>();

    public int MemoryMegabytes { get; init; } = 8192;

    public SystemLanguage Language { get; init; } = new("en");

    public DevicePlatform Platform { get; init; }

    public string Id { get; init; } = "00000000";

    public string? LastOpenedLink { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool IsInBackground
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                BackgroundChanged?.Invoke(value);
            }
        }
    }

    /// <summary>
    /// Shows a web page. Links come from settings, so anything else, which might run a program, is refused.
    /// </summary>
    public void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "https" or "http")
        {
            LastOpenedLink = link;
            Browse(page);
        }
        else
        {
            Log.Warning($"Not a web link: \"{link}\"");
        }
    }

    public void Quit() => QuitRequested = true;

    protected virtual void Browse(Uri page)
    {
    }
}
