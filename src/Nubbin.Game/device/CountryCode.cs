namespace Nubbin.Game;

/// <summary>The language of the texts. <see cref="ETC"/> is any other system language, and reads English.</summary>
public enum CountryCode
{
    Korea, Japan, USA, China, ChineseTraditional, Germany, France, ETC, Total,
}
