/*
 * Launches one scene, brings it into the wanted state and saves a picture of it. Run applies the
 * options in a fixed order: save and device at launch, then pad, script or stage start, cards and
 * crowding, the remaining game time, and last the framing of the board. Failed play is logged and
 * still photographed, while an option or step that does not fit the scene ends the command as bad
 * usage, without a picture.
 */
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

    /// <summary>
    /// A missing file is refused while the arguments are parsed, so Run only meets a script that
    /// was there.
    /// </summary>
    private static readonly Option<FileInfo> Script =
        new Option<FileInfo>("--script") { Description = "Walkthrough steps to play first." }.AcceptExistingOnly();

    private static readonly Option<string> After =
        new("--after") { Description = "The stage up to which the story has just been played, such as 2_8." };

    private static readonly Option<bool> Crowded = new("--crowded")
    {
        Description = "Shows all that the screen can show at once: a stage's help, pop-ups and someone talking.",
    };

    private static readonly Option<bool> Pad =
        new("--pad") { Description = "Plays with a pad, whose buttons the prompts show." };

    private static readonly Option<bool> StartCard =
        new("--start-card") { Description = "Waits for a stage's title card to have come in whole." };

    private static readonly Option<bool> ClearCard =
        new("--clear-card") { Description = "Clears the stage, and shows its clear screen with all it has." };

    /// <summary>
    /// The default depends on which other options were given: a script or card has already brought
    /// the game to its moment, and more time would carry it past. The options --whole and --crowded
    /// alone leave it at 3.
    /// </summary>
    private static readonly Option<float> At = new("--at")
    {
        Description =
            "Seconds of game time before the picture, after the rest. By default 3, or none after a script or a card.",
        DefaultValueFactory = given =>
            given.GetResult(Script) is null && given.GetResult(StartCard) is null && given.GetResult(ClearCard) is null
                ? 3
                : 0,
    };

    public static Command Create()
    {
        Command command = new("shot", "Photographs a scene.")
        {
            Scene, Output, GameOptions.Level, Language, At, After, Script, GameOptions.Touch, Pad, Whole, Crowded,
            StartCard, ClearCard, GameOptions.Size,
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
            Window = (width, height),
            Prepare = options.GetValue(After) is { } stage ? () => PreparedSave.ClearThrough(stage) : null,
            Host = game =>
            {
                // Only the listed tags get through the parser, so the lookup is expected to find a
                // language.
                var language = TextLanguages.OfTag(options.GetRequiredValue(Language))!;
                game.Provide(new Device { Language = language.System });
                game.Get<InputSystem>().Controllers.HasKeyboard = !options.GetValue(GameOptions.Touch);
            },
        }.Launch();
        // Time passes through the photographer and not by bare ticks, so that a snapshot the game
        // asks for during play gets painted.
        Play play = new(world) { Advance = () => photographer.Run(world, Time.UnscaledDelta) };
        if (options.GetValue(Pad))
        {
            // Must come before the script, whose steps are then carried out with the pad.
            play.Hands = new PadHands(world.Get<InputSystem>());
        }

        if (options.GetValue(Script) is { } script)
        {
            try
            {
                // A PlayException ends inside Attempt and the picture is still taken; a
                // MisplacedStepException that comes out of it means that the script does not fit,
                // and nothing is saved.
                Attempt(() => Walkthrough.Run(play, Walkthrough.Read(script)));
            }
            catch (MisplacedStepException mistake)
            {
                Console.Error.WriteLine(mistake.Message);
                return GameOptions.BadUsage;
            }
        }
        else if ((options.GetValue(Whole) || options.GetValue(ClearCard)) && GameManager.Instance is not null)
        {
            // The whole board and the clear screen are wanted for themselves, so the stage's start must be over.
            Attempt(() => play.Begin());
        }

        // The card is brought up only if the option is given, as the second operand is not
        // evaluated otherwise; false is reported as a scene that is no stage.
        if (options.GetValue(StartCard) && !ClearanceCheck.ShowStartCard(world))
        {
            return Misplaced("--start-card");
        }

        if (options.GetValue(Crowded))
        {
            ClearanceCheck.Crowd(world);
            // Someone talks only where the scene allows it; elsewhere the rest of the crowd is
            // shown without.
            if (ClearanceCheck.CanTalk)
            {
                ClearanceCheck.Talk(world, Vector2.Zero);
            }
        }

        if (options.GetValue(ClearCard) && !ClearanceCheck.ShowClearCard(world))
        {
            return Misplaced("--clear-card");
        }

        // Comes after all the set-up, so the seconds count from the finished state. With 0 no tick
        // runs, and Save paints the scene as it stands.
        photographer.Run(world, options.GetValue(At));
        if (options.GetValue(Whole))
        {
            // Nothing ticks between this and the picture, so the game gets no chance to switch a
            // canvas on again.
            FrameBoard();
        }

        return photographer.Save(world, options.GetRequiredValue(Output));
    }

    private static int Misplaced(string option)
    {
        Console.Error.WriteLine($"{option} shows a stage, and {Scenes.ActiveName} is not one");
        return GameOptions.BadUsage;
    }

    /// <summary>Play that fails is photographed where it stopped, which is often why it was run.</summary>
    private static void Attempt(Action playing)
    {
        // Catches PlayException alone; other exceptions go on to the caller. Swallowing it lets
        // Run reach the photograph.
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
        // Offsets to the near, left, right and far corners around a tile, as seen by a camera
        // turned 45 degrees. The far one is raised to leave room for what stands on the board: a
        // tile at (3, 0, 5) adds (2, -1, 4), (2, 1, 6), (4, 1, 4) and (4, 4, 6).
        Vector3[] reach = [new(-1, -1, -1), new(-1, 1, 1), new(1, 1, -1), new(1, HeadRoom, 1)];
        Framing.Show([.. tiles.SelectMany(tile => reach.Select(offset => tile + offset))], new Vector3(45, 45, 0));
    }
}
