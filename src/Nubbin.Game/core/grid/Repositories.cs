namespace Nubbin.Game;

/// <summary>A checkpoint's snapshot of a pose. Each save overwrites the last.</summary>
public class TransformRepository
{
    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public void SaveInformation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }
}

/// <summary>A checkpoint's snapshot of a pose and one value.</summary>
public sealed class TransformValueRepository<T> : TransformRepository
{
    public T? Value { get; private set; }

    public void SaveInformation(Vector3 position, Quaternion rotation, T value)
    {
        SaveInformation(position, rotation);
        Value = value;
    }
}

/// <summary>A checkpoint's snapshot of one value, or of a list that each save makes anew.</summary>
public sealed class ValueRepository<T>
{
    public T? Value { get; set; }

    public List<T>? ValueList { get; set; }
}
