namespace Nubbin.Engine;

/// <summary>
/// Sets a walker's height: keeps it on the ground under its foot, and lets it fall where there is none. It is carried
/// through the <see cref="BodyCollider"/> on the same object, and sinks through everything while that is off.
/// </summary>
public sealed class Body : Component
{
    private const float Gravity = 18f;
    private const float TopSpeed = 30f;

    /// <summary>How far the ground may drop away in one tick and still count as a slope.</summary>
    private const float SlopeGrip = 0.5f;

    private BodyCollider? collider;
    private float fallSpeed;
    private float? restingHeight;

    /// <summary>While off, the height is left to whoever moves the object.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>Forgets any fall under way: the body is put down where it stands now, at rest.</summary>
    public void Halt()
    {
        fallSpeed = 0;
        restingHeight = null;
    }

    internal void Settle(ContactSystem contacts, float deltaTime)
    {
        if (!UseGravity)
        {
            fallSpeed = 0;
            restingHeight = null;
            return;
        }

        collider = collider.IsAlive() ? collider : Owner.Get<BodyCollider>();
        Vector3 foot = Transform.Position;
        float top = float.NegativeInfinity;
        if (collider is { IsLive: true })
        {
            contacts.GroundUnder(foot, out top);
        }

        // Someone who has lifted the body since the last tick does not want it pulled back onto the slope.
        bool grips = restingHeight is { } resting && MathF.Abs(foot.Y - resting) < 1e-3f;
        fallSpeed = MathF.Min(fallSpeed + Gravity * deltaTime, TopSpeed);
        float fallen = foot.Y - fallSpeed * deltaTime;
        bool lands = top >= (grips ? foot.Y - SlopeGrip : fallen);
        fallSpeed = lands ? 0 : fallSpeed;
        restingHeight = lands ? top : null;

        float height = lands ? top : fallen;
        if (height != foot.Y)
        {
            Transform.Position = foot with { Y = height };
        }
    }

    protected override void OnEnable() => World.Get<ContactSystem>().Bodies.Add(this);

    protected override void OnDisable() => World.Get<ContactSystem>().Bodies.Remove(this);
}
