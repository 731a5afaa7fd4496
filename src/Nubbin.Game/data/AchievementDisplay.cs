/*
 * Builds one AchievementIcon per achievement at start and tracks the chosen one as a position in
 * _iconList, which differs from its id by _minNumber. Key presses, polled in OnUpdate and passed
 * through Navigate, and taps, raised by the icons, both reach OnSelectEvent as ids; from there
 * SelectButton moves the cursor and SelectAchievement fills in the details. SetAchieve refreshes
 * the counts and the locks, on opening and at each unlock that AchievementManager reports.
 */
namespace Nubbin.Game;

/// <summary>
/// The achievements window: a grid of them all, the progress so far, and the details of the selected one.
/// </summary>
public sealed class AchievementDisplay : Singleton<AchievementDisplay>
{
    public const int Columns = 10;
    public const float RowHeight = 86;
    public const float GaugeWidth = 1106;

    /// <summary>The size of the points after a name, among the smallest words of the window.</summary>
    public const string PointsTag = "<size=22>";

    private const int Total = (int)AchievementId.Total;
    private const float GaugeHeight = 10;
    private const float ScrollTime = 0.2f;

    /// <summary>The share of the grid beyond which the cursor brings its bottom into view.</summary>
    private const float ScrollShare = 0.56f;

    private static readonly Color LockedDetail = new(0.5f, 0.5f, 0.5f);

    public required UiGroup _canvasGroup;
    public required Label _upperText, _gaugeText, _selectName, _selectDesc;
    public required UiRect _gaugeTransform, _contentsTransform;
    public required UiImage _selectImage;
    public required ScrollView _iconScrollRect;
    public required SceneObject _achievementIconParent;
    public required Template _achievementIconTemplate;

    private readonly List<AchievementIcon> _iconList = [];
    private AchievementManager _achievementManager = null!;

    /// <summary>The achievement of the first cell.</summary>
    private int _minNumber;

    /// <summary>
    /// A position in _iconList, not an id. It outlives closing, so the window reopens on the same
    /// cell.
    /// </summary>
    private int _buttonNumber;

    public bool IsOpen { get; private set; }

    private static bool HasButtons => ConnectController.Instance is { IsTouchOnly: false };

    public void Open(bool isActive)
    {
        _canvasGroup.Show(isActive);
        IsOpen = isActive;
        if (isActive)
        {
            SetAchieve();
            SelectButton(_buttonNumber, showsCursor: HasButtons);
        }
        else if (!HasButtons)
        {
            // Without buttons the cursor comes only with a tap, so it is cleared here and the next
            // opening starts without one.
            _iconList.ForEach(icon => icon.DeSelect());
        }
    }

    public void OnButtonCloseWindow()
    {
        Open(false);
        MenuSounds.Click();
    }

    protected override void OnStart()
    {
        _achievementManager = AchievementManager.Required;
        _achievementManager.AchieveEvent += SetAchieve;

        // When this is 1, Achiev1 gets no cell and position 0 stands for Achiev2.
        _minNumber = AppInfomation.Instance is { market: Market.CHINA } ? 1 : 0;
        InitIcons();
    }

    /// <summary>
    /// The field is still null if OnStart never ran, hence the null check.
    /// </summary>
    protected override void OnDestroy() => _achievementManager?.AchieveEvent -= SetAchieve;

    protected override void OnUpdate()
    {
        if (!IsOpen || !HasButtons)
        {
            return;
        }

        var last = _iconList.Count - 1;
        // Up from the top row stays put: 13 goes to 3, but 7 stays 7.
        Navigate(Input.MenuUp, _buttonNumber - (_buttonNumber >= Columns ? Columns : 0), isForward: false);
        // Down stops at the last cell: with 79 icons, 75 goes to 78, not 85.
        Navigate(Input.MenuDown, Math.Min(_buttonNumber + Columns, last), isForward: true);
        Navigate(Input.MenuLeft, Math.Max(_buttonNumber - 1, 0), isForward: false);
        Navigate(Input.MenuRight, Math.Min(_buttonNumber + 1, last), isForward: true);
    }

    private void InitIcons()
    {
        // The cast keeps the part-filled row: 79 icons make 7.9 rows, 679.4 high, where
        // whole-number division would count only 7.
        _contentsTransform.SizeDelta =
            _contentsTransform.SizeDelta with { Y = (float)(Total - _minNumber) / Columns * RowHeight };
        for (var id = (AchievementId)_minNumber; id < AchievementId.Total; id++)
        {
            var icon = _achievementIconTemplate.Spawn(_achievementIconParent).Require<AchievementIcon>();
            icon.Init(
                (int)id, _achievementManager.GetAchievementSprite(id), _achievementManager.GetAchievementClear(id));
            icon.SelectEvent += OnSelectEvent;
            _iconList.Add(icon);
        }
    }

    private void SetAchieve()
    {
        // The count and Total take in Achiev1 even when it has no cell. With 40 of 79 unlocked,
        // 50.6 rounds to 51%, and the bar is 560 wide, 14 for each unlock.
        var count = _achievementManager.AchieveCount;
        var percent = Maths.RoundToInt(100f * count / Total);
        _upperText.Text = FormattableString.Invariant($" {StringManager.Text("Achievement")} {count}/{Total}");
        _gaugeText.Text = FormattableString.Invariant(
            $"{percent}% ({_achievementManager.GetAchievementXP()} {StringManager.Text("XP")})");
        _gaugeTransform.SizeDelta = new Vector2(GaugeWidth * count / Total, GaugeHeight);
        foreach (var (position, icon) in _iconList.Index())
        {
            icon.Set(_achievementManager.GetAchievementClear((AchievementId)(position + _minNumber)));
        }
    }

    private void Navigate(bool isPressed, int position, bool isForward)
    {
        if (!isPressed)
        {
            return;
        }

        // The comparison with the share is worked out first. With 79 cells the limit is 78 * 0.56
        // = 43.68, so a forward move to 44 or beyond scrolls to the bottom (0), and a backward
        // move to 43 or below scrolls to the top (1). Other moves leave the view alone.
        if (isForward == position > (_iconList.Count - 1) * ScrollShare)
        {
            var view = _iconScrollRect;
            view.KillTweens();
            view.TweenNumber(view.VerticalPosition, isForward ? 0 : 1, ScrollTime,
                value => view.VerticalPosition = value).Unscaled();
        }

        OnSelectEvent(position + _minNumber);
    }

    private void OnSelectEvent(int id)
    {
        SelectButton(id - _minNumber, showsCursor: true);
        MenuSounds.Click();
    }

    private void SelectButton(int position, bool showsCursor)
    {
        // Clearing comes before setting, because at an edge the new position can equal the old
        // one, and the reverse order would leave no cursor.
        _iconList[_buttonNumber].DeSelect();
        _buttonNumber = position;
        if (showsCursor)
        {
            _iconList[position].Select();
        }

        SelectAchievement((AchievementId)(position + _minNumber));
    }

    private void SelectAchievement(AchievementId id)
    {
        var name = StringManager.Text(_achievementManager.GetAchievementName(id));
        _selectImage.Picture = _achievementManager.GetAchievementSprite(id);
        _selectImage.Color = _achievementManager.GetAchievementClear(id) ? Color.White : LockedDetail;
        _selectName.Text =
            $"{name} {PointsTag}{_achievementManager.GetAchievementPoint(id)}{StringManager.Text("XP")}</size>";
        _selectDesc.Text = StringManager.Text(_achievementManager.GetAchievementDesc(id));
    }
}
