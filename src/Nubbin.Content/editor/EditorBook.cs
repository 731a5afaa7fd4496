/*
 * Builds the help book as a veiled window with a row of tabs, a grid of entries per tab and a page
 * per entry. Each tab and entry only reports its index to the TutorialBook component, which holds
 * the lists, marks and pages made here. Build finishes by choosing the first tab and its first
 * entry.
 */
using static Nubbin.Content.EditorHud;

namespace Nubbin.Content;

/// <summary>The editor's help book: a page on everything that can be placed.</summary>
internal static class EditorBook
{
    private const float CellSize = 82;
    private const float PageWidth = 470;

    /// <summary>
    /// The position in this array is the tab index passed to ClickTab and ClickEntry.
    /// </summary>
    private static readonly (string TitleId, IReadOnlyList<MapKind> Kinds)[] Chapters =
    [
        ("EditorCharacters", MapCatalogue.Characters),
        ("EditorBlocks", MapCatalogue.Blocks),
        ("EditorTriggers", MapCatalogue.Triggers),
    ];

    public static SceneObject Build(SceneObject canvas)
    {
        var root = EditorWindows.Veiled(canvas, nameof(TutorialBook));
        var window =
            Ui.Window(root, "Book", 1060, 600, titleId: "EditorBook", onClose: () => Editor.OpenTutorialBook());
        var tabs = Ui.Row(window, "Tabs", spacing: 8).Place(Align.TopLeft, 36, -56, 496, 54);
        var paper = Ui.Image(window, "Pages", Panels.Well).Place(Align.TopRight, -40, -56, PageWidth, 506).Owner;
        Tool(window, "TutorialBtn", "EditorReplay", "film", () => Editor.OpenTutorial())
            .Place(Align.BottomLeft, 134, 40, 300, 54);

        // Tabs and pages are built before the component exists, so their click handlers look it up
        // through Turn when pressed.
        var book = root.Add(new TutorialBook { tabs = [.. Chapters.Select((_, tab) => Tab(tab))] });
        // Called on the book directly and not through Turn, so opening state is set without the
        // page sound.
        book.ClickTab(0);
        book.ClickEntry(0, 0);
        return root;

        TutorialBook.Tab Tab(int tab)
        {
            var (titleId, kinds) = Chapters[tab];
            var button = Ui.Button(tabs, $"{titleId}Tab", titleId, () => Turn(root).ClickTab(tab), look: Panels.Quiet)
                .Sized(160, 54);
            var mark = Ui.Image(button.Owner, "Mark", Panels.Gold).Owner;
            // Moved to the front of the child order so that the mark is drawn behind the button's
            // words.
            mark.SiblingIndex = 0;
            var list = Ui.Frame(window, titleId).Place(Align.TopLeft, 38, -130, 6 * CellSize, 4 * CellSize)
                .With(new GridLayout { Columns = 6, CellSize = new Vector2(CellSize), Align = Align.TopLeft });

            // A world's floors share one page.
            var entries = kinds.Where(MapTemplates.Builds).GroupBy(kind => kind.Name)
                .Select((variants, index) => new TutorialBook.Entry(
                    EditorInventory.Item(
                        list, $"{variants.Key}Entry", variants.First(), CellSize,
                        () => Turn(root).ClickEntry(tab, index)),
                    Page(paper, [.. variants])));
            return new(list, mark, [.. entries]);
        }
    }

    /// <summary>The book, with the sound of a page being turned.</summary>
    private static TutorialBook Turn(SceneObject root)
    {
        MapEditorSoundManager.Play(bank => bank.select);
        return root.Require<TutorialBook>();
    }

    /// <summary>
    /// The first variant supplies the name and text for all. A group holds at least one, so index 0
    /// exists.
    /// </summary>
    private static SceneObject Page(SceneObject paper, MapKind[] variants)
    {
        var kind = variants[0];
        var page = Ui.Frame(paper, $"{kind.Name}Page").With(new PopIn { FromScale = 0.95f });
        // Four columns of 106 take 424 of the 470 width, and two rows take 212 of the 250 height,
        // so up to eight variants fit. A single one is drawn at 240.
        var size = variants.Length == 1 ? 240f : 106;
        var pictures = Ui.Frame(page, "Pictures").Place(Align.Top, 0, -16, PageWidth, 250)
            .With(new GridLayout { Columns = 4, CellSize = new Vector2(size) });
        Array.ForEach(variants, variant => MapIcons.Draw(variant, pictures, size).Sized(size, size));
        Ui.Text(page, "Name", EditMenus.NameId(kind), size: 32, color: Palette.Coral)
            .Place(Align.Top, 0, -274, PageWidth - 40, 46);
        Ui.Text(page, "Text", EditMenus.AboutId(kind), size: 23, Align.Top)
            .Place(Align.Top, 0, -328, PageWidth - 56, 164);
        return page;
    }
}
