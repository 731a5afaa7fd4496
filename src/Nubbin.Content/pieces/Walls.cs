/*
 * Builds the paper wall and its two kinds, one for each direction of crossing. Build puts together
 * the model, the collider, the Highlight and the Wall component, and AddLook adds the portal, the
 * ink stroke and the particles. Kind then places and turns a finished wall for a stage and applies
 * its only= option. The portal starts in a plain colour, and WallLook.ShowPair later recolours it
 * for a pair.
 */
namespace Nubbin.Content;

/// <summary>The paper wall, for stages and the map editor alike.</summary>
public static class Walls
{
    /// <summary>The colour of a portal that shows no pair.</summary>
    private static readonly Color PlainPortal = Color.Hex(0x7A5CF5);

    /// <summary>The pairs' colours are pure, which is too harsh over a whole swirl.</summary>
    private const float Pastel = 0.24f;

    /// <summary>Gates take their colours from the same list, and a portal must not seem to belong to one.</summary>
    private const int SymbolShift = 3;

    /// <summary>
    /// The key names what is still allowed, the flags what is forbidden: only=door sets NoPortal.
    /// Without only= both flags are false and the wall takes either.
    /// </summary>
    private static readonly Dictionary<string, (bool NoPortal, bool NoDoor)> Restrictions = new()
    {
        ["door"] = (true, false),
        ["portal"] = (false, true),
        ["nothing"] = (true, true),
    };

    /// <summary>A wall of either crossing is one kind of piece in user maps.</summary>
    private static readonly PieceLook WallPiece = new(Tags.Wall, Build, 2.6f, "pieces/wall");

    /// <summary>
    /// Kind reads WallPiece at once for Look, so that field must stay above this one. The upright
    /// stroke is crossed along Forward, the same way as the belt '&gt;' runs, and the flat one
    /// along Right, as 'v' does.
    /// </summary>
    public static PieceKind[] Kinds { get; } = [Kind('|', Direction.Forward), Kind('-', Direction.Right)];

    /// <summary>A bare wall that stands on its origin and is crossed along z.</summary>
    public static SceneObject Build(SceneObject? parent)
    {
        var wall = new SceneObject(Tags.Wall, parent).Tagged(Tags.Wall);
        var model = Models.Build("pieces/wall", wall);
        var body = model.Child("Body");
        var trim = body.Child("Trim").Require<Renderer>();
        trim.Block.Color = Highlight.wallBasicColor;
        // The collider is 3 high with its centre at 1.5, so its foot is at the wall's origin. It
        // is thin along z, the direction of crossing, which is why Kind only needs to turn the
        // whole wall.
        wall.Add(new Wall
        {
            col = wall.Add(new BoxCollider { Center = new Vector3(0, 1.5f, 0), Size = new Vector3(2, 3, 0.6f) }),
            look = AddLook(wall, model),
            _highlight = wall.Add(new Highlight
            {
                _newRenderer = trim,
                _renderer = body.Child("Sticker").Require<Renderer>(),
                _renderer2 = body.Child("Sheet").Require<Renderer>(),
            }),
        });
        return wall;
    }

    private static PieceKind Kind(char symbol, Direction crossing) => new(symbol, "wall", (spot, parent) =>
    {
        // Build knows nothing of the spot, so position and direction are set here, and the tuple
        // from Restrictions then fills both flags together.
        var wall = WallPiece.Build(parent).At(spot.Position).Turned(crossing.Yaw).Require<Wall>();
        (wall.tutorial1, wall.tutorial2) = spot["only"]?.OneOf(Restrictions) ?? default;
        return wall.Owner;
    })
    { Options = ["only"], Look = WallPiece };

    private static WallLook AddLook(SceneObject wall, SceneObject model)
    {
        // The portal is built with the wall but hidden; its parts can still be looked up and
        // tinted below.
        var portal = Models.Build("pieces/portal", wall).Hidden();
        var ink = new SceneObject("Stroke", wall);
        var look = wall.Add(new WallLook
        {
            frame = Animators.Attach(model, "pieces/wall"),
            doorway = model.Child("Body").Child("Doorway"),
            doorParticle = Particles.Build("door", wall),
            crumbs = Particles.Build("eraser-crumbs", wall),
            stroke = ink.Add(new InkStroke
            {
                line = ink.Add(new MeshRenderer { CastsShadow = false }),
                dab = Models.Mesh("pieces/ink-dab"),
                nib = Particles.Build("ink-nib", ink),
            }),
            portal = Animators.Attach(portal, "pieces/portal"),
            badge = portal.Child("Crest").Child("Badge").Transform,
            motes = Particles.Build("portal", portal),
            splash = Particles.Build("portal-burst", portal),
        });
        look.ShowPair = pair => ShowPair(look, pair);
        Tint(look, PlainPortal);
        return look;
    }

    private static void ShowPair(WallLook look, int pair)
    {
        // Moves the pair's colour 24% of the way to white: a channel at 0 becomes 0.24, and one at
        // 1 stays 1.
        var (color, badge) = (Color.Lerp(Highlight.ColorOf(pair), Color.White, Pastel), look.badge.Owner);
        Tint(look, color);
        badge.SetActive(true);
        badge.Require<Renderer>().Block.Color = color;
        // Pair 0 shows symbol 3, pair 1 symbol 4. Code that shows the same pair elsewhere must add
        // the same shift, or the symbols will not match.
        LinkSymbols.Show(badge.Child("Symbol"), pair + SymbolShift, LinkSymbols.On(color));
    }

    /// <summary>
    /// Finds the parts by name, so the portal model must keep Mouth, Swirl within it, and Step.
    /// </summary>
    private static void Tint(WallLook look, Color color)
    {
        var mouth = look.portal.Owner.Child("Mouth");
        foreach (var part in new[] { mouth, mouth.Child("Swirl"), look.portal.Owner.Child("Step") })
        {
            part.Require<Renderer>().Block.Color = color;
        }

        // Particles are lighter than the surfaces by a further 40% towards white. After ShowPair a
        // channel that began at 0 is 0.24 on the portal and 0.24 + 0.76 * 0.4 = 0.544 here.
        look.motes.Tint = look.splash.Tint = Color.Lerp(color, Color.White, 0.4f);
    }
}
