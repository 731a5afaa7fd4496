/*
 * Walks the object tree of each showing canvas and draws it as stamps, parents before children. On
 * the way down an Inherited value gathers motion, tint and mask: Inherit folds in an object's
 * components, Draw uses the result, and Masked narrows it for the children. Paint stores the
 * target and viewport because DrawModel hands them to the scene renderer and then begins the stamp
 * pass again.
 */
namespace Nubbin.Desktop;

/// <summary>Draws the current game's canvases over its 3D picture.</summary>
public sealed class InterfacePainter(Gpu gpu, SceneRenderer models)
{
    /// <summary>
    /// Added in the widget's own space, before the screen transform, so the gap scales with the
    /// widget.
    /// </summary>
    private const float FocusGap = 8;
    private const float ModelDepth = 2000;

    private static readonly Color Pressed = new(0.9f, 0.9f, 0.9f);
    private static readonly Color Unusable = new(0.85f, 0.85f, 0.85f, 0.6f);

    /// <summary>
    /// Centred on the origin, so that a particle scales and turns about its own middle.
    /// </summary>
    private static readonly Area ParticleArea = new(new(-16), new(32));

    private readonly List<ParticleSprite> _sprites = [];
    private readonly StampPass _stamps = new(gpu);
    private uint _target;
    private Viewport _area;

    public void Paint(uint target, Viewport area)
    {
        (_target, _area) = (target, area);
        _stamps.Begin(target, area);
        foreach (var canvas in Canvas.Showing())
        {
            Paint(canvas.Owner, new Inherited(Matrix3x2.Identity, Color.White, new Area(default, Screen.Size), 0));
        }

        _stamps.End();
    }

    /// <summary>
    /// A disabled component passes the outer state on unchanged. Group alphas multiply on the way
    /// down, so 0.5 within 0.5 gives 0.25. For a widget, being unusable takes precedence over being
    /// pressed.
    /// </summary>
    private static Inherited Inherit(Inherited outer, Component part) => part switch
    {
        { Enabled: false } => outer,
        UiGroup group => outer with { Tint = outer.Tint.WithAlpha(outer.Tint.A * Maths.Clamp01(group.Alpha)) },
        Flourish flourish => Moved(outer, flourish.Rect, flourish.Motion),
        Widget { PressLook: not PressLook.None } widget =>
            Moved(outer, widget.Rect, Matrix3x2.CreateScale(widget.Swell, widget.Rect.Area.Centre)) with
            {
                Tint = outer.Tint * (!widget.Interactable ? Unusable
                    : widget is { IsPressed: true, PressLook: PressLook.Tint } ? Pressed
                    : Color.White),
            },
        _ => outer,
    };

    /// <summary>
    /// The motion is given in the rect's own space, so a point goes from screen to local, is moved,
    /// and goes back before the outer motion applies. A swell of 1.1 about x = 50 takes 60 to 61
    /// and leaves 50 in place. A rect scaled to nothing has no inverse and adds no motion.
    /// </summary>
    private static Inherited Moved(Inherited outer, UiRect rect, Matrix3x2 motion) =>
        !motion.IsIdentity && Matrix3x2.Invert(rect.ToScreen(), out var toLocal)
            ? outer with { Motion = toLocal * motion * rect.ToScreen() * outer.Motion }
            : outer;

    private static Inherited Masked(Inherited outer, UiMask mask)
    {
        var toScreen = mask.Rect.ToScreen() * outer.Motion;
        var (a, b) = (Vector2.Transform(mask.Rect.Area.Min, toScreen), Vector2.Transform(mask.Rect.Area.Max, toScreen));
        // A flip can swap the corners: (300, 50) and (100, 90) still give a box at (100, 50) of
        // size (200, 40). It can only shrink the outer mask, while the radius is replaced by the
        // inner one.
        var covered = new Area(Vector2.Min(a, b), Vector2.Abs(b - a));
        return outer with { Mask = outer.Mask.Overlap(covered), MaskRadius = mask.Radius };
    }

    private static Stamp StampOf(UiImage image, Matrix3x2 toScreen)
    {
        var swapped = image.Owner.Get<Widget>() is { PressLook: PressLook.SwapPicture, IsPressed: true } widget
            ? widget.PressedPicture
            : null;
        var (picture, area) = (swapped ?? image.Picture, image.Rect.Area);
        var filled = Vector3.One;
        // The fill mode's number picks the component, so it must stay within 0 to 2. A fill of
        // 0.25 at index 0 makes a 200 by 20 panel 50 wide, and the fill is then reset so that it
        // is not cut twice.
        filled[(int)image.FillMode] = image.FillAmount;
        if (picture is PanelPicture && image.FillMode != FillMode.Radial)
        {
            // A bar keeps its round end as it fills.
            (area, filled) = (area with { Size = area.Size * filled.XY }, Vector3.One);
        }
        else if (picture is VectorPicture && image.KeepsAspect)
        {
            // The smaller ratio fits the whole picture: 64 by 32 in a 100 by 100 area becomes 100
            // by 50.
            area = area.Holding(
                picture.Size * Math.Min(area.Size.X / picture.Size.X, area.Size.Y / picture.Size.Y), Align.Center);
        }

        return new Stamp(picture, area, toScreen, image.Color) { Filled = filled, Sketch = image.EffectAmount };
    }

    private void Paint(SceneObject target, Inherited state)
    {
        // Folded in full before anything is drawn, so a group affects an image that comes before
        // it in the list.
        for (var i = 0; i < target.Components.Count; i++)
        {
            state = Inherit(state, target.Components[i]);
        }

        // Alpha only shrinks further down, so the whole branch can be skipped.
        if (state.Tint.A <= 0)
        {
            return;
        }

        for (var i = 0; i < target.Components.Count; i++)
        {
            Draw(target.Components[i], state);
        }

        // The mask cuts the children, not the object's own graphics.
        var inner = target.Get<UiMask>() is { Enabled: true } mask ? Masked(state, mask) : state;
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (Canvas.Includes(target.Children[i]))
            {
                Paint(target.Children[i], inner);
            }
        }
    }

    private void Draw(Component part, in Inherited state)
    {
        if (part is ParticleEffect { OnInterface: true } effect)
        {
            DrawParticles(effect, state);
        }

        if (part is not (Graphic { Enabled: true, Alpha: > 0 } or WorldGraphic { Enabled: true } or
            Widget { Focus: > 0, FocusRing: not null }))
        {
            return;
        }

        var toScreen = part.Rect.ToScreen() * state.Motion;
        switch (part)
        {
            case UiImage { Picture: not SnapshotPicture { Snapshot.Pixels: null }, FillAmount: > 0 } image:
                _stamps.Draw(StampOf(image, toScreen), state);
                break;
            case Label { Text.Length: > 0, Picture: var text } label:
                var written = label.TextArea.Grown(text.Margin);
                _stamps.Draw(new Stamp(text, written, toScreen, Color.White.WithAlpha(label.Alpha)), state);
                break;
            case Widget widget:
                var ring = widget.Rect.Area.Grown(FocusGap);
                _stamps.Draw(new Stamp(widget.FocusRing, ring, toScreen, Color.White.WithAlpha(widget.Focus)), state);
                break;
            case WorldGraphic { Face: var (picture, size) } flat:
                // The stamp keeps the picture's own size and the matrix brings it to the face's
                // size: 64 wide shown at 2 is a scale of 1/32.
                var fitted = Matrix3x2.CreateScale(size / picture.Size) * toScreen;
                _stamps.Draw(new Stamp(picture, new Area(-picture.Size / 2, picture.Size), fitted, flat.Tint), state);
                break;
            case ModelView view:
                DrawModel(view, state);
                break;
        }
    }

    private void DrawParticles(ParticleEffect effect, in Inherited state)
    {
        _sprites.Clear();
        effect.Collect(_sprites);
        foreach (var sprite in _sprites)
        {
            // One area for all sizes, so that a growing particle does not need a new texture at every frame.
            var toScreen = Matrix3x2.CreateScale(sprite.Size / ParticleArea.Size)
                * Matrix3x2.CreateRotation(-sprite.Angle * Maths.Deg2Rad)
                * Matrix3x2.CreateTranslation(sprite.Position.XY) * state.Motion;
            _stamps.Draw(new Stamp(ParticleAtlas.PictureOf(sprite.Shape), ParticleArea, toScreen, sprite.Color), state);
        }
    }

    private void DrawModel(ModelView view, in Inherited state)
    {
        // Moves the screen's centre to the origin and divides by it: with a centre at x = 400, 600
        // becomes 0.5. Depth is divided by 2000, so 500 becomes 0.25.
        var toClip = new Matrix4x4(state.Motion) * Matrix4x4.CreateTranslation(new Vector3(-Screen.Centre, 0)) *
            Matrix4x4.CreateScale(new Vector3(Vector2.One / Screen.Centre, 1 / ModelDepth));
        models.DrawModel(view.Owner, toClip, view.Alpha * state.Tint.A, _target, _area, state.Mask);
        // The model is drawn outside the stamp pass, which must begin again for whatever is
        // stamped over it.
        _stamps.Begin(_target, _area);
    }
}
