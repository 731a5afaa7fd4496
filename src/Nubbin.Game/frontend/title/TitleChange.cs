/*
 * Shows one of two logos, the Japanese one when the country code is Japan.
 */
namespace Nubbin.Game;

/// <summary>Shows the logo that suits the language.</summary>
public sealed class TitleChange : Component
{
    public required SceneObject _bi, _japaneseBi;

    protected override void OnCreate()
    {
        Singleton.Ensure<AppInfomation>().ChangeLanguageEvent += ChangeImage;
        // The event reports only later changes, so the first logo has to be set directly.
        ChangeImage();
    }

    protected override void OnDestroy() => AppInfomation.Instance?.ChangeLanguageEvent -= ChangeImage;

    private void ChangeImage()
    {
        var isJapanese = AppInfomation.Required.countryCode == CountryCode.Japan;
        _japaneseBi.SetActive(isJapanese);
        _bi.SetActive(!isJapanese);
    }
}
