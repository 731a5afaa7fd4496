/*
 * Turns one timed line into a function that makes a Cue once the objects exist. Read picks the
 * verb from the second word and hands a reader, bound to the line and its time, to that verb's
 * method. Verbs that act at one moment go through Instant, and those that last go through Timed.
 * Each method parses its values at once and leaves the names of actors to the lambda that receives
 * the CinemaSet.
 */
namespace Nubbin.Content;

/// <summary>Reads the timed lines of a cinematic. Values are checked on reading, and names when it is built.</summary>
internal sealed partial class CueReader(Line line, float time)
{
    private const float FadeTime = 0.15f;

    private static readonly Dictionary<string, Func<CueReader, Func<CinemaSet, Cue>>> Verbs = new()
    {
        ["shot"] = reader => reader.ReadShot(),
        ["shake"] = reader => reader.ReadShake(),
        ["move"] = reader => reader.ReadMove(),
        ["walk"] = reader => reader.ReadWalk(),
        ["face"] = reader => reader.ReadFace(),
        ["fade"] = reader => reader.ReadFade(),
        ["play"] = reader => reader.ReadPlay(),
        ["set"] = reader => reader.ReadSet(),
        ["eyes"] = reader => reader.ReadEyes(),
        ["show"] = reader => reader.ReadVisibility(true),
        ["hide"] = reader => reader.ReadVisibility(false),
        ["burst"] = reader => reader.ReadBurst(),
        ["sound"] = reader => reader.ReadSound(),
        ["call"] = reader => reader.ReadCall(),
    };

    private static readonly Dictionary<string, Action<Face>> Expressions = new()
    {
        ["normal"] = face => face.Normal(),
        ["happy"] = face => face.Happy(),
        ["hurt"] = face => face.Hurt(),
        ["closed"] = face => face.Closed(),
    };

    /// <summary>
    /// Word 0 is the time and word 1 the verb, so the name comes third.
    /// </summary>
    private Value Subject => line.Word(2, "a name");

    public static Func<CinemaSet, Cue> Read(Line line, float time) =>
        line.Word(1, "what happens").OneOf(Verbs)(new CueReader(line, time));

    /// <summary>A cue that does one thing to something that is looked up when the cinematic is built.</summary>
    private Func<CinemaSet, Cue> Instant<T>(Func<CinemaSet, T> find, Action<T> act) => set =>
    {
        // Runs while the cinematic is built, so a wrong name stops it before it plays.
        var target = find(set);
        return Cue.At(time, () => act(target));
    };

    private Func<CinemaSet, Cue> ReadPlay()
    {
        var state = line.Allow("fade").Word(3, "a state");
        var fade = line["fade"]?.Float() ?? FadeTime;
        // Whether the state exists depends on the actor's Animator, so this check has to wait for
        // the set, unlike the fade.
        return Instant(
            set => set.Part<Animator>(Subject) is var anim && anim.HasState(state.Text)
                ? anim
                : throw state.Expected($"a state of {Subject}"),
            anim => anim.CrossFade(state.Text, fade));
    }

    private Func<CinemaSet, Cue> ReadSet()
    {
        // The keys are not held to a list, since each one names an animator parameter: "3 set
        // nubbin speed=1" sets speed to 1.
        var values = line.Keys.Select(key => (Name: key, Value: line.Need(key).Float())).ToList();
        return Instant(
            set => set.Part<Animator>(Subject), anim => values.ForEach(pair => anim.SetFloat(pair.Name, pair.Value)));
    }

    private Func<CinemaSet, Cue> ReadEyes() =>
        Instant(set => set.Part<Face>(Subject), line.Allow().Word(3, "an expression").OneOf(Expressions));

    private Func<CinemaSet, Cue> ReadVisibility(bool isShown)
    {
        Value[] names = [Subject, .. line.Allow().Words.Skip(3).Select(word => new Value(line, word))];
        // ToList forces the lookups during the build; a lazy sequence would put them off until the
        // cue plays.
        return Instant(set => names.Select(set.Find).ToList(), all => all.ForEach(target => target.SetActive(isShown)));
    }

    private Func<CinemaSet, Cue> ReadBurst()
    {
        // The result is dropped: the call is made for its check of the name while the file is
        // being read.
        Particles.Shelf.NamedBy(Subject);
        CinemaPoint at = new(line.Allow("at", "scale").Need("at"));
        var scale = line["scale"]?.Float() ?? 1;
        // The effect is built ahead, then placed and played on cue. With an anchor it goes off
        // where the actor is at that moment, and does not follow it afterwards.
        return Instant(set => (Effect: Particles.Build(Subject.Text, set.Root), Place: at.In(set)), burst =>
        {
            burst.Effect.Transform.Position = burst.Place();
            burst.Effect.Scale = scale;
            burst.Effect.Play();
        });
    }

    private Func<CinemaSet, Cue> ReadSound()
    {
        line.Allow();
        var name = Subject.Text;
        // Without a SoundManager the cue passes in silence.
        return Instant(_ => Sounds.Effect(name), clip => SoundManager.Instance?.PlayOneShotFX(clip));
    }

    private Func<CinemaSet, Cue> ReadCall()
    {
        var number = line.Allow().WordAt(3)?.Int() ?? 0;
        return Instant(set => set.Call(Subject), call => call(number));
    }
}
