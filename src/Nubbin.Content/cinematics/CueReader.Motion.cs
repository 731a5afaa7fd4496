/*
 * Builds the cues that last, all through Timed, which splits the work into stages. Reading the
 * line parses its numbers, and building the cinematic runs prepare, which looks up the actors.
 * When the cue begins, the function that prepare gave records the starting pose and returns the
 * step that is called with the progress. Keep each value in its stage: a start position taken
 * while building would miss all motion before the cue.
 */
namespace Nubbin.Content;

// The cues that take time. Each starts from wherever things stand when it begins.
internal sealed partial class CueReader
{
    private const float TurnTime = 0.25f;
    private const float ShakeTime = 0.5f;

    // In world units a second: a figure that is to be any faster than this runs.
    private const float FastestWalk = 2.6f;
    private const float WalkPace = 0.2f;

    /// <param name="prepare">Looks the names up and gives the function that starts the motion.</param>
    private Func<CinemaSet, Cue> Timed(float usualSeconds, Ease usualEase, Func<CinemaSet, Func<Action<float>>> prepare)
    {
        var seconds = line["over"]?.Float() ?? usualSeconds;
        var ease = line["ease"]?.Enum<Ease>() ?? usualEase;
        return set =>
        {
            var begin = prepare(set);
            return new Cue(time, seconds, () =>
            {
                var show = begin();
                // The last step gets exactly 1, whatever the ease returns and however far the
                // progress overshoots. ReadWalk and Shot.Blend both test for t == 1.
                return progress => show(progress < 1 ? ease.At(progress) : 1);
            });
        };
    }

    private Func<CinemaSet, Cue> ReadShot()
    {
        line.Allow("look", "at", "turn", "distance", "fov", "over", "ease");
        var (look, at) = (CinemaPoint.Read(line["look"]), CinemaPoint.Read(line["at"]));
        var (turn, distance, fov) = (line["turn"]?.Vector2(), line["distance"]?.Float(), line["fov"]?.Float());
        return Timed(0, Ease.InOutSine, set =>
        {
            var (camera, subject, place) = (set.Operator, look?.In(set), at?.In(set));
            return () =>
            {
                // A new number retires an earlier shot that is still moving: its own number no
                // longer matches, so it stops writing Shot, and this one blends on from the view
                // that it had reached.
                var (from, take) = (camera.Shot, ++camera.Take);
                var angles = turn is { } given ? new Vector3(given, 0) : from.Angles;
                Shot to = new(subject ?? from.Subject, angles, distance ?? from.Distance, fov ?? from.FieldOfView);
                // The place is asked for once, at the start, and decides direction and distance in
                // place of turn= and distance=. The subject stays a function, so the camera goes
                // on following it.
                to = place is null ? to : to.SeenFrom(place());
                return t =>
                {
                    camera.Shot = take == camera.Take ? Shot.Blend(from, to, t) : camera.Shot;
                    camera.Aim();
                };
            };
        });
    }

    private Func<CinemaSet, Cue> ReadShake()
    {
        var strength = line.Allow("over", "ease").Word(2, "a strength").Float();
        // Falls to 0 at the end: a strength of 0.4 is down to 0.2 when t is 0.5. The operator has
        // a single Shake, so of two overlapping shakes the one stepped last counts.
        return Timed(ShakeTime, Ease.OutQuad, set => () => t => set.Operator.Shake = strength * (1 - t));
    }

    private Func<CinemaSet, Cue> ReadMove()
    {
        var to = CinemaPoint.Read(line.Allow("to", "arc", "turn", "scale", "over", "ease")["to"]);
        var (arc, scale) = (line["arc"]?.Float() ?? 0, line["scale"]?.Vector3());
        Vector3? turn = line["turn"] is { } angles ? CinemaScript.Angles(angles) : null;
        return Timed(0, arc == 0 ? Ease.InOutSine : Ease.Linear, set =>
        {
            var (actor, goal) = (set.Find(Subject).Transform, to?.In(set));
            return () =>
            {
                // The goal is sampled once, so an anchor that moves later is not chased. With arc=
                // but no to=, both ends are the same and the actor hops on the spot.
                var (start, end) = (actor.Position, goal?.Invoke() ?? actor.Position);
                var (startAngles, startScale) = (actor.LocalEuler, actor.LocalScale);
                return t =>
                {
                    // Only what the line names is written, so that several moves of one actor can overlap.
                    if (goal is not null || arc != 0)
                    {
                        // 4 * t * (1 - t) is 0 at both ends and 1 in the middle, so arc=2 lifts
                        // the path by 2 units halfway.
                        actor.Position = Vector3.Lerp(start, end, t) + (Vector3.Up * arc * 4 * t * (1 - t));
                    }

                    if (turn is { } by)
                    {
                        // The turn is added to the starting angles and is not a target, so
                        // turn=720 spins the actor twice round.
                        actor.LocalEuler = startAngles + (by * t);
                    }

                    if (scale is { } size)
                    {
                        actor.LocalScale = Vector3.Lerp(startScale, size, t);
                    }
                };
            };
        });
    }

    private Func<CinemaSet, Cue> ReadWalk()
    {
        CinemaPoint to = new(line.Allow("to", "over").Need("to"));
        var over = line.Need("over");
        // Zero is refused because the speed and the turn below divide by the seconds.
        var seconds = over.Float() > 0 ? over.Float() : throw over.Expected("a time above 0");
        return Timed(seconds, Ease.Linear, set =>
        {
            var (actor, anim, goal) = (set.Find(Subject).Transform, set.Part<Animator>(Subject), to.In(set));
            return () =>
            {
                var (start, end) = (actor.Position, goal());
                var turn = TurnTowards(actor, end);
                // 6 units in 2 seconds make 3 a second, which runs; 5 units make 2.5, which walks.
                // An animator without a Run state is given Walk at either speed.
                var runs = Vector3.Distance(start, end) / seconds > FastestWalk;
                anim.CrossFade(runs && anim.HasState(HeroAnim.Run) ? HeroAnim.Run : HeroAnim.Walk, FadeTime);
                anim.SetFloat(HeroAnim.Run, runs ? 1 : WalkPace);
                return t =>
                {
                    actor.Position = Vector3.Lerp(start, end, t);
                    // The turn takes TurnTime, or the whole walk if that is shorter. In a walk of
                    // 2 seconds it is done at t = 0.125, as 0.125 * 2 / 0.25 = 1.
                    turn(MathF.Min(1, t * seconds / MathF.Min(TurnTime, seconds)));
                    if (t == 1)
                    {
                        anim.SetFloat(HeroAnim.Run, 0);
                        anim.CrossFade(HeroAnim.Idle, FadeTime);
                    }
                };
            };
        });
    }

    private Func<CinemaSet, Cue> ReadFace()
    {
        CinemaPoint towards = new(line.Allow("over", "ease").Word(3, "a place to face"));
        return Timed(TurnTime, Ease.InOutSine, set =>
        {
            var (actor, point) = (set.Find(Subject).Transform, towards.In(set));
            return () => TurnTowards(actor, point());
        });
    }

    private Func<CinemaSet, Cue> ReadFade()
    {
        var alpha = line.Allow("to", "over", "ease").Need("to").Float();
        return Timed(0, Ease.Linear, set =>
        {
            var group = set.Part<UiGroup>(Subject);
            return () =>
            {
                var start = group.Alpha;
                return t => group.Alpha = float.Lerp(start, alpha, t);
            };
        });
    }

    private static Action<float> TurnTowards(Transform actor, Vector3 point)
    {
        var (start, way) = (actor.Yaw, (point - actor.Position).Flat);
        // An actor already at the point has no direction to turn to and keeps its yaw. Otherwise
        // it goes the shorter way: from 350 to 10 is a turn of 20, not of -340.
        var turn = way.IsNear(Vector3.Zero) ? 0 : Maths.DeltaAngle(start, way.LookAngles.Y);
        // Euler is read afresh at each step and only Y is replaced, so pitch and roll set
        // elsewhere meanwhile are kept.
        return t => actor.Euler = actor.Euler with { Y = start + (turn * t) };
    }
}
