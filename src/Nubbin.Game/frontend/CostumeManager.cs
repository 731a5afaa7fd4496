namespace Nubbin.Game;

/// <summary>
/// Which costumes are worn and owned, by type and by number within the type. Changes go into the save record, and are
/// stored with it.
/// </summary>
public sealed class CostumeManager : Singleton<CostumeManager>
{
    private DataMain _data = null!;

    public void Init(DataMain data) => _data = data;

    public int GetSelectedHair() => GetSelected(CostumeType.Hair);

    public int GetSelectedClothes() => GetSelected(CostumeType.Clothes);

    public int GetSelectedColor() => GetSelected(CostumeType.Color);

    public void SelectCostume(int hairNumber, int clothesNumber, int colorNumber) => _data.SetData(
        UserDBKey.SelectCostume,
        SaveText.Join(
            _data.GetCostumeId(CostumeType.Hair, hairNumber),
            _data.GetCostumeId(CostumeType.Clothes, clothesNumber),
            _data.GetCostumeId(CostumeType.Color, colorNumber)));

    public void SetUnLock(CostumeType type, int number) =>
        _data.SetData(UserDBKey.Costume, IdOf(type, number), SaveText.Yes);

    public bool GetIsUnLock(CostumeType type, int number) =>
        _data.GetData(UserDBKey.Costume, IdOf(type, number)) == SaveText.Yes;

    public int GetCostumeTotalNumber(CostumeType type) => _data.GetCostumeTotalNumber(type);

    /// <summary>The text id of a costume's name.</summary>
    public string GetName(CostumeType type, int number) => _data.GetCostumeName(type, number);

    /// <summary>The text id of the hint on how a costume is earned.</summary>
    public string GetCondition(CostumeType type, int number) => _data.GetCostumeCondition(type, number);

    private CostumeId IdOf(CostumeType type, int number) => (CostumeId)_data.GetCostumeId(type, number);

    /// <summary>
    /// A stored id that is not of its type would leave the hero undressed, so it counts as the first.
    /// </summary>
    private int GetSelected(CostumeType type)
    {
        var id = (CostumeId)SaveText.Number(_data.GetData(UserDBKey.SelectCostume, type));
        return Math.Max(0, _data.GetCostumeNumber(id, type));
    }
}
