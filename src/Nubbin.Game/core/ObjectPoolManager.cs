namespace Nubbin.Game;

public enum ParticleKind
{
    Box,
    Jump,
}

/// <summary>The copies of one effect: those that are free and switched off, and those that are handed out.</summary>
public sealed record ObjectPool(Template template, int count)
{
    public Stack<SceneObject> list { get; } = [];

    public List<SceneObject> usedList { get; } = [];
}

/// <summary>
/// Keeps ready-made copies of the effects that a stage shows over and over. They hang under its object.
/// </summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    /// <summary>Indexed by <see cref="ParticleKind"/>.</summary>
    public required ObjectPool[] _particlePool;

    /// <summary>
    /// A switched-on copy in place, or null for a kind that this scene has no pool of. An empty pool grows.
    /// </summary>
    public SceneObject? PopFromPool(ParticleKind kind, Vector3 startPosition, Vector3 angle)
    {
        if (_particlePool.ElementAtOrDefault((int)kind) is not { } pool)
        {
            return null;
        }

        var item = pool.list.TryPop(out var free) ? free : CreateItem(pool);
        item.Transform.Position = startPosition;
        item.Transform.LocalEuler = angle;
        item.SetActive(true);
        pool.usedList.Add(item);
        return item;
    }

    public void PushToPool(ParticleKind kind, SceneObject item)
    {
        item.SetParent(Owner);
        item.SetActive(false);
        _particlePool[(int)kind].list.Push(item);
        DestoryPool(kind, item);
    }

    /// <summary>Forgets a copy that was handed out.</summary>
    public void DestoryPool(ParticleKind kind, SceneObject item) => _particlePool[(int)kind].usedList.Remove(item);

    public void PushAll(ParticleKind kind) =>
        _particlePool[(int)kind].usedList.ToList().ForEach(item => PushToPool(kind, item));

    public void PushAll()
    {
        for (var kind = 0; kind < _particlePool.Length; kind++)
        {
            PushAll((ParticleKind)kind);
        }
    }

    protected override void OnCreate()
    {
        foreach (var pool in _particlePool)
        {
            while (pool.list.Count < pool.count)
            {
                pool.list.Push(CreateItem(pool));
            }
        }
    }

    private SceneObject CreateItem(ObjectPool pool) => pool.template.Spawn(Owner, item => item.SetActive(false));
}
