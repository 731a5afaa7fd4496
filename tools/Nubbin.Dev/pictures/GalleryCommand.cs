/*
 * Plays walkthroughs without a display and writes what they look like as WebP files: one animation
 * of a single stage, then a still from the last stage of each world. One Photographer serves them
 * all in turn, while Film and Photograph each open a Play of their own and close it when done.
 * Both rely on the layout having a "walk" statement.
 */
using System.CommandLine;
using SkiaSharp;

namespace Nubbin.Dev;

/// <summary>Makes the pictures in the README, by playing walkthroughs.</summary>
internal static class GalleryCommand
{
    private const int Width = 960, Height = 540, TicksPerFrame = 4;
    private const float FilmSeconds = 16, StillShare = 0.4f;

    private static readonly SKWebpEncoderOptions Still = new(SKWebpEncoderCompression.Lossy, 88);
    private static readonly SKWebpEncoderOptions Moving = new(SKWebpEncoderCompression.Lossy, 60);
    private static readonly Argument<DirectoryInfo> Folder = new("folder") { Description = "Such as docs/pictures." };

    public static Command Create()
    {
        Command command = new("gallery", "Films a little play, and photographs each world.") { Folder };
        command.SetAction(given => Run(given.GetRequiredValue(Folder)));
        return command;
    }

    private static void Run(DirectoryInfo folder)
    {
        folder.Create();
        using Photographer photographer = new(Width, Height);
        Save("play", Film(photographer, StageLayout.Of("1_4", Level.BABY)!));
        foreach (var world in Stages.Worlds)
        {
            // Stages are counted from zero, so the last is one less than their number.
            var last = StageLayout.Of(Stages.SceneName(world, Stages.CountIn(world) - 1), Level.EASY)!;
            Save(world.ToString().ToLowerInvariant(), Photograph(photographer, last));
        }

        void Save(string name, SKData? picture) =>
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.webp"), picture!.AsSpan());
    }

    private static SKData? Photograph(Photographer photographer, StageLayout layout)
    {
        using var play = Play.Stage(layout);
        // Stops after 0.4 of the walkthrough, so that the still shows a puzzle under way and not a
        // solved one.
        Walkthrough.Run(play, layout.Statement("walk")!, share: StillShare);
        return photographer.Take(play.World).PeekPixels().Encode(Still);
    }

    private static SKData? Film(Photographer photographer, StageLayout layout)
    {
        using var play = Play.Stage(layout);
        // The cast keeps the division from being done in integers, where 4 ticks at 60 a second
        // would come to 0.
        var frameTime = TimeSpan.FromSeconds((double)TicksPerFrame / World.TicksPerSecond);
        List<SKImage> frames = [];
        // Set before the walkthrough starts, because the play moves time on through this. It must
        // tick the world itself, or the game would stand still.
        play.Advance = () =>
        {
            play.World.Tick();
            // Keeps one tick in four until the kept frames fill 16 seconds; the walkthrough then
            // plays to its end unfilmed.
            if (Time.Frame % TicksPerFrame == 0 && (frames.Count * frameTime).TotalSeconds < FilmSeconds)
            {
                frames.Add(photographer.Take(play.World));
            }
        };
        Walkthrough.Run(play, layout.Statement("walk")!);
        var film =
            SKWebpEncoder.EncodeAnimated([.. frames.Select(frame => new SKWebpEncoderFrame(frame, frameTime))], Moving);
        // The encoder reads these images, so they can be released only after it has returned.
        frames.ForEach(frame => frame.Dispose());
        return film;
    }
}
