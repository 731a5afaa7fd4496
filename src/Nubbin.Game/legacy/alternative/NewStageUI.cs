namespace Nubbin.Game;

/// <summary>One card of the stage list.</summary>
public sealed class NewStageUI : Component
{
    private const float Unselected = 0.2f;

    public required UiImage _backgroundImage;
    public required UiButton _button;
    public required Label _stageName;
    public required SceneObject _closedImage;

    /// <summary>A mark for each level from the easiest up, and one for all four.</summary>
    public required SceneObject[] _clearStars;

    /// <summary>What lights up while the card is selected.</summary>
    public required UiImage[] _selectImages;

    public void Init(string stageName, Func<Level, bool> isCleared, bool isOpen)
    {
        _stageName.Text = stageName;
        _closedImage.SetActive(!isOpen);
        foreach (var (star, isLit) in _clearStars.Zip(Stages.RisingLevels.Select(isCleared)
                .Append(Stages.RisingLevels.All(isCleared))))
        {
            star.SetActive(isLit);
        }

        ShowSelected(false);
    }

    public void ShowSelected(bool isSelected)
    {
        Array.ForEach(_selectImages, image => image.Alpha = isSelected ? 1 : Unselected);
        if (isSelected)
        {
            _button.Select();
        }
    }

    public void SetLevel(Level level) => _backgroundImage.Color = level switch
    {
        Level.EASY => new Color(1, 0.68f, 0, 0.5f),
        Level.NORMAL => new Color(1, 0.48f, 0, 0.5f),
        Level.HARD => new Color(1, 0.28f, 0, 0.5f),
        _ => new Color(1, 1, 1, 0.5f),
    };
}
