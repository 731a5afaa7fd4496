namespace Nubbin.Game;

/// <summary>
/// Dresses a model of Nubbin: in the saved costume when it appears, and in whatever the booth tries on.
/// </summary>
public sealed class CostumeController : Component
{
    public required Material _material;

    /// <summary>One entry per costume of each type, in catalogue order.</summary>
    public required SceneObject[] _hairs, _bodys;
    public required Swatches[] _colors;

    /// <summary>The costume of a villager, who takes no notice of the saved one.</summary>
    public (int Hair, int Clothes, int Color)? Outfit { get; set; }

    /// <summary>Tries one costume on, in place of whichever of its type is worn.</summary>
    public void ChangeCostume(CostumeType type, int selectNumber)
    {
        switch (type)
        {
            case CostumeType.Hair:
                ShowOnly(_hairs, selectNumber);
                break;
            case CostumeType.Clothes:
                ShowOnly(_bodys, selectNumber);
                break;
            case CostumeType.Color:
                _material.MainTex = _colors[Known(selectNumber, _colors.Length)];
                break;
        }
    }

    /// <summary>Goes back to the saved costume.</summary>
    public void CancelCostume()
    {
        ChangeCostume(CostumeType.Hair, Outfit?.Hair ?? CostumeManager.Instance?.GetSelectedHair() ?? 0);
        ChangeCostume(CostumeType.Clothes, Outfit?.Clothes ?? CostumeManager.Instance?.GetSelectedClothes() ?? 0);
        CancelColor();
    }

    public void CancelColor() =>
        ChangeCostume(CostumeType.Color, Outfit?.Color ?? CostumeManager.Instance?.GetSelectedColor() ?? 0);

    protected override void OnCreate() => CancelCostume();

    // A save that names a costume we do not have must not leave him without a body.
    private static int Known(int number, int count) => number >= 0 && number < count ? number : 0;

    private static void ShowOnly(SceneObject[] choices, int number)
    {
        for (var i = 0; i < choices.Length; i++)
        {
            choices[i].SetActive(i == Known(number, choices.Length));
        }
    }
}
