using System.Globalization;

namespace Nubbin.Game;

/// <summary>One map in the browser: its name, its tier and how many of its visitors cleared it.</summary>
public sealed class MapCard : Component
{
    private const float PulseScale = 1.2f, PulseTime = 0.5f;

    private static readonly Color NewColor = Color.Bytes(165, 42, 42);

    private static readonly (string Floors, string Size)[] Tiers =
    [
        ("1F", "10 X 10"), ("1F", "10 X 10"), ("2F", "15 X 10"), ("3F", "15 X 15"), ("4F", "20 X 15"),
            ("5F", "20 X 20"), ("5F", "25 X 25"),
    ];

    /// <summary>It must not read tags, since a player chose the name.</summary>
    public required Label nameText;

    public required UiImage tierImage;
    public required Picture[] mapTierSprite;
    public required Label floorText;
    public required Label layerText;
    public required Label clearText;

    public static Color ClearRateColor(int rate) => rate <= 10 ? Palette.Coral : rate < 60 ? Palette.Ink : Palette.Teal;

    /// <param name="prefixId">The text that stands before the clear rate.</param>
    public void Show(UserMap map, string prefixId)
    {
        nameText.Text = $"[{map.Name}]";
        tierImage.Color = Palette.Ink.WithAlpha(map.Tier == 0 ? 0.35f : 1);
        if (map.Tier >= 0 && map.Tier < Tiers.Length)
        {
            tierImage.Picture = mapTierSprite[Math.Max(0, map.Tier - 1)];
            (floorText.Text, layerText.Text) = Tiers[map.Tier];
        }

        clearText.Transform.KillTweens();
        clearText.Owner.Scaled(1);
        if (map.Visitors < 1)
        {
            (clearText.Text, clearText.Color) = ("<b>NEW</b>", NewColor);
            clearText.Transform.TweenScale(PulseScale, PulseTime).Yoyo().Forever();
            return;
        }

        var rate = Maths.RoundToInt(100f * map.Clears / map.Visitors);
        clearText.Text = string.Create(CultureInfo.InvariantCulture, $"{StringManager.Text(prefixId)} {rate}%");
        clearText.Color = ClearRateColor(rate);
    }
}
