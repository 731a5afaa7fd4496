namespace Nubbin.Game;

/// <summary>An achievement: the ids of its two texts, its experience points, and the count that unlocks it.</summary>
public sealed record MyAchievement(AchievementId Id, string Name, string Description, int Point, int Condition)
{
    public override string ToString() => $"[Achievement] id={Id}, name={Name}, desc={Description}";
}

/// <summary>The catalogue of achievements.</summary>
public sealed class MyAchievementModel : Singleton<MyAchievementModel>
{
    /// <summary>The icons, in the order of <see cref="AchievementId"/>.</summary>
    public IReadOnlyList<Picture> _sprites = [];

    private readonly List<MyAchievement> _list = [];

    /// <summary>
    /// Reads the rows in order of their ids. False if it had to stop at one that is missing or faulty.
    /// </summary>
    public bool Init(IReadOnlyDictionary<string, TableRow> rows)
    {
        _list.Clear();
        for (AchievementId id = 0; (int)id < rows.Count; id++)
        {
            if (!rows.TryGetValue(id.ToString(), out var row)
                || row.Cells.GetValueOrDefault("Point") is not int point
                || row.Cells.GetValueOrDefault("Condition") is not int condition)
            {
                return false;
            }

            // This one asks the player to tap the screen, so its texts are kept by kind of device.
            var suffix = id == AchievementId.Achiev18 ? "_Mobile" : "";
            _list.Add(new MyAchievement(id, row.Text("Name") + suffix, row.Text("Desc") + suffix, point, condition));
        }

        return true;
    }

    public MyAchievement? GetData(AchievementId id) => _list.ElementAtOrDefault((int)id);

    public Picture? GetSprite(AchievementId id) => _sprites.ElementAtOrDefault((int)id);
}
