namespace Nubbin.Content;

/// <summary>Builds interface in the game's look. See docs/interface.md.</summary>
public static partial class Ui
{
    /// <summary>The drawing orders of canvases. A scene's own screens stay below <see cref="WindowOrder"/>.</summary>
    public const int WindowOrder = 50, CurtainOrder = 1000, PopUpOrder = 1010;

    /// <summary>The sizes of text.</summary>
    public const float Title = 38, Heading = 28, Body = 24, Small = 19;

    /// <summary>The room between the screen's edge and what is pinned to it.</summary>
    public const float Margin = ScreenRoom.Margin;

    public const float SmallestTextScale = 0.7f;

    public static SceneObject Canvas(string name, int order = 0, SceneObject? parent = null) =>
        Engine.Canvas.Create(name, parent, order).Owner;

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Frame(SceneObject? parent, string name) => new SceneObject(name, parent).Fill();

    /// <summary>A frame that fades as one.</summary>
    public static UiGroup Group(SceneObject? parent, string name, bool isShown = true) =>
        Frame(parent, name).Add(new UiGroup { Alpha = isShown ? 1 : 0, BlocksPointer = isShown });

    /// <summary>A paper card, or another of the <see cref="Panels"/>. It stops the pointer.</summary>
    public static SceneObject Card(SceneObject? parent, string name, PanelPicture? look = null) =>
        Frame(parent, name).With(new UiImage { Picture = look ?? Panels.Card });

    /// <summary>Any picture, filling its parent, that the pointer passes through.</summary>
    public static UiImage Image(SceneObject? parent, string name, Picture? picture, Color? color = null) =>
        Frame(parent, name)
            .Add(new UiImage { Picture = picture, Color = color ?? Color.White, CatchesPointer = false });

    /// <summary>One of content/pictures/icons, in the middle of its parent.</summary>
    public static UiImage Icon(SceneObject? parent, string icon, float size = 48) =>
        Image(parent, "Icon", Pictures.Get($"icons/{icon}")).Sized(size, size);

    /// <summary>
    /// A label for words that code supplies. It fills its parent, wraps, and shrinks a little to fit.
    /// </summary>
    public static Label Label(
        SceneObject? parent,
        string name,
        string text = "",
        float size = Body,
        Align align = Align.Center,
        Color? color = null) =>
        Frame(parent, name).Add(new Label
        {
            Text = text,
            FontSize = size,
            MinScale = SmallestTextScale,
            Align = align,
            Color = color ?? Palette.Ink,
            Sprites = Glyphs.Sheet,
        });

    /// <summary>A label that shows a text of the string table, and follows the language and the device.</summary>
    public static Label Text(
        SceneObject? parent,
        string name,
        string id,
        float size = Body,
        Align align = Align.Center,
        Color? color = null,
        string prefix = "") =>
        Label(parent, name, "", size, align, color).With(new TextLanguageChange { _id = id, _blankStr = prefix });

    /// <summary>A frame that lines its children up from left to right.</summary>
    public static SceneObject Row(SceneObject? parent, string name, float spacing = 14, Align align = Align.Center) =>
        Frame(parent, name).With(new StackLayout { Spacing = spacing, Align = align });

    public static SceneObject Column(
        SceneObject? parent, string name, float spacing = 14, Align align = Align.Center) =>
        Frame(parent, name).With(new StackLayout { Spacing = spacing, Align = align, IsVertical = true });

    /// <summary>
    /// A model among the interface, with its origin at the frame's middle and so many units to one of its own.
    /// </summary>
    public static SceneObject Model(SceneObject? parent, string model, float scale, Swatches? colors = null) =>
        Models.Build(model, Frame(parent, "Model").With(new ModelView()), colors).Scaled(scale);

    /// <summary>A pill that names a control and what it does, as wide as its words.</summary>
    /// <param name="glyph">One of <see cref="Glyphs"/>.</param>
    public static SceneObject Prompt(SceneObject? parent, string glyph, string textId)
    {
        var pill = Image(parent, textId, Panels.Pill).Sized(140, 48).Owner;
        var label = Text(pill, "Text", textId, size: 21, prefix: glyph + " ")
            .Fill(left: 14, top: 0, right: 19, bottom: 1);
        return pill.With(new FitToText { Label = label });
    }

    /// <summary>A row of prompts in the bottom right corner.</summary>
    public static SceneObject Prompts(SceneObject? parent, string name, params (string Glyph, string TextId)[] prompts)
    {
        var row = Row(parent, name, spacing: 12, Align.Right)
            .Place(Align.BottomRight, -Margin, 16, Screen.Width - (2 * Margin), 48);
        foreach (var (glyph, textId) in prompts)
        {
            Prompt(row, glyph, textId);
        }

        return row;
    }

    /// <summary>
    /// A nodding pencil that points at its parent from the left: the marker of a menu's current entry.
    /// </summary>
    public static SceneObject Cursor(SceneObject? parent, string name = "Cursor") =>
        Image(parent, name, Pictures.Get("icons/cursor")).Owner.Place(Align.Left, -50, 1, 54, 54)
            .With(new Sway { Bob = new Vector2(4, 0), Period = 0.9f });

    /// <summary>
    /// A focus ring together with the pencil, for a menu that switches its markers on and off itself.
    /// </summary>
    public static SceneObject Marker(SceneObject parent, PanelPicture? ring = null)
    {
        var marker = Image(parent, "Marker", ring ?? Panels.Focus).Fill(-8, -8).Owner;
        Cursor(marker);
        return marker;
    }
}
