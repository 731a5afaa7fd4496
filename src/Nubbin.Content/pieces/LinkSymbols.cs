namespace Nubbin.Content;

/// <summary>The symbols that linked pieces share, so that a link never rests on colour alone.</summary>
public static class LinkSymbols
{
    // The cross comes last: on the first portal pair, which is red, it read as a portal that would not work.
    private static readonly string[] Names = ["flower", "triangle", "moon", "ring", "bolt", "diamond", "cross"];

    /// <summary>Lays the symbol of a link on <paramref name="holder"/>, in place of any that it had.</summary>
    public static void Show(SceneObject holder, int link, Color color) =>
        Show(holder, Names[Maths.Wrap(link, Names.Length)], color);

    /// <summary>
    /// As above, for any model of content/models/pieces/symbols. It lies flat and is one unit across.
    /// </summary>
    public static void Show(SceneObject holder, string symbol, Color color)
    {
        var renderer = holder.Get<MeshRenderer>() ?? holder.Add(new MeshRenderer { CastsShadow = false });
        renderer.Mesh = Models.Mesh($"pieces/symbols/{symbol}");
        renderer.Block.Color = color;
    }

    /// <summary>Ink or paper, whichever stands out against the background.</summary>
    public static Color On(Color background) =>
        (0.3f * background.R) + (0.6f * background.G) + (0.1f * background.B) > 0.55f ? Palette.Ink : Color.White;

    /// <summary>The number of a spot's label among the labels of the given kinds, in reading order.</summary>
    public static int NumberOf(Spot spot, params char[] symbols) =>
        spot.Layout.SpotsOf(symbols).Select(other => other.Label).Distinct().ToList().IndexOf(spot.Label);
}
