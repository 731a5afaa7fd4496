namespace Nubbin.Game;

/// <summary>
/// A small window of the options' cloud row: a question with Yes and No, or a result with one button.
/// </summary>
/// <param name="Arrows">The marker beside each button.</param>
public sealed record CloudWindow(SceneObject Window, Label Text, UiButton[] Buttons, SceneObject[] Arrows)
{
    private int _buttonNumber;

    /// <summary>Selects the last button, so that a hasty second press answers No.</summary>
    public void SelectSafeAnswer() => _buttonNumber = Buttons.Length - 1;

    public void Move(int step) => _buttonNumber = Math.Clamp(_buttonNumber + step, 0, Buttons.Length - 1);

    public void Press() => Buttons[_buttonNumber].Click();

    public void ShowArrows(bool isShown)
    {
        foreach (var (index, arrow) in Arrows.Index())
        {
            arrow.SetActive(isShown && index == _buttonNumber);
        }
    }
}
