/*
 * Supplies the default and the validity check of each option, which SaveRecord applies when it is
 * constructed and when it is repaired.
 */
namespace Nubbin.Game;

public enum OptionDataKey
{
    BGMVolume, FxVolume, CountryCode, SystemCountryCode, Graphic,
}

/// <summary>The options record. Its language is empty until the player has chosen one.</summary>
public sealed class OptionData : SaveRecord<OptionDataKey>
{
    protected override string DefaultOf(OptionDataKey key) => key switch
    {
        OptionDataKey.BGMVolume or OptionDataKey.FxVolume => "10",
        OptionDataKey.Graphic => nameof(GraphicLevel.High),
        _ => "",
    };

    protected override string Repaired(OptionDataKey key, string text)
    {
        var isSound = key switch
        {
            OptionDataKey.BGMVolume or OptionDataKey.FxVolume => SaveText.IsNumber(text),
            OptionDataKey.CountryCode => Enum.IsDefined(typeof(CountryCode), text),
            _ => true,
        };
        // An empty CountryCode is no defined name, but its default is empty too, so Repair does
        // not count it as damage.
        return isSound ? text : DefaultOf(key);
    }
}
