namespace Nubbin.Dev;

/// <summary>
/// The monkey in one scene, for a minute unless it is given other seconds. The scene and the seed decide everything
/// that happens.
/// </summary>
public sealed record Episode(string Scene, int Seed, int Seconds = Episode.Minute)
{
    public const int Minute = 60;

    /// <summary>Long enough for a cinema, a banner or a change of scene to run out by itself.</summary>
    private const float RecoveryTime = 90;

    private static readonly TimeSpan HangTime = TimeSpan.FromMinutes(3);

    /// <summary>So many episodes, dealt out over the scenes in turn.</summary>
    public static IEnumerable<Episode> Over(
        IReadOnlyList<string> scenes, int count, int firstSeed, int seconds = Minute) =>
        Enumerable.Range(0, count).Select(each => new Episode(scenes[each % scenes.Count], firstSeed + each, seconds));

    /// <summary>What went wrong and how to see it again, or null.</summary>
    public string? Run()
    {
        string? failure = "a tick never ended";
        Thread game = new(() => failure = TryPlay()) { IsBackground = true };
        game.Start();
        game.Join(HangTime);
        return failure is null ? null
            : $"./dev monkey {Scene} --minutes 1 --seconds {Seconds} --seed {Seed}: {failure}";
    }

    /// <summary>A stage's pause menu, which holds the ways out of it; anywhere else, the curtain open.</summary>
    private static bool HasWayOut() => GameManager.Instance is { stageClear: false } stage
        ? stage.pause
        : Cloud.Instance is { Panel.Alpha: 0 } && Scenes.ActiveName != SceneNames.Loading;

    /// <summary>
    /// Whatever the monkey has left, the game must give itself back. A stage opens its pause menu (or loads, in a
    /// lesson that waits for that), the menu closes again, and a load hands the character back; anywhere else the
    /// curtain opens by itself.
    /// </summary>
    private static void LeaveBehind(Play play)
    {
        // A lesson can hold the stage, with no pause, until its character loads.
        var tries = 0;
        play.Until(HasWayOut, $"a way out of {Scenes.ActiveName}", RecoveryTime, () =>
            (tries++ % 3 == 2 ? play.HoldLoad() : play.Press(Button.Confirm).Press(Button.Pause)).Wait(1));
        if (GameManager.Instance is { stageClear: false } stage)
        {
            // The pause button does nothing in a window over the menu, and the back button leaves it. An entry of the
            // menu that leaves the stage may already have been chosen.
            var presses = 0;
            play.Until(() => !stage.pause
                || GameManager.Instance != stage, "the pause menu to close", RecoveryTime, () =>
                play.Press(presses++ % 2 == 0 ? Button.Pause : Button.B).Wait(1));
            if (GameManager.Instance == stage)
            {
                play.HoldLoad().Settle(RecoveryTime);
            }
        }
    }

    private string? TryPlay()
    {
        try
        {
            Random dice = new(Seed);
            var play = Start(dice);
            new Monkey(play, dice).Run(Seconds);
            LeaveBehind(play);
            return null;
        }
        catch (Exception failure)
        {
            return failure is PlayException ? failure.Message : failure.ToString();
        }
    }

    /// <summary>
    /// Half the time a new game; otherwise one that has cleared the stages up to one of them. What that last clear has
    /// to tell the village is kept only for the village, where the player would have come straight from it.
    /// </summary>
    private Action? Progress(Random dice)
    {
        string[] stages = [.. StageLayout.Scenes];
        var lastCleared = stages[dice.Next(stages.Length)];
        return dice.Next(2) == 0 ? null : () =>
        {
            PreparedSave.ClearThrough(lastCleared);
            if (Scene != SceneNames.Hub)
            {
                Manager.Required.ForgetClear();
            }
        };
    }

    /// <summary>The monkey would never get far into a puzzle, so the walkthrough takes it some of the way.</summary>
    private Play Start(Random dice)
    {
        var level = Stages.Levels[dice.Next(Stages.Levels.Count)];
        var play =
            new Play(new GameLauncher { Scene = Scene, Level = level, Seed = Seed, Prepare = Progress(dice) }.Launch());
        if (StageLayout.Scenes.Contains(Scene) && dice.Next(5) > 0
            && StageLayout.Of(Scene, level).Statement("walk") is { } walk)
        {
            Walkthrough.Run(play.Begin(), walk, share: dice.NextSingle());
        }

        play.World.Get<InputSystem>().Controllers.HasKeyboard = dice.Next(3) > 0;
        return play;
    }
}
