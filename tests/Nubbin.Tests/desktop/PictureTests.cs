/*
 * Rasterises the drawings at small sizes to check that achievement pictures differ and that no
 * drawing comes out blank.
 */
using Nubbin.Desktop;

namespace Nubbin.Tests;

public class PictureTests
{
    [Fact]
    public void Every_achievement_has_a_picture_of_its_own()
    {
        // Arrays compare by reference, so the pixels become strings for Distinct to compare by
        // content.
        var pictures = Enumerable.Range(1, (int)AchievementId.Total)
            .Select(
                number => Convert.ToBase64String(PictureRaster.Pixels(Pictures.Get($"achievements/{number}"), 32, 32)));
        Assert.Equal((int)AchievementId.Total, pictures.Distinct().Count());
    }

    [Fact]
    public void Every_drawing_leaves_a_mark() =>
        Assert.All(Pictures.Shelf.Names,
            name => Assert.Contains(PictureRaster.Pixels(Pictures.Get(name), 16, 16), channel => channel > 0));
}
