/*
 * Overwrites whole entries of the save record, either with their defaults or as if the player had
 * got to a chosen point. Both forms of Cheat end in ClearUpTo, which writes the stage lists,
 * tutorial and cinema entries together so that they agree, then resets the selection. Nothing here
 * tells StageManager, which takes its values in User.Init.
 */
namespace Nubbin.Game;

/// <summary>What the developer switches of <see cref="DataManager"/> do to the record.</summary>
public sealed partial class UserDB
{
    public void Reset()
    {
        Restore(UserDBKey.MaxStage, UserDBKey.StageClear, UserDBKey.StageTry);
        Restore(UserDBKey.TutorialClear, UserDBKey.WatchCinema, UserDBKey.FairyCollect);
        ResetSelection();
    }

    public void AchievementReset() =>
        Restore(UserDBKey.Achievement, UserDBKey.AchievementCount, UserDBKey.ExperiencePoint);

    public void CostumeReset() => Restore(UserDBKey.Costume);

    public void CostumeCheat() => this[UserDBKey.Costume] = SaveText.Repeat(SaveText.Yes, (int)CostumeId.Total);

    /// <summary>Clears every stage on every level.</summary>
    public void Cheat() => ClearUpTo(Section.Chaos, Stages.CountIn(Section.Chaos), Levels);

    /// <summary>Clears everything up to a world's first few stages, on the first two levels.</summary>
    public void Cheat(Section maxSection, int stage) => ClearUpTo(maxSection, stage, levels: 2);

    private void ResetSelection() =>
        Restore(UserDBKey.SelectSection, UserDBKey.SelectLevel, UserDBKey.SelectLocalStage);

    /// <summary>
    /// Worlds before the last count as fully cleared, the last one up to the given stage, and later
    /// ones not at all.
    /// </summary>
    private void ClearUpTo(Section lastWorld, int stage, int levels)
    {
        int Cleared(Section world) => world < lastWorld ? Stages.CountIn(world) : world == lastWorld ? stage : 0;

        // The world after the last one opens too, but only if the given stage covers the whole of
        // the last.
        bool IsOpen(Section world) =>
            world <= lastWorld || (world == lastWorld + 1 && stage >= Stages.CountIn(lastWorld));

        IEnumerable<string> Run(Section world, int cleared) =>
            Enumerable.Range(0, Stages.CountIn(world)).Select(index => SaveText.Of(index < cleared));

        // The highest open stage is one past the cleared ones, but no more than the world has: of
        // 10 stages, 3 cleared give 4, and 10 give 10. A world just opened gets 1, a closed one 0.
        this[UserDBKey.MaxStage] = SaveText.Join(
            Stages.Worlds.Select(world => IsOpen(world) ? Math.Min(Cleared(world) + 1, Stages.CountIn(world)) : 0));
        // The order is world, then level, then stage, which User.HandOverProgress relies on when
        // it slices. Levels past the given count get a full run of uncleared stages, so that later
        // entries keep their places.
        this[UserDBKey.StageClear] = SaveText.Join(Stages.Worlds.SelectMany(world =>
            Enumerable.Range(0, Levels).SelectMany(level => Run(world, level < levels ? Cleared(world) : 0))));
        this[UserDBKey.StageTry] = SaveText.Join(Stages.Worlds.SelectMany(world => Run(world, Cleared(world))));
        this[UserDBKey.TutorialClear] = SaveText.Yes;
        this[UserDBKey.WatchCinema] = SaveText.Repeat(SaveText.Yes, (int)Section.Total);
        ResetSelection();
    }
}
