namespace Nubbin.Game;

/// <summary>The swap, as the goal, the dialogs and the tutorials reach it. <see cref="HeroSwap"/> makes it.</summary>
public sealed partial class GameManager
{
    public required HeroSwap heroSwap { get; init; }

    /// <inheritdoc cref="HeroSwap.swapEnable"/>
    public bool swapEnable { get => heroSwap.swapEnable; set => heroSwap.swapEnable = value; }

    /// <inheritdoc cref="HeroSwap.goalInPlaying"/>
    public bool goalInPlaying { get => heroSwap.goalInPlaying; set => heroSwap.goalInPlaying = value; }

    /// <inheritdoc cref="HeroSwap.OnTuftle"/>
    public event TutorialEvent? OnTuftle { add => heroSwap.OnTuftle += value; remove => heroSwap.OnTuftle -= value; }

    /// <inheritdoc cref="HeroSwap.OnShadow"/>
    public event TutorialEvent? OnShadow { add => heroSwap.OnShadow += value; remove => heroSwap.OnShadow -= value; }

    /// <summary>On while the second character is under control.</summary>
    public UiToggle _swapToggle => controls._swapToggle;

    /// <inheritdoc cref="HeroSwap.CanPlayerSwap"/>
    public bool CanPlayerSwap => heroSwap.CanPlayerSwap;

    /// <inheritdoc cref="HeroSwap.CharacterSwap()"/>
    public void CharacterSwap() => heroSwap.CharacterSwap();

    /// <inheritdoc cref="HeroSwap.CharacterSwap(bool)"/>
    public void CharacterSwap(bool isOn) => heroSwap.CharacterSwap(isOn);

    /// <inheritdoc cref="HeroSwap.CharacterGoalSwap"/>
    public void CharacterGoalSwap() => heroSwap.CharacterGoalSwap();

    /// <inheritdoc cref="HeroSwap.CharacterSwapForDialog"/>
    public void CharacterSwapForDialog() => heroSwap.CharacterSwapForDialog();

    private void ShowSelectMark(bool isShown) => heroSwap.ShowSelectMark(isShown);
}
