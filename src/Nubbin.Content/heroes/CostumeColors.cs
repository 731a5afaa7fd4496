namespace Nubbin.Content;

/// <summary>The named colours that turn Nubbin's model into each colour costume, and into his shadow.</summary>
public static class CostumeColors
{
    /// <summary>In catalogue order, one for each world.</summary>
    public static Swatches[] All { get; } =
    [
        Outfit(main: 0x2FB6B0, trim: 0xF2705C),
        Outfit(main: 0xF0B03C, trim: 0x2FA8B6),
        Outfit(main: 0x4FAE4A, trim: 0xFFD24A),
        Outfit(main: 0xE04A48, trim: 0x5A4668),
        Outfit(main: 0x6FB4F4, trim: 0xF4FAFF),
        Outfit(main: 0x9A6CE8, trim: 0xF884CC),
    ];

    /// <summary>Four violets in place of everything, and eyes that shine out of them.</summary>
    public static Swatches Shadow { get; } = Paint(
        (0xB6A2F0, ["light", "steel", "wood", "pink"]),
        (0x9480DA, ["skin", "yellow", "orange", "stone", "trim"]),
        (0x6A54B8, ["main", "red", "green", "denim", "blush"]),
        (0x453680, ["hair", "boots", "dark", "lip"]),
        (0xFFF2B0, ["eye"]),
        (0xF06AC0, ["paint"]));

    private static Swatches Outfit(uint main, uint trim) => Paint((main, ["main"]), (trim, ["trim"]));

    private static Swatches Paint(params (uint Rgb, string[] Names)[] coats)
    {
        Swatches swatches = [];
        foreach (var (rgb, names) in coats)
        {
            Array.ForEach(names, name => swatches[name] = Color.Hex(rgb));
        }

        return swatches;
    }
}
