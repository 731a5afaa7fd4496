namespace Nubbin.Content;

/// <summary>The sheets of paper that the interface is cut from.</summary>
public static class Panels
{
    private const float InkWidth = 3;

    /// <summary>A shade darker than paper, for what is set into a card.</summary>
    public static Color Sand { get; } = Color.Hex(0xF3E3C2);

    /// <summary>Ink for what matters less.</summary>
    public static Color FaintInk { get; } = Color.Hex(0x7A6E8C);

    public static PanelPicture Card { get; } = Inked(Palette.Paper, radius: 20);

    /// <summary>A large card with a stitched edge.</summary>
    public static PanelPicture Sheet { get; } = new()
    {
        Fill = Palette.Paper,
        Radius = 30,
        Border = Palette.Ink,
        BorderWidth = 4,
        Stitch = Color.Hex(0xE3CDA0),
        Shadow = 9,
    };

    public static PanelPicture Pill { get; } = Inked(Palette.Paper, PanelPicture.Round);

    /// <summary>A hollow in a card, which gathers what belongs together.</summary>
    public static PanelPicture Well { get; } = new() { Fill = Sand, Radius = 18 };

    /// <summary>Laid over a well, the row that the cursor is on.</summary>
    public static PanelPicture Chosen { get; } =
        new() { Fill = Color.Hex(0xFFFDF6), Radius = 18, Border = Palette.Coral, BorderWidth = 4 };

    /// <summary>Laid under a picture, the cell that the cursor is on.</summary>
    public static PanelPicture Spotlight { get; } = new() { Fill = Palette.Coral, Radius = 23 };

    /// <summary>Plain white with round corners, to be tinted.</summary>
    public static PanelPicture Plain { get; } = new() { Fill = Color.White, Radius = 18 };

    /// <summary>Plain white with round ends, to be tinted.</summary>
    public static PanelPicture Bar { get; } = new() { Fill = Color.White, Radius = PanelPicture.Round };

    public static PanelPicture Track { get; } =
        new() { Fill = Sand, Radius = PanelPicture.Round, Border = Palette.Ink, BorderWidth = InkWidth };

    public static PanelPicture Field { get; } =
        new() { Fill = Color.Hex(0xFFFDF6), Radius = 14, Border = Palette.Ink, BorderWidth = InkWidth };

    /// <summary>Gold is for what can be pressed.</summary>
    public static PanelPicture Gold { get; } = Raised(Palette.Gold);

    public static PanelPicture GoldRound { get; } = Raised(Palette.Gold, PanelPicture.Round);

    /// <summary>A choice that is not taken, or a button that should not draw the eye.</summary>
    public static PanelPicture Quiet { get; } = Raised(Palette.Paper);

    public static PanelPicture QuietRound { get; } = Raised(Palette.Paper, PanelPicture.Round);

    public static PanelPicture Ribbon { get; } = Raised(Palette.Coral, radius: 14);

    public static PanelPicture Focus { get; } = Ring(radius: 25);

    public static PanelPicture FocusRound { get; } = Ring(PanelPicture.Round);

    /// <summary>A flat card of any colour.</summary>
    public static PanelPicture Inked(Color fill, float radius) =>
        new() { Fill = fill, Radius = radius, Border = Palette.Ink, BorderWidth = InkWidth, Shadow = 5 };

    /// <summary>A button's face of any colour.</summary>
    public static PanelPicture Raised(Color fill, float radius = 18) => new()
    {
        Fill = Color.Lerp(fill, Color.White, 0.22f),
        FillBelow = fill,
        Radius = radius,
        Border = Palette.Ink,
        BorderWidth = InkWidth,
        Lip = 5,
        Shadow = 4,
    };

    private static PanelPicture Ring(float radius) =>
        new() { Fill = Color.Clear, Radius = radius, Border = Palette.Coral, BorderWidth = 4.5f };
}
