/*
 * Answers lookups of achievements and costumes from two catalogue singletons, which Init fills
 * from the public row lists. The lists must be set before Init runs, and Init must run before any
 * lookup. Until then the catalogue fields are null, and lookups give an empty text, null or -1.
 */
namespace Nubbin.Game;

/// <summary>Reads the achievement and costume tables into their catalogues, and answers from them.</summary>
public sealed class DBManager : Singleton<DBManager>
{
    public IReadOnlyList<TableRow> _data = [];
    public IReadOnlyList<TableRow> _costumeData = [];

    private MyAchievementModel? _achievementModel;
    private MyCostumeModel? _costumeModel;

    public void Init()
    {
        _achievementModel = MyAchievementModel.Instance;
        // A missing or faulty row also ends up here; the rows read before it stay in the catalogue
        // and can be looked up.
        if (_achievementModel?.Init(ById(_data)) is not true)
        {
            Log.Warning("MyAchievementModel is null");
        }

        _costumeModel = MyCostumeModel.Instance;
        if (_costumeModel?.Init(ById(_costumeData)) is not true)
        {
            Log.Warning("MyCostumeModel is Error");
        }
    }

    /// <summary>
    /// An id without an achievement pairs null with the schema, which only the last arm matches, so
    /// the result is empty.
    /// </summary>
    public string GetData(AchievementId id, AchievementSchema schema) => (_achievementModel?.GetData(id), schema) switch
    {
        ({ } achievement, AchievementSchema.Name) => achievement.Name,
        ({ } achievement, AchievementSchema.Desc) => achievement.Description,
        ({ } achievement, AchievementSchema.Point) => SaveText.Of(achievement.Point),
        ({ } achievement, AchievementSchema.Condition) => SaveText.Of(achievement.Condition),
        _ => "",
    };

    public Picture? GetSprite(AchievementId id) => _achievementModel?.GetSprite(id);

    public string GetData(CostumeId id, CostumeSchema schema) => Field(_costumeModel?.GetData(id), schema);

    public string GetData(CostumeType type, int number, CostumeSchema schema) =>
        Field(_costumeModel?.GetData(type, number), schema);

    /// <summary>A costume's place among those of a type, or -1.</summary>
    public int GetCostumeNumber(CostumeId id, CostumeType type) => _costumeModel?.GetCostumeNumber(id, type) ?? -1;

    /// <summary>The id of the costume at a place among those of a type, or -1.</summary>
    public int GetCostumeId(CostumeType type, int number) => (int?)_costumeModel?.GetData(type, number)?.Id ?? -1;

    /// <summary>
    /// A type without costumes gives 0; -1 means there is no catalogue.
    /// </summary>
    public int GetCostumeTotalNumber(CostumeType type) => _costumeModel?.GetCostumeTotalNumber(type) ?? -1;

    /// <summary>
    /// Of rows sharing an id the last wins, where ToDictionary alone would throw on the duplicate.
    /// </summary>
    private static Dictionary<string, TableRow> ById(IEnumerable<TableRow> rows) =>
        rows.GroupBy(row => row.Id).ToDictionary(same => same.Key, same => same.Last());

    private static string Field(MyCostume? costume, CostumeSchema schema) => schema switch
    {
        CostumeSchema.Type => costume?.Type.ToString(),
        CostumeSchema.Name => costume?.Name,
        CostumeSchema.Condition => costume?.Condition,
        _ => null,
    } ?? "";
}
