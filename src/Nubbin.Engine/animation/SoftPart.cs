namespace Nubbin.Engine;

/// <summary>
/// A node that turns about its origin so that its <paramref name="tip"/> follows a weight on a spring.
/// </summary>
public sealed class SoftPart(Transform node, Vector3 tip, Springiness spring)
{
    private const float ShortestReach = 1e-3f;

    // No step of a walk is this long: the model was put somewhere else, and the weight goes with it.
    private const float TeleportDistance = 3;

    private Vector3? lastWeight;
    private Vector3 velocity;
    private Quaternion posed;
    private Quaternion? bent;

    internal void Settle()
    {
        Unbend();
        lastWeight = null;
    }

    internal void Swing(float elapsed)
    {
        if (!node.Owner.ActiveInHierarchy)
        {
            Settle();
            return;
        }

        Unbend();
        var origin = node.Position;
        var target = node.TransformPoint(tip);
        float reach = Vector3.Distance(origin, target);
        if (lastWeight is not { } weight || reach < ShortestReach
            || Vector3.Distance(weight, target) > TeleportDistance)
        {
            (lastWeight, velocity) = (target, Vector3.Zero);
            return;
        }

        velocity += (((target - weight) * spring.Stiffness) - (velocity * spring.Drag)) * elapsed;
        weight += velocity * elapsed;
        lastWeight = weight;

        // The limit is approached rather than hit, so a fast run still leaves the part room to wobble.
        var axis = Vector3.Cross(target - origin, weight - target) / (reach * reach);
        float limit = float.DegreesToRadians(spring.Limit);
        float angle = limit * MathF.Tanh(axis.Length() / limit);
        var localAxis = Vector3.Transform(axis.Normalized, Quaternion.Inverse(node.Rotation));
        posed = node.LocalRotation;
        node.LocalRotation = posed * Quaternion.CreateFromAxisAngle(localAxis, angle);
        bent = node.LocalRotation;
    }

    // If a clip has posed the node since the last bend, that pose is the one to keep.
    private void Unbend()
    {
        if (node.LocalRotation == bent)
        {
            node.LocalRotation = posed;
        }

        bent = null;
    }
}

/// <summary>How a <see cref="SoftPart"/> gives.</summary>
public sealed record Springiness
{
    /// <summary>The pull towards the posed place, per second squared.</summary>
    public float Stiffness { get; init; } = 160;

    /// <summary>The share of its speed that the weight loses per second, which is also what makes it trail.</summary>
    public float Drag { get; init; } = 9;

    /// <summary>The furthest bend, in degrees.</summary>
    public float Limit { get; init; } = 30;
}
