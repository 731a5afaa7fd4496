using System.CommandLine;

namespace Nubbin.Dev;

internal static class ShotCommand
{
    private const float HeadRoom = 4;

    private static readonly Argument<string> Scene = new("scene") { CustomParser = GameOptions.ParseScene };
    private static readonly Argument<string> Output = new("file") { Description = "The PNG to write." };
    private static readonly Option<bool> Whole =
        new("--whole") { Description = "Frames the entire board, without the interface." };

    private static readonly Option<string> Language = new Option<string>("--language")
    {
        DefaultValueFactory = _ => TextLanguages.English.Tag,
    }.AcceptOnlyFromAmong([.. TextLanguages.All.Select(language => language.Tag)]);

    private static readonly Option<FileInfo> Script =
        new Option<FileInfo>("--script") { Description = "Walkthrough steps to play first." }.AcceptExistingOnly();

    private static readonly Option<string> After =
        new("--after") { Description = "The stage up to which the story has just been played, such as 2_8." };

    private static readonly Option<bool> Crowded = new("--crowded")
    {
        Description = "Shows all that the screen can show at once: a stage's help, pop-ups and someone talking.",
    };

    private static readonly Option<float> At = new("--at")
    {
        Description =
            "Seconds of game time before the picture, after any script. By default 3, or none after a script.",
        DefaultValueFactory = given => given.GetResult(Script) is null ? 3 : 0,
    };

    public static Command Create()
    {
        Command command = new("shot", "Photographs a scene.")
        {
            Scene, Output, GameOptions.Level, Language, At, After, Script, GameOptions.Touch, Whole, Crowded,
            GameOptions.Size,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (width, height) = options.GetValue(GameOptions.Size);
        using Photographer photographer = new(width, height);
        var world = new GameLauncher
        {
            Scene = options.GetRequiredValue(Scene),
            Level = options.GetValue(GameOptions.Level),
            Prepare = options.GetValue(After) is { } stage ? () => PreparedSave.ClearThrough(stage) : null,
            Host = game =>
            {
                var language = TextLanguages.OfTag(options.GetRequiredValue(Language))!;
                game.Provide(new Device { Language = language.System });
                game.Get<InputSystem>().Controllers.HasKeyboard = !options.GetValue(GameOptions.Touch);
            },
        }.Launch();
        Play play = new(world) { Advance = () => photographer.Run(world, Time.UnscaledDelta) };
        if (options.GetValue(Script) is { } script)
        {
            Attempt(() => Walkthrough.Run(play, Walkthrough.Read(script)));
        }
        else if (options.GetValue(Whole) && GameManager.Instance is not null)
        {
            // The whole board is wanted for itself, so the stage's title card must have gone.
            Attempt(() => play.Begin());
        }

        if (options.GetValue(Crowded))
        {
            ClearanceCheck.Crowd(world);
            if (ClearanceCheck.CanTalk)
            {
                ClearanceCheck.Talk(world, Vector2.Zero);
            }
        }

        photographer.Run(world, options.GetValue(At));
        if (options.GetValue(Whole))
        {
            FrameBoard();
        }

        return photographer.Save(world, options.GetRequiredValue(Output));
    }

    /// <summary>Play that fails is photographed where it stopped, which is often why it was run.</summary>
    private static void Attempt(Action playing)
    {
        try
        {
            playing();
        }
        catch (PlayException failure)
        {
            Log.Error(failure.Message);
        }
    }

    private static void FrameBoard()
    {
        foreach (var canvas in Find.All<Canvas>())
        {
            canvas.Enabled = false;
        }

        var tiles = Find.All<Collider>().Where(collider => collider.IsGround).Select(tile => tile.Transform.Position);
        Vector3[] reach = [new(-1, -1, -1), new(-1, 1, 1), new(1, 1, -1), new(1, HeadRoom, 1)];
        Framing.Show([.. tiles.SelectMany(tile => reach.Select(offset => tile + offset))], new Vector3(45, 45, 0));
    }
}
