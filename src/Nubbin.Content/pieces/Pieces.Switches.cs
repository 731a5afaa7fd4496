/*
 * Builds the switch pieces and the walls they act on: gates with buttons, scribbles with erasers,
 * and colour and number plates with their walls. Each builder calls Begin for the piece and its
 * model, adds a collider through Bulk or Feeler, and adds components wired to parts of that model.
 * Builders leave partners unset; LinkEraser joins an eraser to blockers that are already built.
 * LinkSymbols draws the link symbols, either at once or when a TriggerIndex calls back.
 */
namespace Nubbin.Content;

// Buttons and plates, and what they open.
public static partial class Pieces
{
    /// <summary>
    /// One unit of slider travel moves the gate's body 1.27 units; Geared scales the body by the
    /// inverse, so its size stays the same.
    /// </summary>
    private const float GateGear = 1.27f;
    private const float CapGear = 4.5f;
    private const float PlateWallGear = 2;
    private const float WallHeight = 1.7f;
    private const float GateHearingRange = 24;

    public static SceneObject Gate(SceneObject? parent)
    {
        var gate = Begin(Tags.OpenWall, "gate", parent, out var model);
        // The collider exists from the start but is switched off, so the pointer doesn't hit a new
        // gate through it.
        Bulk(gate, WallHeight).Enabled = false;
        gate.Add(new OpenWall
        {
            _triggerIndex = Linkable(gate),
            gate = Geared(model, GateGear),
            _audio = gate.Add(new SoundSource { Range = GateHearingRange }),
        });
        // Require finds the sound source only because the initializer above has already added it.
        gate.Add(new EffectsVolume { source = gate.Require<SoundSource>() });
        return gate;
    }

    /// <summary>A button with no gate yet: set its <c>openWall</c>.</summary>
    public static SceneObject Button(SceneObject? parent)
    {
        var button = Begin(Tags.OpenWallButton, "button", parent, out var model);
        Feeler(button);
        Linkable(button);
        button.Add(new OpenWallButton { openWallButton = Geared(model, CapGear) });
        return button;
    }

    /// <summary>The blocker that an <see cref="Eraser"/> rubs out.</summary>
    public static SceneObject Scribble(SceneObject? parent)
    {
        var blocker = Begin(Tags.EraseProperty, "scribble", parent, out var model);
        Bulk(blocker, WallHeight);
        blocker.Add<Property>();
        blocker.Add(new Highlight { _renderer = model.Require<Renderer>() });
        return blocker;
    }

    /// <summary>An erase button with no blockers yet; see <see cref="LinkEraser"/>.</summary>
    public static SceneObject Eraser(SceneObject? parent)
    {
        var button = Begin(Tags.ErasePropertyButton, "eraser", parent, out var model);
        Feeler(button);
        var eraser = button.Add<ErasePropertyButton>();
        // The handler reads prop when the button is used, not when it is built, so blockers set
        // later by LinkEraser are included. The button is appended so that its own symbol shrinks
        // too.
        eraser.Used += () =>
        {
            model.Child("Body").Transform.TweenScale(0, 0.5f).Ease(Ease.InBack);
            foreach (var rubbed in eraser.prop.Select(blocker => blocker.Owner).Append(button))
            {
                Particles.Build("pieces/rubbings", rubbed, play: true);
                rubbed.Child("Symbol").Transform.TweenScale(0, 0.5f);
            }
        };
        return button;
    }

    public static void LinkEraser(SceneObject eraser, IReadOnlyList<SceneObject> blockers, int link)
    {
        // Replaces the whole list, so one call must name every blocker of this eraser. Each
        // blocker needs the Property that Scribble adds.
        eraser.Require<ErasePropertyButton>().prop = [.. blockers.Select(blocker => blocker.Require<Property>())];
        foreach (var piece in blockers.Append(eraser))
        {
            LinkSymbols.Show(piece.Child("Symbol"), link, Palette.Ink);
        }
    }

    public static SceneObject ColorPlate(SceneObject? parent)
    {
        var plate = Begin(SceneObject.Untagged, "plate", parent, out var model);
        // Begin names a piece after its tag, which here is only the untagged marker, so the name
        // is set afterwards.
        plate.Name = nameof(ColorBoard);
        Feeler(plate);
        // Makes one child for each BoardColor, in the order of Enum.GetValues. White gets a child
        // too, though Emblem leaves it empty.
        SceneObject Symbol(BoardColor color) => Emblem(new SceneObject($"{color}", model.Child("Symbol")), color);
        plate.Add(new ColorBoard
        {
            _spriteRenderer = model.Child("Face").Require<Renderer>(),
            symbols = [.. Enum.GetValues<BoardColor>().Select(Symbol)],
        });
        return plate;
    }

    /// <summary>A wall with no plates yet: set its <c>_colorBoard</c>.</summary>
    public static SceneObject ColorWall(SceneObject? parent, BoardColor color)
    {
        var wall = Begin(Tags.OpenWall, "plate-wall", parent, out var model);
        Emblem(model.Child("Symbol"), color);
        wall.Add(new ColorBoardWall
        {
            _color = color,
            _col = Bulk(wall, WallHeight),
            _highlight = wall.Add(new Highlight { _renderer = model.Child("Face").Require<Renderer>() }),
            _gate = Geared(model, PlateWallGear),
        });
        return wall;
    }

    /// <summary>Pins the symbol of a link to the corner of a plate or of its wall.</summary>
    public static void Badge(SceneObject plateOrWall, int link)
    {
        plateOrWall.Child("Badge").SetActive(true);
        LinkSymbols.Show(plateOrWall.Child("Link"), link, Color.White);
    }

    public static SceneObject NumberPlate(SceneObject? parent)
    {
        var plate = Begin(SceneObject.Untagged, "plate", parent, out var model);
        plate.Name = nameof(NumberBoard);
        Feeler(plate);
        var face = model.Child("Face").Require<Renderer>();
        plate.Add(new NumberBoard { _spriteRenderer = face, _text = Numeral(model, 1.5f) });
        return plate;
    }

    public static SceneObject NumberWall(SceneObject? parent)
    {
        var wall = Begin(Tags.NumberWall, "plate-wall", parent, out var model);
        model.Child("Face").Require<Renderer>().Block.Color = Palette.Gold;
        wall.Add(new NumberWall
        {
            _col = Bulk(wall, WallHeight),
            _text = Numeral(model, 1.2f),
            _gate = Geared(model, PlateWallGear),
        });
        return wall;
    }

    private static TriggerIndex Linkable(SceneObject piece)
    {
        var symbol = piece.Child("Symbol");
        piece.Add(new Highlight { _newRenderer = piece.Child("Paint").Require<Renderer>() });
        // The link is not known yet, so the symbol is drawn when showSymbol is called, in ink or
        // white, whichever stands out against the highlight colour of that link.
        return piece.Add(new TriggerIndex
        {
            showSymbol = link => LinkSymbols.Show(symbol, link, LinkSymbols.On(Highlight.ColorOf(link))),
        });
    }

    private static SceneObject Emblem(SceneObject holder, BoardColor color)
    {
        // White has no symbol and leaves the holder empty. Any other value's name is used as a
        // model name under pieces/symbols, so a new colour needs a model of that name.
        if (color != BoardColor.white)
        {
            LinkSymbols.Show(holder, $"{color}", LinkSymbols.On(color.Shown));
        }

        return holder;
    }

    // Turned to the camera's yaw, so that it reads upright.
    private static WorldLabel Numeral(SceneObject model, float size) =>
        new SceneObject("Numeral", model.Child("Symbol")).At(0, 0.03f, 0).Turned(45, pitch: 90)
            .Add(new WorldLabel { FontSize = size, OutlineColor = Palette.Paper });
}
