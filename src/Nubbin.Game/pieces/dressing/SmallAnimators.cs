namespace Nubbin.Game;

/// <summary>Scrolls the pattern of its object's mesh.</summary>
public sealed class MoveOffset : Component
{
    public float scrollSpeed = 0.5f;

    protected override void OnUpdate() =>
        Owner.Get<Renderer>()?.Material.MainTexOffset = new Vector2((float)(Time.Now * scrollSpeed), 0);
}

/// <summary>Turns about its own up axis.</summary>
public sealed class Turnaround : Component
{
    /// <summary>Degrees a second.</summary>
    public required float speed;

    protected override void OnUpdate() => Transform.Rotate(Vector3.Up * speed * Time.Delta);
}

/// <summary>Tumbles by so many degrees each frame, about its own axes or the world's.</summary>
public sealed class Rotation : Component
{
    public float xForceDirection;
    public float yForceDirection;
    public float zForceDirection;
    public float speedMultiplier = 1;
    public bool worldPivote;

    protected override void OnUpdate()
    {
        var degrees = new Vector3(xForceDirection, yForceDirection, zForceDirection) * speedMultiplier;
        if (worldPivote)
        {
            Transform.Rotation = Quaternion.Normalize(Quaternion.Euler(degrees) * Transform.Rotation);
        }
        else
        {
            Transform.Rotate(degrees);
        }
    }
}

/// <summary>Wheels slowly about its own z axis.</summary>
public sealed class BlackHole : Component
{
    private const float Speed = -5;

    protected override void OnUpdate() => Transform.LocalEuler += Vector3.Forward * Speed * Time.Delta;
}

/// <summary>Spins about its own z axis in quick jerks, like a drawing in a flip book.</summary>
public sealed class SpinCyclon : Component
{
    private const float Interval = 0.05f;
    private const float Speed = -1000;

    protected override void OnStart() => StartRoutine(Spin());

    private IEnumerator<Wait> Spin()
    {
        while (true)
        {
            Transform.Rotate(Vector3.Forward * Speed * Time.Delta);
            yield return Yielders.WaitForSeconds(Interval);
        }
    }
}

/// <summary>Swells and shrinks for ever.</summary>
public sealed class PingPong : Component
{
    private const float Swell = 1.2f;
    private const float SwellTime = 0.5f;

    protected override void OnStart() =>
        Transform.TweenScale(new Vector3(Transform.LocalScale.XY * Swell, 1), SwellTime).Yoyo().Forever();
}

/// <summary>
/// Dims and brightens its sprite for ever. All but the one named "A" start late, so that they differ.
/// </summary>
public sealed class Twinkle : Component
{
    private const float Dim = 0.6f;
    private const float DimTime = 1;

    protected override void OnStart() =>
        Owner.Require<WorldSprite>().TweenAlpha(Dim, DimTime).Delay(Owner.Name == "A" ? 0 : Dice.Range(0.5f, 1)).Yoyo()
            .Forever();
}
