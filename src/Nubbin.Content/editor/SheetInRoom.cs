namespace Nubbin.Content;

/// <summary>
/// Lays the tutorial's sheet and its pages in the room that the editor's bars leave in the middle of the screen. Where
/// that room holds the whole sheet, it stands where it was drawn. Elsewhere it narrows, with each page's heading
/// across its top and its picture smaller beside the words, and it is drawn as large as the room lets it be.
/// </summary>
internal sealed class SheetInRoom : Component
{
    /// <summary>How far the sheet's ribbon stands over its top edge.</summary>
    private const float RibbonOverhang = 32;

    public required Vector2 Size { get; init; }

    public required float NarrowWidth { get; init; }

    /// <summary>Where the sheet stands, from the middle of the screen, wherever it is whole.</summary>
    public required Vector2 Home { get; init; }

    public required SceneObject Sheet { get; init; }

    public required IReadOnlyList<SheetPage> Pages { get; init; }

    /// <summary>What the editor's bars leave free, on the screen.</summary>
    public required Func<Area> Room { get; init; }

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var room = Room();
        var reach = Size + new Vector2(0, RibbonOverhang);
        var home = new Area(Screen.Centre + Home - (Size / 2), reach);
        var isWhole = room.Size.X >= reach.X && room.Size.Y >= reach.Y &&
            room.Overlap(home).Size == reach;
        var size = isWhole ? Size : Size with { X = NarrowWidth };
        var scale = isWhole ? 1 : Math.Clamp(MathF.Min(room.Size.X / size.X, room.Size.Y / reach.Y), 0, 1);
        var place = isWhole ? Home : room.Centre - Screen.Centre - new Vector2(0, RibbonOverhang * scale / 2);
        foreach (var frame in Pages.Select(page => page.Contents).Prepend(Sheet))
        {
            frame.Rect.Place(Align.Center, place, size);
            frame.Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        foreach (var page in Pages)
        {
            page.Lay(isWhole);
        }
    }
}

/// <summary>
/// A page's words and picture, which stand side by side under the heading on a narrow sheet, and beside it on a
/// whole one.
/// </summary>
internal sealed record SheetPage(SceneObject Contents, SceneObject Well, SceneObject Heading, SceneObject Text)
{
    private const float Side = 38, Top = 54, WellTop = 58, WellSize = 180, Gap = 26, RightSide = 36;
    private const float HeadingHeight = 40, TextTop = 98, TextHeight = 146;

    /// <summary>The picture's share of its size on a narrow sheet, and how tall the words there may stand.</summary>
    private const float NarrowWell = 2 / 3f, NarrowTextHeight = 156;

    public void Lay(bool isWhole)
    {
        var width = Contents.Rect.Size.X;
        var wellSize = isWhole ? WellSize : WellSize * NarrowWell;
        var textLeft = Side + wellSize + Gap;
        Well.Rect.Place(Align.TopLeft, new Vector2(Side, -(isWhole ? WellTop : TextTop)), new Vector2(WellSize));
        Well.Transform.LocalScale = new Vector3(wellSize / WellSize, wellSize / WellSize, 1);
        var headingLeft = isWhole ? textLeft : Side;
        Heading.Rect.Place(
            Align.TopLeft, new Vector2(headingLeft, -Top), new Vector2(width - headingLeft - RightSide, HeadingHeight));
        Text.Rect.Place(
            Align.TopLeft, new Vector2(textLeft, -TextTop),
            new Vector2(width - textLeft - RightSide, isWhole ? TextHeight : NarrowTextHeight));
    }
}
