/*
 * Turns recipe and score files into clips whose samples are rendered only when a clip calls for
 * them. Effects come from recipes gathered from a whole folder into one table, and music comes one
 * score to a file through a shelf. Both end in the same helper, which asks the cache first and
 * renders if there is none or it has nothing to give.
 */
using System.Collections.Concurrent;

namespace Nubbin.Content;

/// <summary>The game's effects and music by name. A name always gives the same clip.</summary>
public static class Sounds
{
    private const string RecipeFolder = "sounds", RecipeExtension = ".sounds";
    private const string ScoreFolder = "music", ScoreExtension = ".score";

    private static readonly ConcurrentDictionary<string, SoundClip> Effects = new();

    /// <summary>Where a host that is heard keeps what has been rendered.</summary>
    public static SoundCache? Cache { get; set; }

    public static Shelf<SoundClip> Scores { get; } = new(ScoreFolder, ScoreExtension, path =>
    {
        Score score = new(Outline.Read(path));
        // The clip's name is the path without its extension, so theme.score becomes theme. The
        // themes file goes along because its text must count towards the cached result too.
        return Clip(path[..^ScoreExtension.Length], score.Length, 2, score.Render, path, Score.ThemesFile);
    });

    public static IEnumerable<string> EffectNames => Recipes.Keys;

    private static Dictionary<string, (Line Source, string Path)> Recipes => field ??= ReadRecipes();

    public static SoundClip Music(string name) => Scores[name];

    /// <summary>
    /// Threads that ask at once may each build a clip, but one is stored and all get that one. A
    /// failure stores nothing, so the next call tries again.
    /// </summary>
    public static SoundClip Effect(string name) => Effects.GetOrAdd(name, static name =>
    {
        var (source, path) = Recipes.TryGetValue(name, out var found)
            ? found
            : throw new ContentException(ContentFolder.Describe(RecipeFolder), 1,
                $"no file here has an effect named \"{name}\"");
        Recipe recipe = new(source);
        return Clip($"{RecipeFolder}/{name}", recipe.Length, 1, recipe.Render, path);
    });

    /// <summary>Has the effects ready before they are first wanted.</summary>
    public static void Preload() => Task.Run(async () =>
    {
        // The query is lazy: each clip is made only after the one before has loaded.
        foreach (var clip in EffectNames.Select(Effect).Where(clip => !clip.IsLong))
        {
            await clip.Load();
        }
    });

    /// <summary>
    /// Unreadable recipes are reported alone, since listing the effect names would only throw the
    /// same error again.
    /// </summary>
    public static IEnumerable<string> Check() =>
        ContentException.Collect(() => _ = Recipes).ToList() is [_, ..] unreadable
        ? unreadable
        : [.. Scores.Check(), .. EffectNames.SelectMany(name => ContentException.Collect(() => Effect(name)))];

    /// <summary>
    /// Cache is read when the clip renders, not when it is made. The count covers all channels, so
    /// two seconds in stereo are four seconds' worth of frames.
    /// </summary>
    private static SoundClip Clip(string name, float length, int channels, Func<short[]> render,
        params string[] files) => new(name, length, channels, () =>
        Cache?.Get(name, string.Concat(files.Append(Instrument.File).Select(ContentFolder.ReadText)),
            Tape.FramesIn(length) * channels, render) ?? render());

    private static Dictionary<string, (Line, string)> ReadRecipes()
    {
        Dictionary<string, (Line, string)> recipes = [];
        foreach (var path in ContentFolder.Names(RecipeFolder, RecipeExtension)
            .Select(name => $"{RecipeFolder}/{name}{RecipeExtension}"))
        {
            // The test itself fills the table, and stops at the first name already in it, even one
            // from another file.
            if (Outline.Read(path)
                .Children.FirstOrDefault(line => !recipes.TryAdd(line.Head, (line, path))) is { } twice)
            {
                throw twice.Error($"there is an effect named {twice.Head} already");
            }
        }

        return recipes;
    }
}
