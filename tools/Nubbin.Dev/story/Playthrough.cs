namespace Nubbin.Dev;

/// <summary>
/// One player's way through the whole game, from an empty data folder and by the keys alone. Whatever goes wrong is a
/// <see cref="PlayException"/>.
/// </summary>
/// <param name="watch">Is given each run of the game before anything happens in it.</param>
public sealed class Playthrough(Action<string> report, Action<Play>? watch = null)
{
    private readonly Household home = new();
    private Play play = null!;

    /// <summary>
    /// The parts of earning everything after the story, which need not wait for one another: each begins from a save
    /// prepared as the parts before it in <see cref="EarnEverything"/> would leave it, and ends with the save holding
    /// what it has earned. A world of a harder level is a part of its own, so that no part is much longer than the
    /// others. Those that take longest come first.
    /// </summary>
    public static IReadOnlyList<Action<Playthrough>> EarningParts { get; } =
    [
        .. Feat.Runs.Select(run => (Action<Playthrough>)(it => it.Perform(run))),
        .. HarderWorlds(Level.NORMAL, Level.HARD).Select((world, before) => (Action<Playthrough>)(it => it.PlayWorld(
            world.World,
            world.Level,
            prepare: () => PreparedSave.ClearStoryAnd(HarderWorlds(Level.NORMAL, Level.HARD).Take(before))))).Reverse(),
        it => it.EndTheStory(),
    ];

    /// <summary>The worlds of harder levels, level by level, as <see cref="EarnEverything"/> plays them.</summary>
    private static IEnumerable<(Level Level, Section World)> HarderWorlds(params Level[] levels) =>
        from level in levels from world in Stages.Worlds select (level, world);

    /// <summary>The achievements that the save holds.</summary>
    public IReadOnlyList<AchievementId> Earned
    {
        get
        {
            play.World.MakeCurrent();
            return Array.FindAll(Achievements, AchievementManager.Required.GetAchievementClear);
        }
    }

    private static AchievementId[] Achievements => Enum.GetValues<AchievementId>()[..^1];

    /// <summary>The opening, every stage, the ending and an Expert stage, with a restart before each world.</summary>
    public void PlayStory()
    {
        PlayOpening();
        PlayWorlds(Level.EASY);
        PlayEpilogue();
    }

    /// <summary>
    /// From a save in which the tutorial and the worlds before are cleared, the stages of one world. The last world's
    /// ends the story.
    /// </summary>
    public void PlayWorldAfterThoseBefore(Section world)
    {
        PlayWorld(world, Level.EASY, prepare: () => PreparedSave.ClearBefore(world));
        if (world == Stages.Worlds[^1])
        {
            PlayEpilogue();
        }
    }

    /// <summary>From the title of a new game through the opening and the first tutorial, into the village.</summary>
    public void PlayOpening()
    {
        Restart().NewGameFromTitle().SitThrough(until: SceneNames.FirstTutorial);
        Solve().SitThrough(until: SceneNames.Opening2).SitThrough(until: SceneNames.Hub).SettleInHub();
    }

    /// <summary>After the story: the two harder levels, and then whatever the walkthroughs have not earned.</summary>
    public void EarnEverything()
    {
        PlayWorlds(Level.NORMAL);
        PlayWorlds(Level.HARD);
        Perform(Feat.All, prepared: false);
        ExpectEverythingInTheBooth();
    }

    /// <summary>
    /// From a save in which every stage is cleared and the given achievements are earned, as after all of
    /// <see cref="EarningParts"/>: whether the booth finds every achievement and costume earned.
    /// </summary>
    public void ExpectEverythingEarned(IEnumerable<AchievementId> earned) => ExpectEverythingInTheBooth(prepare: () =>
    {
        PreparedSave.ClearStoryAnd(HarderWorlds(Level.NORMAL, Level.HARD));
        foreach (var id in earned)
        {
            AchievementManager.Required.Achieve(id);
        }
    });

    /// <summary>
    /// From a save in which all but the story's last stage is cleared, with their fairies: that stage, the ending and
    /// an Expert stage as in <see cref="PlayStory"/>.
    /// </summary>
    private void EndTheStory()
    {
        var (world, last) = (Stages.Worlds[^1], Stages.CountIn(Stages.Worlds[^1]) - 1);
        Restart(prepare: () => PreparedSave.ClearThrough(Stages.SceneName(world, last - 1), withFairies: true))
            .ContinueFromTitle();
        PlayStage(Stages.SceneName(world, last), Level.EASY);
        PlayEpilogue();
    }

    /// <summary>Feats in turn, if need be from a save prepared as the story and both harder levels leave it.</summary>
    private void Perform(IEnumerable<Feat> feats, bool prepared = true)
    {
        Action? prepare = prepared ? () => PreparedSave.ClearStoryAnd(HarderWorlds(Level.NORMAL, Level.HARD)) : null;
        foreach (var feat in feats)
        {
            feat.Perform(Restart(prepare).ContinueFromTitle().EnterPortal());
            report($"{feat.Reward} earned in {feat.Scene}");
            prepare = null;
        }
    }

    private void ExpectEverythingInTheBooth(Action? prepare = null)
    {
        Restart(prepare).ContinueFromTitle().EnterBooth();
        ExpectAll("achievements", Achievements, AchievementManager.Required.GetAchievementClear);
        ExpectAll(
            "costumes",
            [.. Enumerable.Range(0, (int)CostumeId.Total).Select(id => (CostumeId)id)],
            id => DataMain.Required.GetData(UserDBKey.Costume, id) == SaveText.Yes);
    }

    /// <summary>After the last stage: the credits, the Expert level that they open, and a stage on it.</summary>
    private void PlayEpilogue()
    {
        play.AwaitTitle().Expect(StageManager.Required.IsOpenExpert, "the ending did not open the Expert level");
        report("ending and credits watched");

        Restart().ContinueFromTitle();
        PlayStage(Stages.SceneName(Section.Grass, 0), Level.HARD);
        report("the story is complete");
    }

    private Play Restart(Action? prepare = null)
    {
        // A save is prepared where the title reads it; the splash before it would load the empty one over it.
        play = prepare is null ? home.Start(SceneNames.Splash) : home.Start(SceneNames.Landing, prepare: prepare);
        watch?.Invoke(play);
        return play;
    }

    /// <summary>Every world on a level, each after a restart; the first, if need be, from a prepared save.</summary>
    private void PlayWorlds(Level level, Action? prepare = null)
    {
        foreach (var world in Stages.Worlds)
        {
            PlayWorld(world, level, prepare);
            prepare = null;
        }
    }

    /// <summary>A restart, and every stage of a world from the village.</summary>
    private void PlayWorld(Section world, Level level, Action? prepare = null)
    {
        Restart(prepare).ContinueFromTitle();
        for (var stage = 0; stage < Stages.CountIn(world); stage++)
        {
            PlayStage(Stages.SceneName(world, stage), level);
        }
    }

    /// <summary>From the village to a stage's clear, and on to the village again or through the ending.</summary>
    private void PlayStage(string scene, Level level)
    {
        play.EnterPortal().PickStage(scene, level);
        Solve().LeaveClearScreen();
        _ = Scenes.ActiveName == SceneNames.Hub ? play.SettleInHub() : play.SitThrough(until: SceneNames.Landing);
    }

    private Play Solve()
    {
        var layout = play.Begin().Built.Layout;
        Walkthrough.Run(play, layout.Statement("walk")!);
        play.Expect(WalkResult.IsRecorded(layout), $"{layout} is not recorded as cleared");
        report($"{layout} cleared");
        return play;
    }

    private void ExpectAll<T>(string what, T[] all, Func<T, bool> isEarned)
    {
        var missing = Array.FindAll(all, each => !isEarned(each));
        report($"{all.Length - missing.Length} of {all.Length} {what} earned");
        play.Expect(missing is [], $"not earned: {string.Join(", ", missing)}");
    }
}
