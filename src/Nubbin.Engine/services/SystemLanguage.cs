namespace Nubbin.Engine;

/// <summary>
/// The language that the system is set to, as its locale names it: a language such as "de", and perhaps a region or a
/// script such as "AT" or "Hant". Which of them the game speaks is the game's business, not the machine's.
/// </summary>
public readonly record struct SystemLanguage(string Language, string? Region = null)
{
    /// <summary>A system that names no language.</summary>
    public static SystemLanguage Other { get; } = new("");

    /// <summary>A locale tag such as "zh-Hant", "de_AT" or "en".</summary>
    public static SystemLanguage Parse(string tag)
    {
        var parts = tag.Split('-', '_');
        return new(parts[0].ToLowerInvariant(), parts.Length > 1 && parts[1].Length > 0 ? parts[1] : null);
    }

    public override string ToString() => Region is null ? Language : $"{Language}-{Region}";
}
