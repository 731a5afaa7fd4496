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

        Assert.Contains(piece, grid.Tagged(tag));
        _ = MapTemplates.LookOf(tag);
    }

    [Fact]
    public void A_tagged_object_that_the_grid_has_no_place_for_is_an_error()
    {
        var grid = BareBoard.Empty(rows: 2, columns: 2);

        Assert.Throws<ArgumentException>(() => grid.Register(new SceneObject("NoSuchKind").Tagged("NoSuchKind")));
        Assert.Throws<InvalidOperationException>(() => MapTemplates.LookOf("NoSuchKind"));
    }
}
