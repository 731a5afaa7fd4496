namespace Nubbin.Content;

/// <summary>Chainable placing for whatever <see cref="Ui"/> makes. Offsets have y up.</summary>
public static class UiPlacement
{
    extension(SceneObject target)
    {
        /// <summary>Pins it to a corner, side or the middle of its parent, at an offset and with a size.</summary>
        public SceneObject Place(Align corner, float x, float y, float width, float height) =>
            target.Rect.Place(corner, new Vector2(x, y), new Vector2(width, height)).Owner;

        /// <summary>Pins it and keeps its size.</summary>
        public SceneObject Place(Align corner, float x = 0, float y = 0) =>
            target.Rect.Place(corner, new Vector2(x, y), target.Rect.Size).Owner;

        public SceneObject Sized(float width, float height) => target.Place(Align.Center, 0, 0, width, height);

        /// <summary>Stretches it over its parent, less a margin at the sides and one above and below.</summary>
        public SceneObject Fill(float sides = 0, float ends = 0) => target.Rect.Stretch(sides, ends, sides, ends).Owner;

        public SceneObject Fill(float left, float top, float right, float bottom) =>
            target.Rect.Stretch(left, top, right, bottom).Owner;

        /// <summary>Adds a component and goes on with the object.</summary>
        public SceneObject With(Component component) => target.Add(component).Owner;
    }

    extension<T>(T part) where T : Component
    {
        public T Place(Align corner, float x, float y, float width, float height) =>
            Chain(part, part.Owner.Place(corner, x, y, width, height));

        public T Place(Align corner, float x = 0, float y = 0) => Chain(part, part.Owner.Place(corner, x, y));

        public T Sized(float width, float height) => Chain(part, part.Owner.Sized(width, height));

        public T Fill(float sides = 0, float ends = 0) => Chain(part, part.Owner.Fill(sides, ends));

        public T Fill(float left, float top, float right, float bottom) =>
            Chain(part, part.Owner.Fill(left, top, right, bottom));

        public T With(Component component) => Chain(part, part.Owner.With(component));
    }

    /// <summary>Makes it white with an ink rim, to be read over the scenery or a strong colour.</summary>
    public static Label Outlined(this Label label)
    {
        label.Color = Color.White;
        label.Outline = new TextOutline(Palette.Ink, MathF.Max(2.5f, label.FontSize / 9));
        return label;
    }

    /// <summary>Makes it wholly transparent, to be faded in later.</summary>
    public static T Unseen<T>(this T graphic) where T : Graphic
    {
        graphic.Alpha = 0;
        return graphic;
    }

    private static T Chain<T>(T part, SceneObject _) => part;
}
