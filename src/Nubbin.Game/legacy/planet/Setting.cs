namespace Nubbin.Game;

/// <summary>The planet lobby's settings: switches for music and effects, and a choice of four languages.</summary>
public sealed class Setting : Component
{
    private const float FadeTime = 0.2f, Stagger = 0.1f;

    private static readonly Color Off = new(0.5f, 0.5f, 0.5f);

    /// <summary>The panel's pieces, in the order in which they appear.</summary>
    public required UiGroup[] pieces;

    public required UiImage bgmImage;
    public required UiImage fxImage;
    public required SceneObject languageWindow;
    public required Dictionary<CountryCode, UiImage> countryImages;

    /// <summary>The switches answer only once the panel has finished opening.</summary>
    private bool settingAcitve;

    private static SoundManager Sound => SoundManager.Required;

    public void OpenSetting()
    {
        PrevIntroManager.Click();
        if (settingAcitve)
        {
            SettingOff();
            return;
        }

        Owner.SetActive(true);
        ShowChoices();
        FadeInTurn(pieces, 1).OnComplete(() => settingAcitve = true);
    }

    public void SettingOff()
    {
        settingAcitve = false;
        FadeInTurn(Enumerable.Reverse(pieces), 0).OnComplete(() => Owner.SetActive(false));
    }

    public void BGMSound()
    {
        PrevIntroManager.Click();
        Switch(ref Sound.soundBGM, "SoundBGM");
    }

    public void FXSound()
    {
        // The click is heard only when effects have just come on.
        if (Switch(ref Sound.soundFX, "SoundFX"))
        {
            PrevIntroManager.Click();
        }
    }

    public void LanguageWindow()
    {
        if (settingAcitve)
        {
            PrevIntroManager.Click();
            Owner.SetActive(languageWindow.ActiveSelf);
            languageWindow.SetActive(!Owner.ActiveSelf);
        }
    }

    /// <summary>Only the planet's own titles follow at once; other texts do as they are next shown.</summary>
    public void ChangeCountry(CountryCode code)
    {
        if (settingAcitve)
        {
            PrevIntroManager.Click();
            AppInfomation.Required.countryCode = code;
            KeyValueStore.Current.Set("CountryCode", (int)code);
            ShowChoices();
            PrevIntroManager.Required.ShowPlanetTexts();
        }
    }

    private bool Switch(ref bool isOn, string key)
    {
        if (settingAcitve)
        {
            isOn = !isOn;
            Sound.AudioSetting();
            KeyValueStore.Current.Set(key, isOn);
            ShowChoices();
        }

        return settingAcitve;
    }

    private void ShowChoices()
    {
        (bgmImage.Color, fxImage.Color) = (Sound.soundBGM ? Color.White : Off, Sound.soundFX ? Color.White : Off);
        var lit = countryImages.GetValueOrDefault(AppInfomation.Required.countryCode) ?? countryImages[CountryCode.USA];
        foreach (var image in countryImages.Values)
        {
            image.Color = image == lit ? Color.White : Off;
        }
    }

    private TweenSequence FadeInTurn(IEnumerable<UiGroup> groups, float alpha)
    {
        this.KillTweens();
        return groups.Index().Aggregate(this.TweenSequence(),
            (all, piece) => all.At(piece.Index * Stagger, piece.Item.TweenAlpha(alpha, FadeTime)));
    }
}
