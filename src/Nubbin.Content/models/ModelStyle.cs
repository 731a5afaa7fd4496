using System.Collections.Immutable;

namespace Nubbin.Content;

/// <summary>The paint and the named colours that a statement of a model file hands down to those under it.</summary>
internal sealed record ModelStyle(Paint Paint, ImmutableDictionary<string, Pigment> Colors)
{
    public static string[] Options { get; } = ["color", "foot", "alpha", "glow", "gloss", "sway"];

    public static string[] Flags { get; } = ["outline", "nooutline", "shadow", "noshadow", "glow", "gloss"];

    public static ModelStyle Plain { get; } = new(new(new(Color.White)), ImmutableDictionary<string, Pigment>.Empty);

    /// <summary>
    /// Reads "colors name=value ...". A name that is known already keeps its colour, so the includer wins.
    /// </summary>
    public ModelStyle Define(Line line) => line.Keys.Except(Colors.Keys).Aggregate(this, (style, name) =>
    {
        var pigment = style.Pigment(line.Need(name));
        return style with { Colors = style.Colors.Add(name, pigment with { Name = pigment.Name ?? name }) };
    });

    /// <summary>Reads the colours that a "use" statement gives to the model that it includes.</summary>
    public ModelStyle Override(Line line, IEnumerable<string> names) => this with
    {
        Colors = Colors.SetItems(names.Select(name => KeyValuePair.Create(name, Pigment(line.Need(name))))),
    };

    public ModelStyle Apply(Line line) => this with
    {
        Paint = Paint with
        {
            Pigment = line["color"] is { } color ? Pigment(color) : Paint.Pigment,
            Foot = line["foot"] is { } foot ? Pigment(foot) : line["color"] is null ? Paint.Foot : null,
            Alpha = line["alpha"]?.Float() ?? Paint.Alpha,
            Glow = line["glow"]?.Float() ?? (line.Has("glow") ? 1 : Paint.Glow),
            Gloss = line["gloss"]?.Float() ?? (line.Has("gloss") ? 1 : Paint.Gloss),
            Sway = line["sway"]?.Float() ?? Paint.Sway,
            Outlined = line.Has("outline") || (Paint.Outlined && !line.Has("nooutline")),
            CastsShadow = line.Has("shadow") || (Paint.CastsShadow && !line.Has("noshadow")),
        },
    };

    private Pigment Pigment(Value value)
    {
        var terms = value.Split('*');
        var pigment = Colors.TryGetValue(terms[0].Text, out var named) ? named : new Pigment(terms[0].Color());
        return terms.Length > 1 ? pigment with { Shade = pigment.Shade * terms[1].Float() } : pigment;
    }
}
