namespace Nubbin.Game;

/// <summary>Stacks the pop-ups that announce achievements, from the bottom left corner up.</summary>
public sealed class AchievementAlramManager : Singleton<AchievementAlramManager>
{
    private const int MAXCOUNT = 6;
    private const float GAP = 130;
    private const float LeftMargin = 20;

    /// <summary>The layer that holds the pop-ups, at the screen's origin. Without it nothing is shown.</summary>
    public SceneObject? _alramParent;

    public required AchievementAlramPool _alramPool;

    /// <summary>The picture of a notice that is no achievement.</summary>
    public Picture? _noticeIcon;

    private readonly List<AchievementAlramUI> _free = [];
    private readonly AchievementAlramUI?[] _slots = new AchievementAlramUI?[MAXCOUNT];
    private float _ratio = 1;

    /// <summary>Shows a pop-up, unless all slots are taken: then it is dropped.</summary>
    public void Play(Picture? icon, string name, string desc, string point) =>
        PopFromPool()?.Play(icon, name, desc, SaveText.Number(point), _ratio);

    /// <summary>Shows a notice that is no achievement, and returns whether there was room for it.</summary>
    public bool Tell(string name, string desc)
    {
        if (PopFromPool() is not { } item)
        {
            return false;
        }

        item.Play(_noticeIcon, name, desc, point: null, _ratio);
        return true;
    }

    /// <summary>A pop-up, placed in the lowest free slot.</summary>
    public AchievementAlramUI? PopFromPool()
    {
        var slot = Array.IndexOf(_slots, null);
        if (_alramParent is null || slot < 0)
        {
            return null;
        }

        var item = _slots[slot] = _free.LastOrDefault() ?? Make();
        _free.Remove(item);
        item.EndAlramEvent += PushToPool;
        item.Transform.Position = new Vector3(LeftMargin, GAP * slot, 0);
        item.Owner.SetActive(true);
        return item;
    }

    /// <summary>Takes a pop-up back as it starts to leave, so it may be reused before it has quite faded.</summary>
    public void PushToPool(AchievementAlramUI item)
    {
        if (Array.IndexOf(_slots, item) is >= 0 and var slot)
        {
            item.EndAlramEvent -= PushToPool;
            _slots[slot] = null;
            _free.Add(item);
        }
    }

    protected override void OnStart()
    {
        if (_alramParent is not null)
        {
            _free.AddRange(Enumerable.Range(0, _alramPool.count).Select(_ => Make()));
            _alramParent.Transform.LocalScale /= _ratio;
        }
    }

    private AchievementAlramUI Make()
    {
        var item = _alramPool.template.Spawn(_alramParent, made => made.SetActive(false));
        _ratio = item.Transform.LocalScale.X / (Manager.Instance?.screenRate ?? 1);
        return item.Require<AchievementAlramUI>();
    }
}

/// <summary>What a pop-up is made from, and how many are made at the start.</summary>
public readonly record struct AchievementAlramPool(Template template, int count);
