namespace Nubbin.Game;

/// <summary>
/// A stage in the selection's row: its medal and name, to be picked, and to fly into the level panel.
/// </summary>
public sealed class StageCard : Component
{
    private const float MoveTime = 0.25f;
    private const float SelectedScale = 1.5f, PanelScale = 4.5f;
    private const float LockTime = 0.5f;

    public required Section Section;
    public required int LocalStage;
    public required StageUI medal;
    public required UiButton _button;
    public required Label _stageNameText;
    public required UiGroup _caption;
    public required SceneObject _selectUI;

    /// <summary>The padlock that appears on the last level's gem, in the panel.</summary>
    public required Renderer _lockMeshRenderer;

    /// <summary>The places where the gems can be tapped, in the panel.</summary>
    public required SceneObject _gemTargets;

    private SceneObject? _parent;

    public string Title => TitleOf(Section, LocalStage);

    public static string TitleOf(Section section, int localStage) =>
        $"{GetRomanLetter(localStage + 1)} {StringManager.Text(Stages.NameId(section, localStage))}";

    public static string GetRomanLetter(int number) => number is >= 1 and <= 10 ? $"{(char)('Ⅰ' + number - 1)}" : "";

    /// <summary>Paints the card from the player's progress, and hides it.</summary>
    public void Init()
    {
        var isOpen = LocalStage < StageManager.Required.GetUserMaxStage(Section);
        _parent = Owner.Parent;
        medal.Init(Section, LocalStage);
        if (!isOpen)
        {
            medal.InitClose();
        }

        _caption.Alpha = 0;
        _selectUI.SetActive(false);
        SetInPanel(false);
        SetStageName();
        _button.Enabled = isOpen;
    }

    public void SetStageName() => _stageNameText.Text = Title;

    public void Active()
    {
        _caption.FadeIn(MoveTime);
        medal.ScaleUp();
        medal.Spin(1);
    }

    public void InActive()
    {
        _caption.FadeOut(MoveTime);
        medal.ScaleDown();
    }

    public void Select()
    {
        _selectUI.SetActive(true);
        Settle(SelectedScale);
    }

    public void DeSelect()
    {
        _selectUI.SetActive(false);
        Settle(1);
    }

    public void MoveStageInfo(SceneObject stageInfoParent)
    {
        Owner.SetParent(stageInfoParent);
        SetInPanel(true);
        medal.Spin(1);
        Settle(PanelScale);
        if (!StageManager.Required.IsOpenExpert)
        {
            this.TweenNumber(1, 0, LockTime, cutoff => _lockMeshRenderer.Block.Cutoff = cutoff).Delay(MoveTime);
        }
    }

    public void MoveSection()
    {
        Owner.SetParent(_parent);
        SetInPanel(false);
        medal.ScaleUpParts(null);
        medal.Spin(-1);
        Settle(SelectedScale);
    }

    private void SetInPanel(bool isInPanel)
    {
        this.KillTweens();
        _lockMeshRenderer.Block.Cutoff = 1;
        _gemTargets.SetActive(isInPanel);
        _button.Enabled = !isInPanel;
    }

    /// <summary>Takes it to the middle of whatever holds it, at a size.</summary>
    private void Settle(float scale)
    {
        Transform.KillTweens();
        Transform.TweenScale(scale, MoveTime);
        this.Rect.TweenAnchored(Vector2.Zero, MoveTime);
    }
}
