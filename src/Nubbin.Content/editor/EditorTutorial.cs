using static Nubbin.Content.EditorHud;

namespace Nubbin.Content;

/// <summary>The seven pages that greet a first visit to the editor. Each rings the buttons that it speaks of.</summary>
internal static class EditorTutorial
{
    /// <summary>How far a ring runs outside what it goes round.</summary>
    private const float RingMargin = 8;

    /// <summary>The page's sheet, above the middle enough to clear the card in the bottom right corner.</summary>
    private const float SheetWidth = 760, SheetHeight = 340, SheetRise = 44;

    /// <summary>The sheet's width where the screen has no room for all of it.</summary>
    private const float NarrowSheetWidth = 540;

    private static readonly Page[] Pages =
    [
        new(Kind: Tags.Nubbin),
        new(Kind: "GrassFloor", Ring: parts => parts.Bars),
        new(Icon: "layers", Ring: parts => [parts.ViewCard]),
        new(Icon: "save", Ring: parts => [parts.MenuBtn, parts.Commands]),
        new(Kind: Tags.Warp),
        new(Icon: "eraser", Ring: parts => [parts.Tools]),
        new(Kind: Tags.MapEditorGoal, Ring: parts => parts.UpperRight),
    ];

    public static (SceneObject Root, UiGroup[] Pages, UiButton[] Buttons) Build(SceneObject canvas, EditorParts parts)
    {
        var root = EditorWindows.Veiled(canvas, "Tutorial", strength: 0.15f);
        var sheet = Ui.Window(root, "Sheet", SheetWidth, SheetHeight, titleId: "EditorTitle");
        sheet.Require<KeptOnScreen>().Enabled = false;
        var pages = Pages.Select((page, number) => BuildPage(root, page, number, parts)).ToList();
        root.Add(new SheetInRoom
        {
            Size = new Vector2(SheetWidth, SheetHeight),
            NarrowWidth = NarrowSheetWidth,
            Home = new Vector2(0, SheetRise),
            Sheet = sheet,
            Pages = [.. pages.Select(page => page.Sheet)],
            Room = parts.Room,
        });
        return (root, [.. pages.Select(page => page.Group)], [.. pages.Select(page => page.Next)]);
    }

    private static (UiGroup Group, SheetPage Sheet, UiButton Next) BuildPage(
        SceneObject root, Page page, int number, EditorParts parts)
    {
        var id = $"EditorPage{SaveText.Of(number + 1)}";
        var group = Ui.Frame(root, id).Hidden().Add(new UiGroup { Alpha = 0 });
        var sheet = Ui.Frame(group.Owner, "Contents").Place(Align.Center, 0, SheetRise, SheetWidth, SheetHeight);
        var well = Ui.Image(sheet, "Well", Panels.Well).Place(Align.TopLeft, 38, -58, 180, 180).Owner;
        _ = page.Kind is null ? Ui.Icon(well, page.Icon!, 120)
            .Owner : MapIcons.Draw(MapCatalogue.Named(page.Kind)!, well, 165);
        var heading = Ui.Text(sheet, "Heading", $"{id}Title", Ui.Heading, Align.Left, Palette.Coral);
        var text = Ui.Text(sheet, "Text", id, size: 22, Align.TopLeft);
        for (var dot = 0; dot < Pages.Length; dot++)
        {
            Ui.Image(sheet, "Dot", Panels.Bar, dot == number ? Palette.Teal : Panels.Sand)
                .Place(Align.BottomLeft, 48 + (24 * dot), 48, 16, 16);
        }

        if (page.Ring?.Invoke(parts) is { } targets)
        {
            var ring = Ui.Image(group.Owner, "Ring", Panels.Focus).Owner
                .With(new RingAround { Targets = targets, Margin = RingMargin });
            ring.With(new Sway { Breath = 4 / ring.Require<RingAround>().Circled.Size.X });
        }

        var textId = number == Pages.Length - 1 ? "EditorDone" : "EditorNext";
        var next = Ui.Button(sheet, "NextBtn", textId, () => Editor.OpenTutorial(number + 1))
            .Place(Align.BottomRight, -36, 28, 200, 58);
        next.Interactable = false;
        return (group, new SheetPage(sheet, well, heading.Owner, text.Owner), next);
    }

    /// <summary>A page's picture, which is a kind or an icon, and what its ring goes round.</summary>
    private sealed record Page(
        string? Kind = null, string? Icon = null, Func<EditorParts, SceneObject[]>? Ring = null);
}

/// <summary>The parts of the editor's screen that the tutorial speaks of, and that its sheet keeps clear of.</summary>
internal sealed record EditorParts(
    SceneObject UpperBar, SceneObject Commands, SceneObject Tools, SceneObject ViewCard, SceneObject[] Bars)
{
    public SceneObject MenuBtn => UpperBar.Child("MenuBtn");

    public SceneObject[] UpperRight => [UpperBar.Child("RegistBtn"), UpperBar.Child("PauseBtn")];

    /// <summary>
    /// The middle of the screen, between the columns at its sides, the bars along its top and what stands at its foot.
    /// </summary>
    public Area Room()
    {
        var (left, right) = (Commands.Rect.ScreenArea.Max.X, ViewCard.Rect.ScreenArea.Min.X);
        var foot = Bars.Max(bar => bar.Rect.ScreenArea.Max.Y);
        var top = UpperBar.Children.Min(item => item.Rect.ScreenArea.Min.Y);
        return new Area(new Vector2(left, foot), new Vector2(right - left, top - foot)).Grown(-ScreenRoom.Gap);
    }
}
