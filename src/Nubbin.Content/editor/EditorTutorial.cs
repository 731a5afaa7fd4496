using static Nubbin.Content.EditorHud;

namespace Nubbin.Content;

/// <summary>The seven pages that greet a first visit to the editor. Each rings the buttons that it speaks of.</summary>
internal static class EditorTutorial
{
    private const float Corner = Edge - 8;

    /// <summary>The page's sheet, above the middle enough to clear the card in the bottom right corner.</summary>
    private const float SheetWidth = 760, SheetHeight = 340, SheetRise = 44;

    /// <summary>How much wider a ring is than the column of tools that it goes round.</summary>
    private const float ToolRing = ToolWidth + (2 * (Edge - Corner));

    private static readonly Page[] Pages =
    [
        new(Kind: Tags.Nubbin),
        new(Kind: "GrassFloor", Ring: (Align.Bottom, -11, 858, 150)),
        new(Icon: "layers", Ring: (Align.BottomRight, -Corner, 224, 206)),
        new(Icon: "save", Ring: (Align.TopLeft, Corner, ToolRing, 258)),
        new(Kind: Tags.Warp),
        new(Icon: "eraser", Ring: (Align.BottomLeft, Corner, ToolRing, 140)),
        new(Kind: Tags.MapEditorGoal, Ring: (Align.TopRight, -Corner, 358, 72)),
    ];

    public static (SceneObject Root, UiGroup[] Pages, UiButton[] Buttons) Build(SceneObject canvas)
    {
        var root = EditorWindows.Veiled(canvas, "Tutorial", strength: 0.15f);
        Ui.Window(root, "Sheet", SheetWidth, SheetHeight, titleId: "EditorTitle").Place(Align.Center, 0, SheetRise);
        var pages = Pages.Select((page, number) => BuildPage(root, page, number)).ToList();
        return (root, [.. pages.Select(page => page.Group)], [.. pages.Select(page => page.Next)]);
    }

    private static (UiGroup Group, UiButton Next) BuildPage(SceneObject root, Page page, int number)
    {
        var id = $"EditorPage{SaveText.Of(number + 1)}";
        var group = Ui.Frame(root, id).Hidden().Add(new UiGroup { Alpha = 0 });
        var sheet = Ui.Frame(group.Owner, "Contents").Place(Align.Center, 0, SheetRise, SheetWidth, SheetHeight);
        var well = Ui.Image(sheet, "Well", Panels.Well).Place(Align.TopLeft, 38, -58, 180, 180).Owner;
        _ = page.Kind is null ? Ui.Icon(well, page.Icon!, 120)
            .Owner : MapIcons.Draw(MapCatalogue.Named(page.Kind)!, well, 165);
        Ui.Text(sheet, "Heading", $"{id}Title", Ui.Heading, Align.Left, Palette.Coral)
            .Place(Align.TopLeft, 244, -54, 480, 40);
        Ui.Text(sheet, "Text", id, size: 22, Align.TopLeft).Place(Align.TopLeft, 244, -98, 480, 146);
        for (var dot = 0; dot < Pages.Length; dot++)
        {
            Ui.Image(sheet, "Dot", Panels.Bar, dot == number ? Palette.Teal : Panels.Sand)
                .Place(Align.BottomLeft, 48 + (24 * dot), 48, 16, 16);
        }

        if (page.Ring is var (corner, x, width, height))
        {
            Ui.Image(group.Owner, "Ring", Panels.Focus)
                .Place(corner, x, corner.Point.Y > 0 ? -Corner : Corner, width, height)
                .With(new Sway { Breath = 4 / width });
        }

        var textId = number == Pages.Length - 1 ? "EditorDone" : "EditorNext";
        var next = Ui.Button(sheet, "NextBtn", textId, () => Editor.OpenTutorial(number + 1))
            .Place(Align.BottomRight, -36, 28, 200, 58);
        next.Interactable = false;
        return (group, next);
    }

    /// <summary>A page's picture, which is a kind or an icon, and the ring at the screen's edge.</summary>
    private sealed record Page(
        string? Kind = null, string? Icon = null, (Align Corner, float X, float Width, float Height)? Ring = null);
}
