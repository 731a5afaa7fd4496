/*
 * Tells the game about the machine through SDL. Memory, language and id are read once, at
 * construction, while Handle keeps the background state current from window events.
 */
using System.Security.Cryptography;
using System.Text;
using Nubbin.Game;
using SDL;
using static SDL.SDL3;

namespace Nubbin.Desktop;

/// <summary>The real machine.</summary>
internal sealed unsafe class SdlDevice : Device
{
    private const int IdBytes = 6;

    public SdlDevice()
    {
        MemoryMegabytes = SDL_GetSystemRAM();
        Language = PreferredLanguage();
        // The first 6 bytes of the hash make 12 hex digits, the same at every start while the
        // machine keeps its name.
        Id = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, IdBytes);
    }

    /// <summary>
    /// Only regained focus ends the background state; a restored window alone does not.
    /// </summary>
    public void Handle(SDL_Event happening) => IsInBackground = happening.Type switch
    {
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => true,
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => false,
        _ => IsInBackground,
    };

    protected override void Browse(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
        {
            Log.Warning($"Could not open {page}: {SDL_GetError()}");
        }
    }

    /// <summary>The first of the player's languages that the game speaks, or else the first of them.</summary>
    private static SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        List<SystemLanguage> preferred = [];
        for (var i = 0; locales is not null && i < count; i++)
        {
            preferred.Add(new(
                PtrToStringUTF8(locales[i]->language)?.ToLowerInvariant() ?? "", PtrToStringUTF8(locales[i]->country)));
        }

        SDL_free(locales);
        var spoken = preferred.Where(language => TextLanguages.CountryOf(language) != CountryCode.ETC);
        // If only the second locale is spoken, it wins; if none is, the first stays; an empty list
        // gives Other.
        return spoken.Concat(preferred).FirstOrDefault(SystemLanguage.Other);
    }
}
