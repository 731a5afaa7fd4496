/*
 * Assembles the visible figures from a model, an animator and the components that react to
 * animation events. Build does the shared work and branches on the tag; Actor calls it and adds
 * idle behaviour on top. The Add helpers each create a component or effect and register its
 * methods with the animator by name, so the animation drives faces, swings, ink and steps without
 * further wiring. The animator therefore has to be attached before any of them run.
 */
namespace Nubbin.Content;

/// <summary>
/// The looks of Nubbin, Tuftle and the shadow, in world units: an animated model with a <see cref="Face"/>, soft parts
/// and the saved costume, but no part in the game. Story scenes and shop windows use them as they are.
/// </summary>
public static class Figures
{
    /// <summary>
    /// These counts have to match the numbered children in the model: hair-0 to hair-12, and
    /// clothes-0 to clothes-6.
    /// </summary>
    private const int HairCount = 13;
    private const int ClothesCount = 7;
    private const float SwingHeight = 0.95f;

    /// <summary>The figure for a hero's tag.</summary>
    public static SceneObject Build(string tag, SceneObject? parent)
    {
        // The shadow shares Nubbin's model and differs only in the colours that Dress gives it
        // below.
        var name = tag == Tags.Tuftle ? "cast/tuftle" : "cast/nubbin";
        var model = Models.Build(name, parent);
        var anim = Animators.Attach(model, name);
        AddFace(model, anim);
        AddSwing(model, anim, tag == Tags.Tuftle ? "tuftle-swing" : "hero-swing");
        if (tag != Tags.Tuftle)
        {
            AddInkStroke(model, anim);
            // The shadow gets a list of one, so its costume colours offer a single entry, at index
            // 0.
            Dress(model, tag == Tags.NubbinShadow ? [CostumeColors.Shadow] : CostumeColors.All);
        }

        var dust = model.Add(new StepDust { puff = holder => Particles.Build("hero-step", holder, play: true).Owner });
        // Handlers are registered under their method names, so renaming one also changes the
        // animation event that it answers to.
        anim.On(nameof(dust.Step), dust.Step);
        anim.On(nameof(dust.PlayStepSound), dust.PlayStepSound);
        return model;
    }

    /// <summary>A figure that fidgets and blinks by itself whenever it is playing nothing else.</summary>
    public static SceneObject Actor(string tag, SceneObject? parent)
    {
        var model = Build(tag, parent);
        var anim = model.Require<Animator>();
        // Build has already added the Animator and the Face, which is why both can be required
        // here.
        anim.SetBool(HeroAnim.Idle, true);
        model.Add(new IdleChange { anim = anim, face = model.Require<Face>() });
        return model;
    }

    private static void AddFace(SceneObject model, Animator anim)
    {
        var face = model.Add(new Face
        {
            normalEye = model.Child("normal-eye"),
            HappyEye = model.Child("happy-eye"),
            HurtEye = model.Child("hurt-eye"),
            ClosedEye = model.Child("closed-eye"),
        });
        anim.On(nameof(face.Normal), face.Normal);
        anim.On(nameof(face.Happy), face.Happy);
        anim.On(nameof(face.Hurt), face.Hurt);
        anim.On(nameof(face.Closed), face.Closed);
    }

    private static void AddSwing(SceneObject model, Animator anim, string effect)
    {
        var swing = model.Add(new Swing { swingParticle = Particles.Build(effect, model) });
        swing.swingParticle.Owner.At(0, SwingHeight, 0);
        anim.On(nameof(swing.SwingEffect), swing.SwingEffect);
        anim.On(nameof(swing.SwingEffect2), swing.SwingEffect2);
    }

    private static void AddInkStroke(SceneObject model, Animator anim)
    {
        var stroke = Particles.Build("hero-stroke", model.Child("brush-tip"));
        anim.On("Stroke", stroke.Play);
        anim.On("StrokeEnd", () => stroke.Stop());
    }

    private static void Dress(SceneObject model, Swatches[] colors)
    {
        // The controller receives this same material, so it can recolour the figure later; until
        // then the first entry of the list shows.
        var material = model.OwnMaterial();
        material.MainTex = colors[0];
        model.Add(new CostumeController
        {
            _material = material,
            _hairs = Numbered(model, "hair", HairCount),
            _bodys = Numbered(model, "clothes", ClothesCount),
            _colors = colors,
        });
    }

    /// <summary>
    /// Numbers start at 0 and are formatted without regard to the player's culture, so that they
    /// match the names in the model.
    /// </summary>
    private static SceneObject[] Numbered(SceneObject model, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(number => model.Child(FormattableString.Invariant($"{name}-{number}")))];
}
