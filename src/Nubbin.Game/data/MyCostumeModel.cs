namespace Nubbin.Game;

/// <summary>A costume, with the text ids of its name and of the hint on how it is earned.</summary>
public sealed record MyCostume(CostumeId Id, CostumeType Type, string Name, string Condition)
{
    public override string ToString() => $"[Costume] id={Id}, type={Type}, name={Name}, condtion={Condition}";
}

/// <summary>The catalogue of costumes. A costume's number is its place among those of its type.</summary>
public sealed class MyCostumeModel : Singleton<MyCostumeModel>
{
    private readonly List<MyCostume> _list = [];

    /// <inheritdoc cref="MyAchievementModel.Init"/>
    public bool Init(IReadOnlyDictionary<string, TableRow> rows)
    {
        _list.Clear();
        for (CostumeId id = 0; (int)id < rows.Count; id++)
        {
            if (!rows.TryGetValue(id.ToString(), out var row) || !Enum.TryParse(row.Text("Type"), out CostumeType type))
            {
                return false;
            }

            _list.Add(new MyCostume(id, type, row.Text("Name"), row.Text("Condition")));
        }

        return true;
    }

    public MyCostume? GetData(CostumeId id) => _list.ElementAtOrDefault((int)id);

    public MyCostume? GetData(CostumeType type, int number) => OfType(type).ElementAtOrDefault(number);

    public int GetCostumeNumber(CostumeId id, CostumeType type) => OfType(type).FindIndex(costume => costume.Id == id);

    public int GetCostumeTotalNumber(CostumeType type) => OfType(type).Count;

    private List<MyCostume> OfType(CostumeType type) => _list.FindAll(costume => costume.Type == type);
}
