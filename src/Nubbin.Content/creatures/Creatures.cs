/*
 * Builds each creature as a tree of scene objects under the given parent and returns its root.
 * Fighting penguins and golems start from Walker, which supplies the tag, collider and body, and
 * then gain a model, effects tied to animation events, a voice and last the component that drives
 * them. The three fighting penguins share one recipe and differ in tag, model and the component
 * their factory makes. The fairy and the tutorial penguin start from a plain object without tag or
 * body.
 */
namespace Nubbin.Content;

/// <summary>
/// The templates of penguins, golems and fairies, for stages, the map editor and its test play alike.
/// </summary>
public static class Creatures
{
    /// <summary>The yaw at which a model looks into the stage camera.</summary>
    private const float TowardsCamera = 225;

    public static SceneObject PenguinA(SceneObject? parent) => Brawler(parent, Tags.PenguinA, "creatures/penguin-a");

    public static SceneObject PenguinB(SceneObject? parent) => Brawler(parent, Tags.PenguinB, "creatures/penguin-b");

    /// <summary>
    /// Passes its own factory because its component is PenguinC and not PenguinAB. The tag matters
    /// too: Penguin tests it to add the whistle and lower the voice.
    /// </summary>
    public static SceneObject PenguinC(SceneObject? parent) => Penguin(
        parent,
        Tags.PenguinC,
        "creatures/penguin-c",
        (body, voice, mark) => new PenguinC { rigidBody = body, _audio = voice, _noticeMark = mark });

    /// <summary>A penguin that only stands there.</summary>
    public static SceneObject TutorialPenguin(SceneObject? parent)
    {
        var penguin = new SceneObject(nameof(TutorialPenguin), parent);
        Animators.Attach(Models.Build("creatures/penguin-a", penguin), "creatures/penguin");
        return penguin.Add<TutorialPenguin>().Owner;
    }

    public static SceneObject Golem(SceneObject? parent)
    {
        var golem = Walker(parent, Tags.Golem);
        var model = Models.Build("creatures/golem", golem);
        // Gives the model's object the name that the turning child of a penguin has, in place of
        // the one it was built with.
        model.Name = "Model";
        var animator = Animators.Attach(model, "creatures/golem");
        animator.On("Stomp", Effect("dust", golem, Vector3.Zero, scale: 1.7f).Play);
        animator.On("Snore", Effect("snore", golem, new(0.4f, 2.5f, 0.3f)).Play);
        golem.Add<Highlight>();
        golem.Add(new Golem
        {
            anim = animator,
            _audio = Voice(golem),
            fireParticle = Effect("golem-fire", golem, new(0, 1.7f, 1.2f)),
        });
        return golem;
    }

    public static SceneObject Fairy(SceneObject? parent)
    {
        var fairy = new SceneObject(nameof(Fairy), parent);
        // Only this child is raised, so the root stays on the cell while everything below the
        // hover can move up and down together.
        var hover = new SceneObject("Hover", fairy).At(0, 1, 0);
        var body = new SceneObject("Waiting", hover);
        var facing = new SceneObject("Facing", body);
        facing.Add(new FixedYaw { yaw = TowardsCamera });
        Animators.Attach(Models.Build("creatures/fairy", facing), "creatures/fairy");
        Particles.Build("fairy-dust", body, play: true);

        // The volume stays down on the cell, so a risen fairy can still be caught, but not from another storey.
        var volume = new SceneObject("Volume", fairy);
        // Centred 1.2 up and 1 high, the volume spans heights 0.7 to 1.7, and reaches 0.7 to each
        // side of the cell's middle.
        volume.Add(new BoxCollider { Size = new(1.4f, 1, 1.4f), Center = new(0, 1.2f, 0), IsVolume = true });
        // The caught effect hangs on the hover beside the body, not below it, so it follows the
        // fairy's height without being part of the body.
        fairy.Add(new Fairy
        {
            _modelTransform = hover.Transform,
            _body = body,
            _destroyParticle = Particles.Build("fairy-caught", hover),
            _fairyCollder = volume.Add<FairyCollider>(),
        });
        return fairy;
    }

    private static SceneObject Brawler(SceneObject? parent, string tag, string model) => Penguin(
        parent,
        tag,
        model,
        (body, voice, mark) => new PenguinAB { rigidBody = body, _audio = voice, _noticeMark = mark });

    /// <summary>
    /// The factory runs only after the body, voice and mark exist, since the component it makes
    /// takes all three.
    /// </summary>
    private static SceneObject Penguin(
        SceneObject? parent, string tag, string model, Func<Body, SoundSource, NoticeMark, Penguin> make)
    {
        var root = Walker(parent, tag);
        // The model hangs on a turning child, while effects and mark hang on the root, so turning
        // that child alone leaves them in place.
        var turn = new SceneObject("Model", root).Add<SmoothTurn>().Owner;
        var animator = Animators.Attach(Models.Build(model, turn), "creatures/penguin");
        animator.On("Stride", Effect("dust", root, new(0, 0, -0.3f)).Play);
        animator.On("Blow", Effect("scuffle", root, new(0, 1.3f, 1.3f)).Play);
        var isPolice = tag == Tags.PenguinC;
        var voice = Voice(root, loudness: isPolice ? 0.5f : 1);
        if (isPolice)
        {
            animator.On("Whistle", Effect("whistle", root, new(0, 1.8f, 0.9f)).Play);
            // A second handler on the same event, so one whistle gives both picture and sound. The
            // sound is looked up at each whistle, not while building.
            animator.On("Whistle", () => voice.PlayOneShot(Sounds.Effect("police-whistle")));
        }

        var mark = new SceneObject(nameof(NoticeMark), root).At(0, 3.9f, 0);
        var label = mark.Add(new WorldLabel { FontSize = 1.9f, OutlineColor = Palette.Ink, FacesCamera = true });
        var notice = mark.Add(new NoticeMark { label = label });
        var penguin = root.Add(make(root.Require<Body>(), voice, notice));
        // Comes after the penguin, which it refers to. The sight model is handed over as a
        // function that builds it below a given holder.
        root.Add(new SightDisplay { penguin = penguin, mark = holder => Models.Build("creatures/sight", holder) });
        return root;
    }

    /// <summary>
    /// The tag also serves as the object's name. Penguin relies on the Body added here when it
    /// calls Require.
    /// </summary>
    private static SceneObject Walker(SceneObject? parent, string tag)
    {
        var walker = new SceneObject(tag, parent).Tagged(tag);
        walker.Add<BodyCollider>();
        walker.Add<Body>();
        return walker;
    }

    /// <summary>
    /// The source is added first, since the volume component needs it, and is then read back from
    /// that component. Each call adds another pair.
    /// </summary>
    private static SoundSource Voice(SceneObject creature, float loudness = 1) =>
        creature.Add(new EffectsVolume { source = creature.Add<SoundSource>(), loudness = loudness }).source;

    private static ParticleEffect Effect(string name, SceneObject parent, Vector3 position, float scale = 1)
    {
        var effect = Particles.Build(name, parent);
        effect.Owner.At(position);
        effect.Scale = scale;
        return effect;
    }
}
