namespace Nubbin.Game;

public enum OS
{
    Android, IOS, ETC,
}

public enum Market
{
    PLAYSTORE, ONESTORE, APPSTORE, CHINA,
}

/// <summary>The system, the market that the build is made for, and the current language.</summary>
public sealed class AppInfomation : Singleton<AppInfomation>
{
    public Market market;
    public float version = 1;
    public OS os = OS.ETC;
    public CountryCode countryCode = CountryCode.USA;

    private DataMain? _data;

    public event Action? ChangeLanguageEvent;

    public static CountryCode CountryOf(SystemLanguage language) => TextLanguages.CountryOf(language);

    /// <summary>Takes the language that the player has chosen, or else the system's.</summary>
    public void Init(DataMain data)
    {
        _data = data;
        (os, market) = Device.Current.Platform switch
        {
            DevicePlatform.IOS => (OS.IOS, Market.APPSTORE),
            DevicePlatform.Android => (OS.Android, market),
            _ => (OS.ETC, market),
        };
        countryCode = market == Market.CHINA ? CountryCode.China
            : Enum.TryParse(data.GetData(OptionDataKey.CountryCode), out CountryCode chosen) ? chosen
            : CountryOf(Device.Current.Language);
    }

    public void ChangeLanguage(CountryCode code)
    {
        countryCode = code;
        ChangeLanguageEvent?.Invoke();
        _data?.SetData(OptionDataKey.CountryCode, code.ToString());
    }
}
