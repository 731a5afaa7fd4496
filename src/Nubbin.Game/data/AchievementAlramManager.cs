using Announcement = (Nubbin.Engine.Picture? Icon, string Name, string Desc, int? Point);

namespace Nubbin.Game;

/// <summary>
/// Shows the pop-ups that announce achievements in their own column at the right of the screen (see
/// <see cref="ScreenRoom"/>). Those that find no place, or come while someone talks or a window is open, wait their
/// turn in the order they came.
/// </summary>
public sealed class AchievementAlramManager : Singleton<AchievementAlramManager>
{
    /// <summary>The layer that holds the pop-ups, at the screen's origin. Without it nothing is shown.</summary>
    public SceneObject? _alramParent;

    public required AchievementAlramPool _alramPool;

    /// <summary>The picture of a notice that is no achievement.</summary>
    public Picture? _noticeIcon;

    private readonly List<AchievementAlramUI> _free = [];
    private readonly AchievementAlramUI?[] _slots = new AchievementAlramUI?[ScreenRoom.PopUpPlaces];
    /// <summary>What the pop-up in each place shows, to show again if it gives its place up.</summary>
    private readonly Announcement[] _played = new Announcement[ScreenRoom.PopUpPlaces];

    private Queue<Announcement> _waiting = [];
    private float _ratio = 1;

    /// <summary>A pop-up's own scale, as it was made for a full screen.</summary>
    private Vector3 _scale = Vector3.One;

    /// <summary>Puts the column at the left, for a screen that holds the right.</summary>
    public bool IsOnLeft { get; set; }

    /// <summary>
    /// The column while a pop-up holds a place in it or is still fading from one, so that a talk box keeps clear of
    /// it.
    /// </summary>
    public Area? Showing =>
        Array.Exists(_slots, slot => slot is not null) || _free.Exists(IsFading) ? ScreenRoom.PopUps(IsOnLeft) : null;

    private static bool IsFading(AchievementAlramUI item) =>
        item.Owner.ActiveInHierarchy && item._canvasGroup.Alpha > 0;

    /// <summary>How many are waiting for their turn.</summary>
    public int WaitingCount => _waiting.Count;

    /// <summary>Shows a pop-up as soon as it has a place and nothing that is being read is in the way.</summary>
    public void Play(Picture? icon, string name, string desc, string point) =>
        Enqueue(icon, name, desc, SaveText.Number(point));

    /// <summary>Shows a notice that is no achievement in its turn; false if there is no layer for it.</summary>
    public bool Tell(string name, string desc) => Enqueue(_noticeIcon, name, desc, point: null);

    /// <summary>Takes back a notice that no longer holds, whether it waits or shows.</summary>
    public void Withdraw(string name)
    {
        var others = _waiting.Where(waiting => waiting.Name != name).ToList();
        _waiting.Clear();
        others.ForEach(_waiting.Enqueue);
        foreach (var shown in _slots.OfType<AchievementAlramUI>().Where(shown => shown._name.Text == name).ToList())
        {
            shown.Leave();
        }
    }

    /// <summary>
    /// A pop-up, placed in the highest free place that covers nothing which keeps its room; none while there is no
    /// such place.
    /// </summary>
    public AchievementAlramUI? PopFromPool()
    {
        var slot = Array.FindIndex(_slots, place => place is null);
        while (slot >= 0 && KeepsRoom.AnyOver(ScreenRoom.PopUpPlace(slot, IsOnLeft)))
        {
            slot = Array.FindIndex(_slots, slot + 1, place => place is null);
        }

        if (_alramParent is null || slot < 0)
        {
            return null;
        }

        var item = _slots[slot] = _free.LastOrDefault() ?? Make();
        _free.Remove(item);
        item.EndAlramEvent += PushToPool;
        item.Transform.LocalScale = _scale * ScreenRoom.PopUpScale;

        // The pop-up rises into its place from here, reckoned in its layer's units.
        var (rest, scale) = (ScreenRoom.PopUpCorner(slot, IsOnLeft), _alramParent.Transform.LocalScale.Y);
        var start = ((rest.Y / scale * _ratio) - AchievementAlramUI.ENDPOSITIONY) * scale;
        item.Transform.Position = new Vector3(rest.X, start, 0);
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

    protected override int StartOrder => StartOrders.PopUps;

    protected override void OnUpdate() => ShowWaiting();

    protected override void OnLateUpdate() => GiveWay();

    /// <summary>
    /// A pop-up over which something that keeps its room has come, as the thumb controls do when the touch screen is
    /// taken up, goes at once, and waits at the head of the queue for a place that is clear.
    /// </summary>
    private void GiveWay()
    {
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            if (_slots[slot] is { } item && KeepsRoom.AnyOver(ScreenRoom.PopUpPlace(slot, IsOnLeft)))
            {
                item.Vanish();
                _waiting = new Queue<Announcement>([_played[slot], .. _waiting]);
            }
        }
    }

    private void ShowWaiting()
    {
        while (_waiting.Count > 0 && !DialogManager.IsAnyOpen && !Modal.IsAnyShown && PopFromPool() is { } item)
        {
            var (icon, name, desc, point) = _played[Array.IndexOf(_slots, item)] = _waiting.Dequeue();
            item.Play(icon, name, desc, point, _ratio);
        }
    }

    private bool Enqueue(Picture? icon, string name, string desc, int? point)
    {
        if (_alramParent is null)
        {
            return false;
        }

        _waiting.Enqueue((icon, name, desc, point));
        ShowWaiting();
        return true;
    }

    private AchievementAlramUI Make()
    {
        var item = _alramPool.template.Spawn(_alramParent, made => made.SetActive(false));
        _scale = item.Transform.LocalScale;
        _ratio = _scale.X / (Manager.Instance?.screenRate ?? 1);
        return item.Require<AchievementAlramUI>();
    }
}

/// <summary>What a pop-up is made from, and how many are made at the start.</summary>
public readonly record struct AchievementAlramPool(Template template, int count);
