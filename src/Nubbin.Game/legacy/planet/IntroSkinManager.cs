using System.Globalization;

namespace Nubbin.Game;

/// <summary>One character's corner of the skin shop.</summary>
/// <param name="Name">His name, which is also the id of its text and the start of his stored key.</param>
/// <param name="Showcase">His model, which starts its greeting afresh each time it is shown.</param>
public sealed record SkinShelf(string Name, SceneObject List, SceneObject Showcase, Label ButtonText);

/// <summary>
/// The satellite's shop. Each character has the one skin, and an offer can be looked at but not bought.
/// </summary>
public sealed class IntroSkinManager : SkinManager
{
    private const string Default = nameof(NubbinSkin.Default);
    private const int Price = 0;

    /// <summary>The hero's, then the companion's.</summary>
    public required SkinShelf[] skinList;

    public required Label satelliteCharacterText;
    public required Label satelliteCharacterInfoText;
    public required SceneObject skinPurchasePopup;
    public required Label skinPurchaseInfoText;
    public required Label skinPurchasePirceText;

    public void SkinInit()
    {
        foreach (var (index, shelf) in skinList.Index())
        {
            shelf.ButtonText.Text = StringManager.Text(IsOwned(index) ? "Select" : "Purchase");

            // Whatever was stored, there is only the one skin to fall back to.
            if (KeyValueStore.Current.Has(KeyOf(shelf)))
            {
                KeyValueStore.Current.Set(KeyOf(shelf), Default);
            }
        }
    }

    public void OpenSkinList(int index)
    {
        Array.ForEach(skinList, shelf => shelf.List.SetActive(false));
        var (name, list, showcase, _) = skinList[index];
        list.SetActive(true);
        showcase.Require<Animator>().Play(HeroAnim.Wave, 0);
        satelliteCharacterText.Text = StringManager.Text(name);
        satelliteCharacterInfoText.Text = StringManager.Text($"{name}Info");
    }

    public void SelectSkin(int index)
    {
        if (IsOwned(index))
        {
            KeyValueStore.Current.Set(KeyOf(skinList[index]), Default);
            return;
        }

        skinPurchaseInfoText.Text = string.Format(CultureInfo.InvariantCulture, StringManager.Text("AskPurchase"),
            StringManager.Text(skinList[index].Name));
        skinPurchasePirceText.Text = $"<sprite=0>X {Price} {StringManager.Text("PriceUse")}";
        skinPurchasePopup.SetActive(true);
    }

    public void ClosePurchasePopup() => skinPurchasePopup.SetActive(false);

    private static string KeyOf(SkinShelf shelf) => $"{shelf.Name}Skin";

    private bool IsOwned(int index) => index == 0
        ? HasKeyNubbinSkin(NubbinSkin.Default) && GetNubbinSkin(NubbinSkin.Default) == 1
        : HasKeyTuftleSkin(TuftleSkin.Default) && GetTuftleSkin(TuftleSkin.Default) == 1;
}
