namespace Nubbin.Game;

/// <summary>The booth's two windows, and the guide that says what its buttons do.</summary>
public sealed class IntroCostumeUIManager : Singleton<IntroCostumeUIManager>
{
    private const string TitleTag = "<sprite=6> ";

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public required UiGroup _canvasGroup, _hairAndClothesCanvasGroup, _colorCanvasGroup, _buttonGuideGroup;
    public required SceneObject _consoleButtonGuide, _mobileButtonGuide;
    public required Label _title, _confirm, _cancel, _mobileConfirm, _mobileCancel;
    public required CostumeRow _hair, _clothes, _color;

    private ConnectController? _controller;

    public bool IsColorWindow { get; private set; }

    /// <summary>Whether everything that the open window shows is owned.</summary>
    public bool CanConfirm => IsColorWindow ? _color.IsUnlocked : _hair.IsUnlocked && _clothes.IsUnlocked;

    public void Init()
    {
        _canvasGroup.Show(false);
        _controller = ConnectController.Instance;
        _controller?.Changed += SetGuides;
    }

    public void Enter()
    {
        _canvasGroup.FadeIn();
        _buttonGuideGroup.Show(true);
        ChangeWindow(isColor: false);
    }

    public void Exit() => _canvasGroup.FadeOut();

    public void ChangeWindow(bool isColor)
    {
        IsColorWindow = isColor;
        var (shown, hidden) = isColor
            ? (_colorCanvasGroup, _hairAndClothesCanvasGroup)
            : (_hairAndClothesCanvasGroup, _colorCanvasGroup);
        hidden.FadeOut();
        shown.FadeIn();
        shown.BlocksPointer = true;
        _title.Text = TitleTag + StringManager.Text(isColor ? "CostumeColor" : "CostumeChange");
        SetGuides();
    }

    public void SelectArrows(CostumeRow current)
    {
        foreach (var row in (CostumeRow[])[_hair, _clothes, _color])
        {
            row.ShowArrows(row == current);
        }
    }

    /// <summary>Clears the screen for the ceremony.</summary>
    public void SelectCostume()
    {
        _colorCanvasGroup.FadeOut();
        _canvasGroup.FadeOut();
        _buttonGuideGroup.Show(false);
    }

    /// <summary>Words the guide for the window and the device, and greys a "confirm" that would do nothing.</summary>
    public void SetGuides()
    {
        var isTouch = _controller is not { IsTouchOnly: false };
        _consoleButtonGuide.SetActive(!isTouch);
        _mobileButtonGuide.SetActive(isTouch);
        _cancel.Text = StringManager.Text(IsColorWindow ? "UI_LobbyBack" : "UI_Cancel");
        _mobileCancel.Text = StringManager.Text(IsColorWindow ? "Back" : "Cancel");
        _mobileConfirm.Text = StringManager.Text(IsColorWindow ? "Select" : "Confirm");

        // The glyph is settled for the device first, since a tag with a colour would not be recognised.
        var confirm = StringManager.Text(IsColorWindow ? "UI_Select" : "UI_Confirm");
        confirm = _confirm.Sprites?.Adapt(confirm) ?? confirm;
        _confirm.Text = CanConfirm ? confirm : confirm.Replace(">", " color=#808080>", StringComparison.Ordinal);
        _confirm.Color = _mobileConfirm.Color = CanConfirm ? Color.White : Grey;
    }

    protected override void OnDestroy() => _controller?.Changed -= SetGuides;
}
