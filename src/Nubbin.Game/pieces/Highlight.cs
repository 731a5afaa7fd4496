namespace Nubbin.Game;

/// <summary>Changes how a piece, prop or creature looks: its link colour, its outline, and dissolving away.</summary>
public sealed class Highlight : Component
{
    private const float ColorTime = 1;
    private const float DissolveTime = 1;
    private const float SecondDissolveTime = 2.5f;
    private const float ReappearTime = 2;
    private const float FadeTime = 0.3f;

    /// <summary>The renderer that takes the body colour.</summary>
    public Renderer? _newRenderer;

    /// <summary>The renderer that takes outline, material colour and dissolve.</summary>
    public Renderer? _renderer;

    /// <summary>A second renderer, which dissolves more slowly and can come back.</summary>
    public Renderer? _renderer2;

    private Material? _material;
    private Material? _material2;
    private Color _outlineColor;

    /// <summary>The colours of portal pairs and of linked gates and buttons.</summary>
    public static IReadOnlyList<Color> colorOrder { get; } =
    [
        new(1, 0, 0), Color.Bytes(255, 184, 0), Color.Bytes(0, 255, 183), Color.Bytes(81, 255, 0), new(0, 0, 1),
        new(1, 0, 1), new(0.45f, 0, 1), new(0, 1, 1), new(0.7f, 0.8f, 1), Color.White, Color.Black,
        new(1, 0.7f, 0.4f), new(0.9f, 0.7f, 0.7f), new(0.5f, 0.5f, 0.5f),
    ];

    public static Color wallBasicColor => new(0.59f, 0.71f, 0.66f);

    public static Color ColorOf(int index) => colorOrder[Maths.Wrap(index, colorOrder.Count)];

    /// <summary>Flashes white and turns to the colour of a portal pair.</summary>
    public void SetColorGradient(int index) => TweenBody(Color.White, ColorOf(index));

    public void SetWallBasicColorGradient(bool isImmediately)
    {
        if (isImmediately)
        {
            this.KillTweens();
            PaintBody(wallBasicColor);
        }
        else
        {
            TweenBody(Color.White, wallBasicColor);
        }
    }

    /// <summary>Turns from the present body colour to that of a link.</summary>
    public void SetColor(int index) => TweenBody(_newRenderer?.Block.Color ?? Color.White, ColorOf(index));

    public void SetMaterialColor(Color color) => _material?.Color = color;

    public void OnOutline() => OnOutline(_outlineColor);

    public void OnOutline(int order) => OnOutline(ColorOf(order));

    public void OnOutline(Color color) => _material?.OutlineColor = color.WithAlpha(1);

    public void OffOutline() => _material?.OutlineColor = _outlineColor.WithAlpha(0);

    public void OffAlphaTween()
    {
        TweenCutoff(_material, Material.FullyDissolved, DissolveTime);
        TweenCutoff(_material2, Material.FullyDissolved, SecondDissolveTime);
    }

    /// <summary>Brings back the second renderer only.</summary>
    public void OnAlphaTween() => TweenCutoff(_material2, 0, ReappearTime);

    public void OnColor(Color color, bool isTween) => ShowColor(color.WithAlpha(1), isTween);

    public void OffColor(Color color, bool isTween) => ShowColor(color.WithAlpha(0), isTween);

    protected override void OnCreate()
    {
        if (_renderer is null)
        {
            return;
        }

        // These all look alike at all times, so they can go on being drawn together.
        var shares = Manager.InPlay && Owner.Tag is Tags.Water or Tags.Goal or Tags.RainAltar or Tags.ConveyorBelt;
        _material = shares ? _renderer.SharedMaterial : _renderer.Material;
        _material2 = _renderer2?.Material;
        _outlineColor = _material.OutlineColor;
        _material.RimColor = _material.RimColor.WithAlpha(0);
        _material.Cutoff = 0;
        if (Owner.Tag is not (Tags.PenguinA or Tags.PenguinB or Tags.PenguinC or Tags.SavePoint or Tags.Golem))
        {
            OffOutline();
        }
    }

    private static void TweenCutoff(Material? material, float end, float seconds)
    {
        if (material is not null)
        {
            // A slow dissolve must not outlast the reappearing that follows it.
            Tweens.Kill(material);
            material.TweenCutoff(end, seconds);
        }
    }

    private void ShowColor(Color color, bool isTween)
    {
        if (isTween)
        {
            _material?.TweenAlpha(color.A, FadeTime);
        }
        else
        {
            SetMaterialColor(color);
        }
    }

    private void TweenBody(Color from, Color to)
    {
        this.KillTweens();
        PaintBody(from);
        this.TweenColor(from, to, ColorTime, PaintBody);
    }

    private void PaintBody(Color color) => _newRenderer?.Block.Color = color;
}
