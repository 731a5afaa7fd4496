/*
 * Turns the outline of one clip file into an animator graph and a list of soft parts, and puts
 * both on a model. The constructor does all the parsing: it gathers the state names, then reads
 * the lines in order, with ReadState drawing on ReadClip and ReadTransition. Reading also fills
 * nodesNeeded, which AttachTo checks against the model, since no model is known before then. An
 * instance keeps nothing of a model, so it can be attached to several, which share the one Graph.
 */
namespace Nubbin.Content;

/// <summary>One file of content/clips: an animator graph and the soft parts of the model that it is for.</summary>
public sealed class ClipFile
{
    private const float DefaultFadeTime = 0.1f;

    private readonly List<AnimatorState> states = [];
    private readonly List<(string NodeName, Func<Transform, SoftPart> Make)> softParts = [];
    /// <summary>
    /// Maps a node to the first line that names it, so that AttachTo can point at a line of the
    /// file when a model lacks the node.
    /// </summary>
    private readonly Dictionary<string, Line> nodesNeeded = [];
    private readonly HashSet<string> stateNames;

    private ClipFile(Line file)
    {
        // Gathered before any state is read, so that a transition can lead to a state written
        // further down.
        stateNames = [.. file.Children.Where(line => line.Head == "state").Select(line => line.Word(1, "a name").Text)];
        List<AnimatorTransition> fromAnyState = [];
        Dictionary<string, float> defaults = [];
        foreach (var line in file.Children)
        {
            switch (line.Head)
            {
                case "state":
                    states.Add(ReadState(line.Allow("clip", "like", "speed", "clears")));
                    break;
                case "any":
                    fromAnyState.AddRange(line.Children.Select(ReadTransition));
                    break;
                case "soft":
                    ReadSoftPart(line.Allow("tip", "stiffness", "drag", "limit"));
                    break;
                case "param":
                    // Each key is a parameter: "param speed=1" gives speed the default 1, and a
                    // later line with the same key overrides it.
                    line.Keys.ToList().ForEach(key => defaults[key] = line.Need(key).Float());
                    break;
                default:
                    throw line.Unexpected("state", "any", "soft", "param");
            }
        }

        Graph = states.Count > 0
            ? new AnimatorGraph(states) { FromAnyState = fromAnyState, Defaults = defaults }
            : throw file.Error("expected at least one state");
    }

    public AnimatorGraph Graph { get; }

    public static ClipFile Read(Line file) => new(file);

    public Animator AttachTo(SceneObject model)
    {
        // A lookup and not a dictionary, because nodes may share a name; each of them then gets a
        // soft part of its own.
        var nodes = model.Tree().ToLookup(node => node.Name, node => node.Transform);
        // Runs before anything is added, so a model that does not fit is left with neither
        // component.
        foreach (var (name, line) in nodesNeeded)
        {
            if (name != Animator.RootNode && !nodes.Contains(name))
            {
                throw line.Error($"the model {model.Name} has no node named \"{name}\"");
            }
        }

        if (softParts.Count > 0)
        {
            model.Add(new SoftBody([.. softParts.SelectMany(part => nodes[part.NodeName].Select(part.Make))]));
        }

        return model.Add(new Animator(Graph));
    }

    private AnimatorState ReadState(Line line)
    {
        var name = line.Word(1, "a name").Text;
        if (states.Exists(state => state.Name == name))
        {
            throw line.Error($"there is a state {name} already");
        }

        return new AnimatorState(name, ReadClip(line, line["clip"]?.Text ?? name))
        {
            SpeedParameter = line["speed"]?.Text,
            Transitions = [.. line.Children.Where(child => child.Head == "to").Select(ReadTransition)],
            Hooks = line["clears"] is { } flag ? [new CheckAnimation(flag.Text)] : [],
        };
    }

    private AnimationClip ReadClip(Line line, string name)
    {
        var seconds = line.Word(2, "a length in seconds");
        var length = seconds.Float() > 0 ? seconds.Float() : throw seconds.Expected("a length above 0");
        var loops = line.WordAt(3) is { } flag && (flag.Text == "loop" ? true : throw flag.Expected("loop"));
        // Only the states above this one are listed, so like= cannot name this state or a later
        // one. ToDictionary needs unique names, which ReadState ensures by refusing a repeat.
        var like = line["like"]?.OneOf(states.ToDictionary(state => state.Name)).Clip;

        // A copy, so that replacing tracks below leaves the other clip as it was. Its length and
        // calls are not taken over.
        List<ClipTrack> tracks = [.. like?.Tracks ?? []];
        List<ClipCall> calls = [];
        foreach (var child in line.Children.Where(child => child.Head != "to"))
        {
            if (child.Allow().Head == "call")
            {
                calls.AddRange(ReadCalls(child, length));
                continue;
            }

            foreach (var track in TrackReader.Read(child, length, loops))
            {
                nodesNeeded.TryAdd(track.NodeName, child);
                // Replaces an inherited or earlier track of the same node and channel: after
                // like=, a line "arm rx 20" changes that channel and keeps the arm's others.
                tracks.RemoveAll(old => old.NodeName == track.NodeName && old.Channel == track.Channel);
                tracks.Add(track);
            }
        }

        return new AnimationClip(name, length, loops, tracks, [.. calls.OrderBy(call => call.Time)]);
    }

    private static IEnumerable<ClipCall> ReadCalls(Line line, float length)
    {
        var name = line.Word(1, "the name of the call").Text;
        // Times start at word 2, so "call step 0.1 0.4" has four words and gives two calls. With
        // no time the count is still 1, so that the missing word is asked for and the line does
        // not pass as one without calls.
        return Enumerable.Range(2, Math.Max(1, line.Words.Count - 2))
            .Select(index => new ClipCall(TrackReader.TimeWithin(line.Word(index, "a time"), length), name));
    }

    private AnimatorTransition ReadTransition(Line line)
    {
        if (line.Allow("after", "fade").Head != "to")
        {
            throw line.Unexpected("to");
        }

        var target = line.Word(1, "a state");
        if (!stateNames.Contains(target.Text))
        {
            throw target.Expected("a state of this file");
        }

        if (line.WordAt(2) is { Text: not "if" } stray)
        {
            throw stray.Expected("if");
        }

        AnimatorCondition[] conditions = [.. line.Words.Skip(3).Select(word => ReadCondition(new Value(line, word)))];
        // Without after= the value is 1 for a bare "to idle" and 0 as soon as there is a
        // condition.
        var after = line["after"]?.Float() ?? (conditions.Length == 0 ? 1 : 0);
        return new AnimatorTransition(target.Text, conditions, after, line["fade"]?.Float() ?? DefaultFadeTime);
    }

    /// <summary>
    /// "speed&gt;0.5" splits in two and gives Above with 0.5, and "speed&lt;0.5" the reverse. A
    /// word with neither sign is a switch, and "!grounded" asks for it to be off.
    /// </summary>
    private static AnimatorCondition ReadCondition(Value word) => (word.Split('>'), word.Split('<')) switch
    {
        ([var name, var least], _) => new AnimatorCondition(name.Text, Above: true, least.Float()),
        (_, [var name, var most]) => new AnimatorCondition(name.Text, Above: false, most.Float()),
        _ => AnimatorCondition.Is(word.Text.TrimStart('!'), on: !word.Text.StartsWith('!')),
    };

    private void ReadSoftPart(Line line)
    {
        var name = line.Word(1, "a node").Text;
        var tip = line.Need("tip").Vector3();
        Springiness usual = new();
        var spring = new Springiness
        {
            Stiffness = line["stiffness"]?.Float() ?? usual.Stiffness,
            Drag = line["drag"]?.Float() ?? usual.Drag,
            Limit = line["limit"]?.Float() ?? usual.Limit,
        };
        nodesNeeded.TryAdd(name, line);
        // Kept as a function because the node's Transform is known only in AttachTo.
        softParts.Add((name, node => new SoftPart(node, tip, spring)));
    }
}
