namespace Nubbin.Game;

/// <summary>
/// The stage's controls. For touch they are buttons; with a pad or a keyboard the same frames hold prompts, stacked in
/// the bottom right corner.
/// </summary>
public sealed class StageControls
{
    private static readonly Vector2 TouchPenPlace = new(-235, 150);
    private static readonly Vector2 TouchLoadPlace = new(-170, -30);

    public required VirtualJoystick joystick;
    public required UiButton pauseBtn;
    public required UiButton penBtn;
    public required UiButton _bButton;
    public required UiButton _realCamButton;
    public required UiRect penParentTransform;

    /// <summary>The brush on the pen button, which darkens while it erases.</summary>
    public required UiImage penImage;

    public required LoadControl load;
    public required SceneObject swapBtnObj;
    public required UiToggle _swapToggle;

    /// <summary>The arrows on the swap control, which darken while the second character is under control.</summary>
    public required UiImage swapImage;

    /// <summary>What shows only with a pad or a keyboard, apart from the load prompt.</summary>
    public required SceneObject[] prompts;

    private bool _isJumpMode;
    private bool _isLoadShown;

    private static bool IsTouch => ConnectController.Required.IsTouchOnly;

    /// <summary>Where what shows in the bottom right corner begins on the screen: prompts, or thumb buttons.</summary>
    public float CornerLeft
    {
        get
        {
            IEnumerable<SceneObject> parts = IsTouch
                ? [penBtn.Owner, _bButton.Owner, swapBtnObj]
                : [.. prompts.Append(load.Prompt).SelectMany(row => row.Children.Count > 0 ? row.Children : [row])];
            return parts.Where(part => part.ActiveInHierarchy).Select(part => part.Rect.ScreenArea)
                .Where(area => area.Min.Y < ScreenRoom.BottomStrip)
                .Select(area => area.Min.X).DefaultIfEmpty(Screen.Width - ScreenRoom.Margin).Min();
        }
    }

    public void Init(bool hasCompanion)
    {
        swapBtnObj.SetActive(hasCompanion);
        load.SetLit(false);
        EnableButtons(false);
        SetUIForPlatform();
    }

    public void EnableButtons(bool isEnabled)
    {
        foreach (var widget in (Widget[])[pauseBtn, penBtn, _bButton, _realCamButton, _swapToggle])
        {
            widget.Enabled = isEnabled;
        }
    }

    public void ShowControlled(PlayerType who) =>
        swapImage.Color = who == PlayerType.Nubbin ? Color.White : Color.Black;

    /// <summary>There is no pausing by touch and no looking around between hops.</summary>
    public void SetJumpMode(bool isOn)
    {
        _isJumpMode = isOn;
        SetUIForPlatform();
    }

    /// <summary>Makes room for the load prompt, or closes the gap.</summary>
    public void SetGuideUIPosition(bool isLoadShown)
    {
        if (isLoadShown != _isLoadShown)
        {
            _isLoadShown = isLoadShown;
            SetUIForPlatform();
        }
    }

    /// <summary>Shows the form that suits the devices which are connected.</summary>
    public void SetUIForPlatform()
    {
        Show(IsTouch, penBtn.Owner, _bButton.Owner, load.Button.Owner, joystick.bgTransform.Owner);
        Show(IsTouch && !_isJumpMode, pauseBtn.Owner, _realCamButton.Owner);
        Show(!IsTouch, prompts);
        Show(!IsTouch && _isLoadShown, load.Prompt);

        var hasSwap = swapBtnObj.ActiveSelf;
        float penHeight = (hasSwap, _isLoadShown) switch
        {
            (false, false) => 60,
            (false, true) => 85,
            (true, false) => 150,
            (true, true) => 185,
        };
        penParentTransform.AnchoredPosition = IsTouch ? TouchPenPlace : new Vector2(-15, penHeight);
        load.Frame.Pin(IsTouch ? Align.TopRight.Point : Align.BottomRight.Point).AnchoredPosition =
            IsTouch ? TouchLoadPlace : new Vector2(-40, hasSwap ? 150 : 50);
    }

    private static void Show(bool isShown, params SceneObject[] parts) =>
        Array.ForEach(parts, part => part.SetActive(isShown));
}
