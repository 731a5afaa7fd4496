/*
 * Builds tweens by handing Tweens.To a target, a getter, a setter, an end value and a duration.
 * Fades and colour changes are filed under the component itself, moves and resizes under the
 * rectangle's transform, which is what KillTweens acts on.
 */
namespace Nubbin.Engine;

/// <summary>Tweens of the interface. A rectangle's tweens have its transform as their target.</summary>
public static class InterfaceTweens
{
    public static Tween TweenAlpha(this UiGroup group, float end, float duration) =>
        Tweens.To(group, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static Tween TweenAlpha(this Tinted graphic, float end, float duration) =>
        Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    /// <summary>
    /// The end colour's alpha counts too, so this and a TweenAlpha on the same graphic would both
    /// write alpha.
    /// </summary>
    public static Tween TweenColor(this Tinted graphic, Color end, float duration) =>
        Tweens.To(graphic, () => graphic.Color, color => graphic.Color = color, end, duration);

    extension(UiRect rect)
    {
        public Tween TweenAnchored(Vector2 end, float duration) =>
            Tweens.To(
                rect.Transform, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration);

        // Each step rereads the position and replaces only X: at (10, 5), a step to 30 writes (30,
        // 5). A TweenAnchoredY can therefore run alongside.
        public Tween TweenAnchoredX(float end, float duration) => Tweens.To(
            rect.Transform,
            () => rect.AnchoredPosition.X,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            end,
            duration);

        public Tween TweenAnchoredY(float end, float duration) => Tweens.To(
            rect.Transform,
            () => rect.AnchoredPosition.Y,
            y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            end,
            duration);

        // The end is a SizeDelta, not a Size.
        public Tween TweenSize(Vector2 end, float duration) =>
            Tweens.To(rect.Transform, () => rect.SizeDelta, size => rect.SizeDelta = size, end, duration);

        /// <summary>Stops the rectangle's moves, turns and changes of size and scale.</summary>
        public void KillTweens() => rect.Transform.KillTweens();
    }
}
