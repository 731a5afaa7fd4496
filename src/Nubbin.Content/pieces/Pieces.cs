namespace Nubbin.Content;

/// <summary>
/// The pieces that stand on a tile, for stages and the map editor alike. A piece's origin is its foot.
/// </summary>
public static partial class Pieces
{
    private const float SpillRadius = 0.92f;

    /// <summary>
    /// Bodies must be well inside a cell before its pad or plate feels them; a bouncing box stays within it.
    /// </summary>
    private static readonly Vector3 PadSize = new(0.9f, 1.2f, 0.9f);

    public static SceneObject Box(SceneObject? parent)
    {
        var box = Begin(Tags.Box, "box", parent, out _);
        box.Add<BodyCollider>();
        box.Add(new Box { portalEffect = Particles.Build("pieces/box-landing", box) });
        return box;
    }

    /// <summary>
    /// A piece of one model under its tag, for a template that needs no more than that and its component: a kind's
    /// definition can build it where it is defined.
    /// </summary>
    public static SceneObject Modelled(string tag, string modelName, SceneObject? parent) =>
        Begin(tag, modelName, parent, out _);

    /// <summary>The template of the pool that rolling boxes take their dust from.</summary>
    public static SceneObject BoxDust(SceneObject? parent) =>
        Particles.Build("pieces/box-dust", parent, play: true).Owner;

    public static SceneObject InkPot(SceneObject? parent)
    {
        var pot = Begin(Tags.InkPot, "ink-pot", parent, out var model);
        Animators.Attach(model, "pieces/ink-pot");
        Bulk(pot, height: 1.4f);
        pot.Add(new InkPot
        {
            ink = model.Child("Ink"),
            waterfall = model.Child("Spring"),
            _particle = Particles.Build("pieces/ink-bubbles", model.Child("Well"), play: true),
        });
        return pot;
    }

    /// <summary>Makes a pot that stands in its place endless: it wells up, and spills on every side in turn.</summary>
    public static void MakeEndless(InkPot pot)
    {
        pot.infinity = true;
        InkManager spills = new() { ink = Spill, ink01 = Rim(0), ink02 = Rim(90), ink03 = Rim(180), ink04 = Rim(270) };
        pot.Owner.Add(spills);

        Vector3[] Rim(float yaw) =>
            [.. new[] { yaw + 30, yaw + 240 }.Select(turn => pot.Transform.Position + (Heading(turn) * SpillRadius))];

        static Vector3 Heading(float yaw) => Quaternion.Euler(Vector3.Up * yaw) * Vector3.Forward;
    }

    public static SceneObject RainAltar(SceneObject? parent)
    {
        var altar = Begin(Tags.RainAltar, "rain-altar", parent, out var model);
        Animators.Attach(model, "pieces/rain-altar");
        Particles.Build("pieces/drizzle", altar, play: true).Owner.At(0, 2.1f, 0);
        Bulk(altar, height: 1.4f);
        altar.Add(new RainBlock { rainSprite = [model.Child("Sign"), model.Child("JumpSign")] });
        return altar;
    }

    public static SceneObject FireAltar(SceneObject? parent)
    {
        var altar = Begin(Tags.FireAltar, "fire-altar", parent, out _);
        var fire = Particles.Build("pieces/fire", altar, play: true);
        fire.Owner.At(0, 1.7f, 0);
        Bulk(altar, height: 1.4f);
        altar.Add(new Altar { _particle = fire });
        return altar;
    }

    /// <summary>Pins the same symbol on a fire altar and on the golem that tends it.</summary>
    public static void ShowKeeper(SceneObject altar, SceneObject golem, int link)
    {
        var head = golem.Child("Head");
        var worn = head.FindChild("Seal") ?? Models.Build("pieces/golem-seal", head);
        foreach (var seal in new[] { altar.Child("Seal"), worn })
        {
            seal.SetActive(true);
            LinkSymbols.Show(seal.Child("Link"), link, Palette.Gold);
        }
    }

    /// <summary>A two-way pad with no partner yet; see <see cref="DressWarp"/>.</summary>
    public static SceneObject Warp(SceneObject? parent)
    {
        var pad = Begin(Tags.Warp, "warp", parent, out var model);
        Feeler(pad);
        var warp = pad.Add(new Warp
        {
            _particleSystem = Particles.Build("pieces/warp", pad, play: true),
            glow = model.Child("Glow").Add<Colorizer>(),
        });
        DressWarp(warp, WarpType.AB, link: 0);
        return pad;
    }

    /// <summary>Sets a pad's kind, with the colour and arrows that show it, and the symbol of its pair.</summary>
    public static void DressWarp(Warp warp, WarpType type, int link)
    {
        warp.type = type;
        warp.ChangeColor();
        warp.Owner.Child("In").SetActive(type != WarpType.B);
        warp.Owner.Child("Out").SetActive(type != WarpType.A);
        LinkSymbols.Show(warp.Owner.Child("Symbol"), link, Palette.Ink);
    }

    private static SceneObject Spill(SceneObject? parent)
    {
        var drip = Particles.Build("pieces/ink-drip", parent, play: true).Owner;
        drip.TweenTimer(2, drip.Destroy);
        return drip;
    }

    private static SceneObject Begin(string tag, string modelName, SceneObject? parent, out SceneObject model)
    {
        var piece = new SceneObject(tag, parent).Tagged(tag);
        model = Models.Build($"pieces/{modelName}", piece);
        return piece;
    }

    /// <summary>What the pointer hits. Walkers are stopped by the cell's mark, never by this.</summary>
    private static BoxCollider Bulk(SceneObject piece, float height) =>
        piece.Add(new BoxCollider { Center = Vector3.Up * height / 2, Size = new Vector3(1.6f, height, 1.6f) });

    private static void Feeler(SceneObject piece) =>
        piece.Add(new BoxCollider { Center = Vector3.Up * PadSize.Y / 2, Size = PadSize, IsVolume = true });

    /// <summary>
    /// Hangs the model's body from an object whose every unit of travel moves it by <paramref name="ratio"/> units, so
    /// that a piece can sink its fixed distance whatever the height of its model.
    /// </summary>
    private static SceneObject Geared(SceneObject model, float ratio)
    {
        var slider = new SceneObject("Slider", new SceneObject("Gear", model).Scaled(ratio));
        model.Child("Body").Scaled(1 / ratio).SetParent(slider, keepWorldPose: false);
        return slider;
    }
}
