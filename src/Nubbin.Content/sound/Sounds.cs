using System.Collections.Concurrent;

namespace Nubbin.Content;

/// <summary>
/// The game's effects and music by name. A name always gives the same clip, and a missing one is silent.
/// </summary>
public static class Sounds
{
    private static readonly ConcurrentDictionary<string, SoundClip> Clips = new();

    public static SoundClip Effect(string name) => Clips.GetOrAdd($"sounds/{name}", SoundClip.Silence);

    public static SoundClip Music(string name) => Clips.GetOrAdd($"music/{name}", SoundClip.Silence);
}
