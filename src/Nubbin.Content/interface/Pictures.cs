/*
 * Loads SVG drawings by name and flattens those that refer to others into a single document. The
 * shelf calls Read, which has Load parse the file and replace each image element with the drawing
 * it names, recursively, and then fixes the size from the viewBox. Problems with the XML, a
 * reference or a viewBox end in a ContentException that gives the file and line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Nubbin.Content;

/// <summary>The SVG drawings in content/pictures.</summary>
public static class Pictures
{
    /// <summary>
    /// Also stops drawings that include each other in a circle: an image element found at depth 8
    /// is an error, where the recursion would otherwise not end.
    /// </summary>
    private const int MaxNesting = 8;

    public static Shelf<VectorPicture> Shelf { get; } = new("pictures", ".svg", Read);

    public static Picture Get(string name) => Shelf[name];

    /// <summary>A sheet whose sprite numbers are the places of these pictures.</summary>
    public static SpriteSheet Sheet(params string[] names) => new([.. names.Select(Get)]);

    private static VectorPicture Read(string path)
    {
        var drawing = Load(path, depth: 0);
        var size = SizeOf(drawing, path);
        // Overwrites any width and height in the file, so the text agrees with the size passed
        // beside it.
        drawing.SetAttributeValue("width", size.X);
        drawing.SetAttributeValue("height", size.Y);
        return new VectorPicture(path, drawing.ToString(SaveOptions.DisableFormatting), size);
    }

    private static XElement Load(string path, int depth)
    {
        var drawing = Parse(path);
        // The list is taken first because ReplaceWith changes the tree that Descendants is
        // walking.
        foreach (var image in drawing.Descendants(drawing.Name.Namespace + "image").ToList())
        {
            var target = Neighbour(path, (string?)image.Attribute("href") ?? "");
            if (depth == MaxNesting || !ContentFolder.Has(target))
            {
                throw Mistake(path, image, "expected href to name another picture, by its path from this one");
            }

            image.ReplaceWith(Embed(Load(target, depth + 1), target, image));
        }

        return drawing;
    }

    /// <summary>Makes a drawing into a group that sits where an image element asks for it.</summary>
    private static XElement Embed(XElement drawing, string path, XElement image)
    {
        // A missing attribute counts as 0. That suits x and y, but without a width or height the
        // drawing is scaled to nothing.
        float Number(string name) => (float?)image.Attribute(name) ?? 0;
        // Each axis scales by itself: a 100 by 50 drawing in a 200 by 50 image gets scale(2 1),
        // and so is stretched.
        var scale = new Vector2(Number("width"), Number("height")) / SizeOf(drawing, path);
        var place = FormattableString.Invariant($"translate({Number("x")} {Number("y")}) scale({scale.X} {scale.Y})");
        return new XElement(
            drawing.Name.Namespace + "g",
            new XAttribute("transform", $"{(string?)image.Attribute("transform")} {place}".Trim()),
            image.Attribute("opacity"),
            drawing.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name != "viewBox"),
            drawing.Elements());
    }

    private static XElement Parse(string path)
    {
        try
        {
            // Line info has to be kept here, since Mistake reads the line number from the
            // elements.
            return XElement.Parse(ContentFolder.ReadText(path), LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException(
                ContentFolder.Describe(path), fault.LineNumber, $"expected SVG: {fault.Message}");
        }
    }

    private static Vector2 SizeOf(XElement drawing, string path)
    {
        // A word that is no number becomes NaN, which fails the pattern below. So "0 0 24 24"
        // passes, while a shifted origin, a zero size or three words are refused.
        var box = ((string?)drawing.Attribute("viewBox") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return box.ToArray() is [0, 0, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw Mistake(path, drawing, "expected viewBox=\"0 0 WIDTH HEIGHT\"");
    }

    /// <summary>
    /// Resolves href against the folder of the drawing that holds it: from pictures/icons/a.svg,
    /// "../touch/b.svg" gives pictures/touch/b.svg. Slashes are made the same on every platform.
    /// </summary>
    private static string Neighbour(string path, string href) => Path.GetRelativePath(
        ContentFolder.Root, Path.Combine(Path.GetDirectoryName(ContentFolder.PathOf(path))!, href)).Replace('\\', '/');

    private static ContentException Mistake(string path, IXmlLineInfo place, string reason) =>
        new(ContentFolder.Describe(path), place.LineNumber, reason);
}
