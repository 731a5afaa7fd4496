namespace Nubbin.Tests;

public sealed class MapKindTests
{
    public static TheoryData<string> CatalogueTags => [.. MapCatalogue.All.Select(kind => kind.Tag).Distinct()];

    // A kind that the grid kept no list for would be built, and then stand on nothing at all.
    [Theory]
    [MemberData(nameof(CatalogueTags))]
    public void Every_kind_has_a_template_and_a_place_on_the_grid(string tag)
    {
        var grid = BareBoard.Empty(rows: 2, columns: 2);
        var piece = new SceneObject(tag).Tagged(tag);

        grid.Register(piece);

        Assert.True(GridManager.Keeps(tag));
        Assert.Contains(piece, grid.Tagged(tag));
        _ = MapTemplates.LookOf(tag);
    }

    // A kind that stages build as user maps would, with a look of its own, belongs in the editor's lists.
    [Fact]
    public void Every_kind_with_a_look_is_in_the_catalogue()
    {
        var looks = PieceKinds.All.Select(kind => kind.Look?.Tag).OfType<string>().Distinct();

        Assert.Empty(looks.Except(MapCatalogue.All.Select(kind => kind.Tag)));
    }

    [Fact]
    public void A_tagged_object_that_the_grid_has_no_place_for_is_an_error()
    {
        var grid = BareBoard.Empty(rows: 2, columns: 2);

        Assert.False(GridManager.Keeps("NoSuchKind"));
        Assert.Throws<ArgumentException>(() => grid.Register(new SceneObject("NoSuchKind").Tagged("NoSuchKind")));
        Assert.Throws<InvalidOperationException>(() => MapTemplates.LookOf("NoSuchKind"));
    }
}
