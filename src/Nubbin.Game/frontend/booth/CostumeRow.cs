namespace Nubbin.Game;

/// <summary>One row of the booth's windows: every costume of a type, and which of them is being tried on.</summary>
public sealed class CostumeRow(CostumeType type)
{
    private const float ArrowTravel = 7, ArrowTime = 0.5f;
    private const string LockTag = "<sprite=0> ";

    private static readonly Color Silhouette = new(0, 0, 0, 0.4f);

    private readonly int[] _positions = CostumeRules.DisplayOrder(type);

    public required Label Name { get; init; }

    public required SceneObject ConditionObject { get; init; }

    public required Label Condition { get; init; }

    /// <summary>One for each slot.</summary>
    public required IReadOnlyList<(UiImage Icon, SceneObject Highlight)> Slots { get; init; }

    public required (UiRect Left, UiRect Right) Arrows { get; init; }

    public CostumeType Type => type;

    public int Slot { get; private set; }

    /// <summary>The catalogue position of the costume in the current slot.</summary>
    public int Position => _positions[Slot];

    public bool IsUnlocked => Catalogue.GetIsUnLock(type, Position);

    private static CostumeManager Catalogue => CostumeManager.Required;

    /// <summary>The slot beside the current one. The row's ends are joined.</summary>
    public int Neighbour(bool isRight) => (Slot + (isRight ? 1 : _positions.Length - 1)) % _positions.Length;

    public void SelectPosition(int position) => Select(Array.IndexOf(_positions, position));

    public void Select(int slot)
    {
        Slot = slot;
        foreach (var (index, (icon, highlight)) in Slots.Index())
        {
            icon.Color = Catalogue.GetIsUnLock(type, _positions[index]) ? Color.White : Silhouette;
            highlight.SetActive(index == slot);
        }

        Name.Text = StringManager.Text(Catalogue.GetName(type, Position));
        Condition.Text = LockTag + StringManager.Text(Catalogue.GetCondition(type, Position));
        ConditionObject.SetActive(!IsUnlocked);
    }

    /// <summary>The arrows show, and nudge outwards, on the row that left and right act on.</summary>
    public void ShowArrows(bool isCurrent)
    {
        Show(Arrows.Left, -ArrowTravel);
        Show(Arrows.Right, ArrowTravel);

        void Show(UiRect arrow, float travel)
        {
            arrow.KillTweens();
            arrow.AnchoredPosition = Vector2.Zero;
            arrow.Owner.SetActive(isCurrent);
            if (isCurrent)
            {
                arrow.TweenAnchoredX(travel, ArrowTime).Yoyo().Forever();
            }
        }
    }
}
