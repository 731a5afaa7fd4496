/*
 * Lays out a row of three empty slots, each with an unseen full icon and a particle effect over
 * it, and hands both sets to FairyUI in slot order.
 */
namespace Nubbin.Content;

/// <summary>The three fairy icons of a stage's HUD.</summary>
public static class FairyDisplay
{
    public const float IconSize = 44;

    private const int Count = 3;

    /// <summary>Builds a rectangle three icons wide and one high, which holds the <see cref="FairyUI"/>.</summary>
    public static SceneObject Build(SceneObject parent)
    {
        var display = Ui.Frame(parent, nameof(FairyDisplay)).Sized(Count * IconSize, IconSize);
        // The list is needed: slots are walked twice below, and a lazy query would build a second
        // set of frames.
        var slots = Enumerable.Range(0, Count).Select(index => Slot(display, index)).ToList();
        display.Add(new FairyUI
        {
            _acquireImages = [.. slots.Select(slot => Ui.Icon(slot, "fairy", IconSize).Unseen())],
            _particle = [.. slots.Select(Flourish)],
        });
        return display;
    }

    /// <summary>
    /// Slots start at 0, 44 and 88, which fills the display's width of 132.
    /// </summary>
    private static SceneObject Slot(SceneObject display, int index) =>
        Ui.Icon(display, "fairy-empty", IconSize).Owner.Place(Align.Left, index * IconSize, 0, IconSize, IconSize);

    private static ParticleEffect Flourish(SceneObject slot)
    {
        var effect = Particles.Build("fairy-icon", Ui.Frame(slot, "Centre"));
        (effect.OnInterface, effect.Scale) = (true, IconSize);
        return effect;
    }
}
