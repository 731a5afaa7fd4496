namespace Nubbin.Engine;

/// <summary>
/// An object's pose. Space is left-handed with +y up; yaw 0 looks along +z and yaw 90 along +x. Angles are degrees,
/// applied about z, then x, then y; they read back in [0, 360) as they were set.
/// </summary>
public sealed class Transform : IMortal
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Matrix4x4 matrix;
    private bool stale = true;
    private int version;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>
    /// Raised when the pose, or an ancestor's, first changes after <see cref="Matrix"/> or <see cref="Position"/> was
    /// last read. A listener should only take note, and read the pose later.
    /// </summary>
    public event Action? Moved;

    public SceneObject Owner { get; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localEuler = value == localRotation ? localEuler : null;
            Change(ref localRotation, value);
        }
    }

    public Vector3 LocalEuler
    {
        get => localEuler ??= localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            localEuler = Maths.WrapAngles(value);
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get =>
            UprightParentYaw is { } yaw ? Maths.WrapAngles(LocalEuler + (Vector3.UnitY * yaw)) : Rotation.EulerAngles;
        set
        {
            if (UprightParentYaw is { } yaw)
            {
                LocalEuler = value - (Vector3.UnitY * yaw);
            }
            else
            {
                Rotation = Quaternion.Euler(value);
            }
        }
    }

    /// <summary>The world angle about y.</summary>
    public float Yaw
    {
        get => Euler.Y;
        set => Euler = Euler with { Y = value };
    }

    /// <summary>The product of this scale and its ancestors', axis by axis.</summary>
    public Vector3 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector3.One);
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0, Z: not 0 } outer ? value / outer : value;
    }

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Takes row vectors from local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary>Differs from its last reading if the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    private Transform? Parent => Owner.Parent?.Transform;

    /// <summary>Under a parent that is only turned about y, angles simply add, which keeps them exact.</summary>
    private float? UprightParentYaw => (Parent?.Euler ?? Vector3.Zero) is { X: 0, Z: 0 } angles ? angles.Y : null;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>Under a scale of zero every point maps to the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    /// <summary>Turns to face a point; its own position leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
        {
            Euler = (point - Position).LookAngles;
        }
    }

    /// <summary>Turns about its own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (stale)
        {
            return;
        }

        stale = true;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Transform.Invalidate();
        }

        Moved?.Invoke();
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private void Refresh()
    {
        if (!stale)
        {
            return;
        }

        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        if (Parent is { } parent)
        {
            matrix *= parent.Matrix;
        }

        stale = false;
        version++;
    }
}
