namespace Nubbin.Game;

/// <summary>Names the stage while play is about to begin.</summary>
public sealed class StartBanner : Component
{
    public const float Duration = 5.5f;

    private const float HazeDelay = 1;
    private const float ReadyDelay = 1.8f;
    private const float PartFadeTime = 2;
    private const float MapNameFadeTime = 2.6f;

    /// <summary>Everything behind the words, which fades for as long as the banner lasts.</summary>
    public required UiGroup startUIGroup;

    /// <summary>The haze out of which the stage appears.</summary>
    public required Graphic _startUIImage;

    /// <summary>Tells the player to get ready.</summary>
    public required UiGroup ready;

    public required StartUIEffect _startUIEffect;
    public required Label _startLevelText;
    public required Label _startStageText;
    public required Label _startHintText;

    public void SetTitle(StageTitle title)
    {
        Write(_startLevelText, title.LevelLine);
        Write(_startStageText, title.Name);
        Write(_startHintText, SceneNames.InUserMap ? "" : title.Hint);
    }

    public void Show()
    {
        Owner.SetActive(true);
        _startUIImage.TweenAlpha(0, PartFadeTime).Delay(HazeDelay);
        ready.TweenAlpha(1, PartFadeTime).Delay(ReadyDelay);
        if (SceneNames.InUserMap)
        {
            _startStageText.Owner.GetInParent<UiGroup>()!.TweenAlpha(1, MapNameFadeTime);
        }
        else
        {
            _startUIEffect.RestartRoutine(_startUIEffect.Play());
        }
    }

    /// <summary>The fade at whose end the banner goes.</summary>
    public Tween Fade(float toAlpha) =>
        startUIGroup.TweenAlpha(toAlpha, Duration).Ease(Ease.Linear).OnComplete(() => Owner.SetActive(false));

    /// <summary>A line with nothing to say goes, together with the paper under it.</summary>
    private static void Write(Label line, string text)
    {
        line.Text = text;
        line.Owner.Parent!.SetActive(text != "");
    }
}
