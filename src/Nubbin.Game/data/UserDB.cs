/*
 * Defines the keys of the save record, the default text of each, and how damaged or short texts
 * are mended. Most entries are lists kept as joined text, in which a value is known only by its
 * position. DefaultOf therefore serves as the pattern for both mendings: Repaired replaces bad
 * entries in place, and Pad appends the missing ones.
 */
namespace Nubbin.Game;

public enum UserDBKey
{
    MaxStage,
    StageClear,
    StageTry,
    TutorialClear,
    SelectSection,
    SelectLevel,
    SelectLocalStage,
    WatchCinema,
    FairyCollect,
    Achievement,
    AchievementCount,
    SelectCostume,
    Costume,
    InApp,
    ExperiencePoint,
}

/// <summary>The save record: progress, fairies, achievements and costumes.</summary>
public sealed partial class UserDB : SaveRecord<UserDBKey>
{
    /// <summary>The hair, clothes and colour worn at the start, which are always owned.</summary>
    public static readonly IReadOnlyList<int> FirstCostumes = [0, 11, 16];

    private const int Levels = (int)Level.TOTAL;

    /// <summary>Fills up the lists that an older version wrote shorter.</summary>
    public void Pad()
    {
        foreach (var key in Enum.GetValues<UserDBKey>())
        {
            if (IsNumeric(key))
            {
                // An empty text counts as no entries, so the whole default is taken.
                var entries = this[key].Length == 0 ? [] : SaveText.Split(this[key]);
                // Stored entries stay and only the missing tail comes from the default: a MaxStage
                // of "3;1" becomes "3;1;0;0;0;0". A list longer than its default is not cut.
                this[key] = SaveText.Join([.. entries, .. SaveText.Split(DefaultOf(key)).Skip(entries.Length)]);
            }
        }
    }

    /// <summary>
    /// Lists sized by a total grow with it, whereas MaxStage is written out by hand, with only the
    /// first world open.
    /// </summary>
    protected override string DefaultOf(UserDBKey key) => key switch
    {
        UserDBKey.MaxStage => "1;0;0;0;0;0",
        UserDBKey.StageClear => SaveText.Repeat(SaveText.No, Levels * Stages.Total),
        UserDBKey.StageTry => SaveText.Repeat(SaveText.No, Stages.Total),
        UserDBKey.WatchCinema => SaveText.Repeat(SaveText.No, (int)Section.Total),
        UserDBKey.FairyCollect => SaveText.Repeat(SaveText.No, FairyManager.FlagCount),
        UserDBKey.Achievement => SaveText.Repeat(SaveText.No, (int)AchievementId.Total),
        UserDBKey.AchievementCount => SaveText.Repeat(SaveText.No, (int)AchievementCountId.Total),
        UserDBKey.SelectCostume => SaveText.Join(FirstCostumes),
        UserDBKey.Costume => SaveText.Join(
            Enumerable.Range(0, (int)CostumeId.Total).Select(id => SaveText.Of(FirstCostumes.Contains(id)))),
        _ => SaveText.No,
    };

    /// <summary>
    /// Mends a list entry by entry, so one bad number does not cost the rest: a MaxStage of "2;x;0"
    /// becomes "2;0;0". The number of entries stays the same.
    /// </summary>
    protected override string Repaired(UserDBKey key, string text)
    {
        if (IsNumeric(key))
        {
            var defaults = SaveText.Split(DefaultOf(key));
            return SaveText.Join(SaveText.Split(text).Select((entry, index) =>
                SaveText.IsNumber(entry) ? entry : defaults.ElementAtOrDefault(index) ?? SaveText.No));
        }

        // Parsing an enum also accepts numbers outside its names, such as "99", hence the range
        // checks. User.Init parses both texts without a check of its own.
        var isSound = key switch
        {
            UserDBKey.SelectSection => Enum.TryParse<Section>(text, out var world)
                && world is >= Section.None and < Section.Total,
            UserDBKey.SelectLevel => Enum.TryParse<Level>(text, out var level) && level is >= 0 and < Level.TOTAL,
            _ => true,
        };
        return isSound ? text : DefaultOf(key);
    }

    /// <summary>
    /// Single numbers count as lists of one entry. A new key is treated as numeric unless it is
    /// named here, and its text would then be mended as numbers.
    /// </summary>
    private static bool IsNumeric(UserDBKey key) =>
        key is not (UserDBKey.TutorialClear or UserDBKey.SelectSection or UserDBKey.SelectLevel or UserDBKey.InApp);
}
