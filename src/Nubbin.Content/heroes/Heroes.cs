/*
 * Builds complete characters around the figures from Figures, adding physics, effects, sound and a
 * selection mark. Assemble makes what both kinds of player need and hands it over as Parts; Build
 * then adds NewPlayer with its brush, dash and cloud, while BuildLegacy adds only Player. The root
 * carries the standing scale, and the children that should keep world size undo it with
 * ModelScale. JumpPuff stands apart and makes a particle template.
 */
namespace Nubbin.Content;

/// <summary>
/// The playable characters. Each is tagged and scaled; the caller stands it on its cell, at floor + 1.
/// </summary>
public static class Heroes
{
    // In the character's own space, which is at twice the world's scale.
    private const float ModelScale = 1 / Hero.StandingScale;
    /// <summary>
    /// Centre and size of the brush's box, in the root's scaled space, so a change to
    /// Hero.StandingScale changes its reach in the world too.
    /// </summary>
    private static readonly Vector3 BrushCentre = new(0, 0.6f, 0.55f);
    private static readonly Vector3 BrushReach = new(0.8f, 1.4f, 1.1f);

    // How far above the mark's own height its pointer floats, so as to clear a hat or a tuft.
    private const float MarkOverHat = 0.62f;
    /// <summary>
    /// Negative, so Tuftle's pointer sits slightly below the mark's own height.
    /// </summary>
    private const float MarkOverTuft = -0.05f;

    public static SceneObject Nubbin(SceneObject? parent) => Build(Tags.Nubbin, parent);

    public static SceneObject Tuftle(SceneObject? parent) => Build(Tags.Tuftle, parent);

    public static SceneObject Shadow(SceneObject? parent) => Build(Tags.NubbinShadow, parent);

    /// <summary>The stick-driven character for one of the three heroes' tags.</summary>
    public static SceneObject Build(string tag, SceneObject? parent)
    {
        var parts = Assemble(tag, parent);
        var root = parts.Root;
        // The brush is an object of its own, so its tag, collider and interaction radius stay
        // apart from those of the body. Its collider starts disabled.
        var brush = new SceneObject("Brush", root).Tagged(Tags.Brush).At(BrushCentre);
        // The initializer runs before the outer Add, so CharacterMove and the walking sound are on
        // the root before NewPlayer is.
        var hero = root.Add(new NewPlayer
        {
            rigidBody = parts.Body,
            col = parts.Collider,
            _selectMark = parts.Mark,
            rainCloud = parts.Rain,
            cloudAudio = parts.RainSound,
            characterMove = root.Add<CharacterMove>(),
            walkAudio = root.Add(new SoundSource()),
            face = parts.Figure.Require<Face>(),
            _softBody = parts.Figure.Require<SoftBody>(),
            hitParticle = Particles.Build("hero-hit", root),
            jumpParticle = Particles.Build("hero-jump", root),
            waterDropParticle = Particles.Build("splash", root),
            returnParticle = Particles.Build("hero-return", root),
            portalFallParticle = Particles.Build("hero-thud", root),
            BrushCollider = brush.Add(new BoxCollider { Size = BrushReach, IsMover = true, Enabled = false }),
            BrushInteraction = brush.Add<InteractionRadius>(),
        });
        root.Add<Dash>();
        // Needs the finished hero, so it comes after NewPlayer. It sits on the rain's object, not
        // on the root.
        parts.Rain.Owner.Add(new SummonsCloud { _player = hero });
        return root;
    }

    /// <summary>The same character as the older <see cref="Player"/>.</summary>
    public static SceneObject BuildLegacy(string tag, SceneObject? parent)
    {
        var parts = Assemble(tag, parent);
        parts.Root.Add(new Player
        {
            rigidBody = parts.Body,
            col = parts.Collider,
            _selectMark = parts.Mark,
            rainCloud = parts.Rain,
            cloudAudio = parts.RainSound,
        });
        return parts.Root;
    }

    /// <summary>The template of the <see cref="ParticleKind.Jump"/> pool.</summary>
    public static SceneObject JumpPuff(SceneObject? parent)
    {
        // The pool hands its copies out lying on their backs.
        SceneObject puff = new("JumpPuff", parent);
        Particles.Build("hero-jump", puff, play: true).Owner.Turned(0, pitch: 90);
        puff.Add<JumpParticle>();
        return puff;
    }

    private static Parts Assemble(string tag, SceneObject? parent)
    {
        // The tag has to be set before BuildMark, which reads it from the root to choose the
        // pointer's height.
        var root = new SceneObject(tag, parent).Tagged(tag).Scaled(Hero.StandingScale);
        // StandingScale times 1 / StandingScale is 1, so the figure keeps the world units it was
        // modelled in while the root stays scaled.
        var skins = new SceneObject("Model", root).Scaled(ModelScale);
        var figure = Figures.Build(tag, skins);
        root.Add(new GameSkinManager { _model = skins });

        var rain = Particles.Build("hero-rain", root);
        var cloud = Models.Build("cast/rain-cloud", rain.Owner).Hidden();
        // The cloud model is a child of the rain's object, so this one scaling corrects both.
        rain.Owner.Scaled(ModelScale).Add(new CloudBody { rain = rain, model = cloud });
        // Build adds a second SoundSource to the same root for footsteps, so pass this reference
        // on instead of looking it up by type.
        var rainSound = root.Add(new SoundSource { Clip = Sounds.Effect("rain-loop"), Loop = true });
        var mark = BuildMark(root, figure);
        return new Parts(root, figure, root.Add<Body>(), root.Add<BodyCollider>(), mark, rain, rainSound);
    }

    private static Transform BuildMark(SceneObject root, SceneObject figure)
    {
        // The jump events come from the figure's animator, so the component sits on the figure,
        // and SelectChar on the mark gets a reference to it.
        var jumps = figure.Add<JumpEvent>();
        var anim = figure.Require<Animator>();
        anim.On(nameof(jumps.NormalJump), jumps.NormalJump);
        anim.On(nameof(jumps.GoalButtonJump), jumps.GoalButtonJump);
        anim.On(nameof(jumps.GoalInJump), jumps.GoalInJump);

        var mark = new SceneObject("SelectMark", root).Hidden();
        // The height is set on the model beneath Bob, which leaves the positions of Bob and the
        // mark free to change without losing it.
        Models.Build("cast/select-mark", new SceneObject("Bob", mark))
            .Scaled(ModelScale).At(0, root.Tag == Tags.Tuftle ? MarkOverTuft : MarkOverHat, 0);
        mark.Add(new SelectChar { _jump = jumps });
        return mark.Transform;
    }

    /// <summary>
    /// Carries references from Assemble to the two builders, so neither has to search the tree for
    /// them.
    /// </summary>
    private sealed record Parts(
        SceneObject Root,
        SceneObject Figure,
        Body Body,
        Collider Collider,
        Transform Mark,
        ParticleEffect Rain,
        SoundSource RainSound);
}
