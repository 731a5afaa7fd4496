/*
 * Poses a model from the tracks of an animation clip. The constructor finds the transforms that
 * the graph's tracks name and takes their current local poses as rest, so it must run before
 * anything has moved them. Show resets the joints' channels, writes the clip's values into them,
 * then has each joint build, blend and apply its pose. Freeze supplies the starting pose for a
 * fade, and is called before the weight starts again from zero.
 */
namespace Nubbin.Engine;

/// <summary>The nodes of one model that a graph moves, with their rest poses. It turns clip time into a pose.</summary>
internal sealed class Rig
{
    private const int ChannelCount = (int)PoseChannel.Squash + 1;
    private const float ThinnestSquash = 0.01f;

    private readonly List<Joint> joints = [];
    private readonly Dictionary<string, Joint[]> jointsByName = [];

    public Rig(Transform root, AnimatorGraph graph)
    {
        var nodes = root.Owner.Tree().ToLookup(node => node.Name, node => node.Transform);
        foreach (string name in graph.States.SelectMany(s => s.Clip.Tracks).Select(t => t.NodeName).Distinct())
        {
            // A lookup gives an empty sequence for an unknown name, so a track for a node that the
            // model lacks moves nothing. Nodes that share a name all move together.
            var transforms = name == Animator.RootNode ? [root] : nodes[name];
            jointsByName[name] = [.. transforms.Select(transform => new Joint(transform))];
            joints.AddRange(jointsByName[name]);
        }
    }

    /// <summary>Keeps the pose last shown as the one that the next fade starts from.</summary>
    public void Freeze()
    {
        foreach (var joint in joints)
        {
            // Shown may itself be a blend, so a fade cut short goes on from what is on screen
            // without a jump.
            joint.Frozen = joint.Shown;
        }
    }

    /// <summary>Shows a clip at a time, <paramref name="weight"/> of the way from the frozen pose.</summary>
    public void Show(AnimationClip clip, float time, float weight)
    {
        // Channels that this clip has no track for must fall back to rest, or they would keep the
        // previous clip's values.
        foreach (var joint in joints)
        {
            joint.Clear();
        }

        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            // Mirroring left to right reverses sideways movement and the turns about Y and Z: an X
            // of 0.3 becomes -0.3, while TurnX is kept.
            bool flips = track.Mirrored && track.Channel is PoseChannel.X or PoseChannel.TurnY or PoseChannel.TurnZ;
            float value = flips ? -track.Curve.At(time) : track.Curve.At(time);
            foreach (var joint in jointsByName[track.NodeName])
            {
                joint[track.Channel] = value;
            }
        }

        foreach (var joint in joints)
        {
            joint.Show(weight);
        }
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Pose Blend(Pose from, Pose to, float weight) => new(
            Vector3.Lerp(from.Position, to.Position, weight),
            Quaternion.Slerp(from.Rotation, to.Rotation, weight),
            Vector3.Lerp(from.Scale, to.Scale, weight));
    }

    private sealed class Joint
    {
        private readonly float[] channels = new float[ChannelCount];
        private readonly Transform transform;
        private readonly Pose rest;

        public Joint(Transform transform)
        {
            this.transform = transform;
            Shown = Frozen = rest = new Pose(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        }

        public Pose Shown { get; private set; }

        public Pose Frozen { get; set; }

        public float this[PoseChannel channel]
        {
            get => channels[(int)channel];
            set => channels[(int)channel] = value;
        }

        public void Clear()
        {
            // Offsets and turns rest at 0, factors at 1. This relies on the enum listing ScaleX
            // and all other factors last.
            channels.AsSpan(..(int)PoseChannel.ScaleX).Clear();
            channels.AsSpan((int)PoseChannel.ScaleX..).Fill(1);
        }

        public void Show(float weight)
        {
            float height = MathF.Max(this[PoseChannel.Squash], ThinnestSquash);
            // Keeps the volume, as height × width × width stays 1: a squash of 0.25 gives a width
            // of 2. The floor on height keeps the root above zero.
            float width = 1 / MathF.Sqrt(height);
            var pose = new Pose(
                rest.Position + Triple(PoseChannel.X),
                rest.Rotation * Quaternion.Euler(Triple(PoseChannel.TurnX)),
                rest.Scale * Triple(PoseChannel.ScaleX) * new Vector3(width, height, width) * this[PoseChannel.Scale]);

            Shown = weight < 1 ? Pose.Blend(Frozen, pose, weight) : pose;
            transform.LocalPosition = Shown.Position;
            transform.LocalRotation = Shown.Rotation;
            transform.LocalScale = Shown.Scale;
        }

        private Vector3 Triple(PoseChannel first) => new(this[first], this[first + 1], this[first + 2]);
    }
}
