namespace Nubbin.Game;

/// <summary>Stage 1-1: the save point, fairies, and loading after a push that has gone wrong.</summary>
public sealed class Tutorial1_1 : Tutorial
{
    public const string FairyTextId = "FairyTutorial";

    /// <summary>The step from which loading has been taught.</summary>
    public const int LoadingTaught = 2;

    private const float FirstTextTime = 5;
    private const float DimAlpha = 2f / 3;
    private const float DimTime = 1;
    private const float PulseTime = 0.5f;

    /// <summary>The name of the box whose push leads to the lesson on loading.</summary>
    private const string TutorialBoxName = "GBox_Tutorial";

    private static readonly Color PulseGrey = new(0.78f, 0.78f, 0.78f);

    /// <summary>None on the level without fairies.</summary>
    public FairyTutorialEvent? _fairyTutorialEvent;

    /// <summary>Dims the board under the controls.</summary>
    public required UiImage _loadBackground;

    /// <summary>The load control's paper, in its form for touch and in its form for keys.</summary>
    public required UiImage[] _loadBaseImages;

    /// <summary>The pencils that point at those.</summary>
    public required SceneObject[] _loadPointers;

    public Tutorial1_1() => Number = StageCodes.Stage1_1;

    protected override void RegisterEvent()
    {
        Stage.OnTouchGround += GoStep;
        Stage.OnSaveScroll += GoStep;
        Stage.OnLoadButton += EndLoadButtonHighlight;
        _fairyTutorialEvent?.OnFarityTutorial += GoStep;
        Each<Box>(box => box.Pushed += OnBoxEnd2);
    }

    protected override void RunStep()
    {
        switch (StepNumber, HasFairy: _fairyTutorialEvent is not null)
        {
            case (0, _):
                NextText();
                NextStep(FirstTextTime);
                break;
            case (2, true):
                TextOn(FairyTextId);
                StepNumber++;
                break;
            case (1 or 2, _) or (3, true):
                NextText();
                break;
        }
    }

    /// <summary>The push of the lesson's own box, not of any other.</summary>
    private void OnBoxEnd2(Box box)
    {
        if (box.Owner.Name.Contains(TutorialBoxName, StringComparison.Ordinal))
        {
            Once(nameof(OnBoxEnd2), LoadButtonHighlight);
        }
    }

    private void LoadButtonHighlight()
    {
        Stage.loadTimer = 0;
        NextText();

        // Without a checkpoint, the load that ends the lesson could never come.
        if (!Stage._isSave)
        {
            return;
        }

        Stage.HoldForScript(true, waitsForPlayer: true);
        Stage.ActiveLoadButton(true);
        Array.ForEach(_loadPointers, pointer => pointer.SetActive(true));
        _loadBackground.KillTweens();
        _loadBackground.Owner.SetActive(true);
        _loadBackground.TweenAlpha(DimAlpha, DimTime).OnComplete(() =>
            Array.ForEach(_loadBaseImages, image => image.TweenColor(PulseGrey, PulseTime).Yoyo().Forever()));
    }

    private void EndLoadButtonHighlight()
    {
        Stage.HoldForScript(false);
        Array.ForEach(_loadPointers, pointer => pointer.SetActive(false));
        _loadBackground.KillTweens();
        _loadBackground.TweenAlpha(0, DimTime).OnComplete(() =>
        {
            _loadBackground.Owner.SetActive(false);
            StepNumber++;
            GoStep();
        });
        foreach (var image in _loadBaseImages)
        {
            image.KillTweens();
            image.Color = Color.White;
        }

        TextOff();
    }
}
