/*
 * Reads a cinematic into functions and runs them to build it. The constructor goes through the
 * lines once: actor lines become entrances, timed lines go through CueReader to become cues, and
 * the end line sets Duration. Build makes a fresh CinemaSet and runs the entrances before the
 * cues, so a cue may name an actor written below it. Nothing built is kept here, so one script can
 * be built more than once.
 */
namespace Nubbin.Content;

/// <summary>One cinematic as written: who is in it, and what happens when.</summary>
public sealed class CinemaScript
{
    private static readonly Dictionary<string, string> FigureTags = new()
    {
        ["nubbin"] = Tags.Nubbin,
        ["tuftle"] = Tags.Tuftle,
        ["shadow"] = Tags.NubbinShadow,
    };

    private readonly List<Action<CinemaSet>> entrances = [];
    private readonly List<Func<CinemaSet, Cue>> cues = [];

    public CinemaScript(Line file)
    {
        float time = 0;
        // Null until the end line is met; after that, only actor lines are accepted.
        float? end = null;
        foreach (var line in file.Children)
        {
            if (line.Head == "actor")
            {
                entrances.Add(ReadActor(line));
                continue;
            }

            time = end is null ? ReadTime(line, time) : throw line.Error("expected nothing after the end");
            if (line.Word(1, "what happens").Text == "end")
            {
                end = time;
            }
            else
            {
                cues.Add(CueReader.Read(line, time));
            }
        }

        Duration = end ?? throw file.Error("expected a last line such as \"12 end\"");
    }

    public float Duration { get; }

    public Cinematic Build(SceneObject root, CinemaCast cast)
    {
        CinemaSet set = new(root, cast);
        // Runs in written order, so in= can name only an actor further up or an object of the
        // cast.
        entrances.ForEach(enter => enter(set));
        return root.Add(new Cinematic(Duration, cues.Select(cue => cue(set))) { CameraObject = set.Camera.Owner });
    }

    private static float ReadTime(Line line, float previous)
    {
        var word = line.Word(0, "a time");
        // After a line at 2, "+1.5" means 3.5 and a plain "1.5" is refused. Equal times pass, so
        // several cues can start together. The first line is compared with 0, which rules out a
        // negative time.
        var time = word.Float() + (word.Text.StartsWith('+') ? previous : 0);
        return time >= previous ? time : throw word.Expected("a time no earlier than that of the line before");
    }

    private static Action<CinemaSet> ReadActor(Line line)
    {
        var name = line.Allow("figure", "gnome", "model", "clips", "effect", "in", "at", "turn", "scale")
            .Word(1, "a name").Text;
        // The look, clips and numbers are read outside the returned function, so that mistakes in
        // them show when the file is read. The holder named by in= has to wait for the set.
        var make = ReadLook(line);
        var clips = line["clips"] is { } file ? Animators.Shelf.NamedBy(file) : null;
        var (at, turn) = (line["at"]?.Vector3() ?? default, line["turn"] is { } angles ? Angles(angles) : default);
        var scale = line["scale"]?.Float() ?? 1;
        return set =>
        {
            // The model hangs in a holder of its own, so that its clips and the script never move the same object.
            var parent = line["in"] is { } holder ? set.Find(holder) : set.Root;
            var actor = new SceneObject(name, parent).At(at).Scaled(scale);
            actor.Transform.LocalEuler = turn;
            actor.SetActive(!line.Has("hidden"));
            var model = make(actor);
            clips?.AttachTo(model);
            // Replaces whatever had the name, so an actor can stand in for a cast object within
            // this set; the cast's own dictionary is untouched.
            set.Add(name, actor);
        };
    }

    /// <summary>"yaw", or "pitch,yaw,roll".</summary>
    internal static Vector3 Angles(Value value) =>
        value.Floats() is [var yaw] ? new Vector3(0, yaw, 0) : value.Vector3();

    private static Template ReadLook(Line line)
    {
        // The first look present wins, in the order figure, gnome, model, effect.
        if (line["figure"]?.OneOf(FigureTags) is { } tag)
        {
            return parent => Figures.Actor(tag, parent);
        }

        if (line["gnome"]?.Vector3() is { } outfit)
        {
            return parent =>
            {
                var gnome = Figures.Actor(Tags.Nubbin, parent);
                gnome.Require<CostumeController>().Outfit = ((int)outfit.X, (int)outfit.Y, (int)outfit.Z);
                return gnome;
            };
        }

        if (line["model"] is { } model && Models.Shelf.NamedBy(model) is var shape)
        {
            return parent => Models.Build(shape, parent);
        }

        if (line["effect"] is { } effect && Particles.Shelf.NamedBy(effect) is not null)
        {
            return parent => Particles.Build(effect.Text, parent, play: true).Owner;
        }

        // With no look the holder is its own model: an empty object that others can hang in. Clips
        // given to it would move the holder itself.
        return parent => parent!;
    }
}
