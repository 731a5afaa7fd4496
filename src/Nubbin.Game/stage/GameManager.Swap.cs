namespace Nubbin.Game;

/// <summary>Handing control from one character to the other.</summary>
public sealed partial class GameManager
{
    /// <summary>A tutorial switches this off until it has taught the swap.</summary>
    public bool swapEnable = true;

    /// <summary>A character is being taken into the goal.</summary>
    public bool goalInPlaying;

    /// <summary>Control has passed to the companion for the first time, in stage 4-1.</summary>
    public event TutorialEvent? OnTuftle;

    /// <summary>Control has passed to the shadow for the first time, in stage 5-1.</summary>
    public event TutorialEvent? OnShadow;

    /// <summary>On while the second character is under control.</summary>
    public UiToggle _swapToggle => controls._swapToggle;

    /// <summary>Whether the player may swap. The goal and the dialogs are held to less.</summary>
    public bool CanPlayerSwap => CanStageSwap && CanBothMove && swapEnable && !nubbinClear && !tuftleClear;

    private bool CanStageSwap => gameStart && !pause && !isfocusing && !goalInPlaying && tuftle is not null;

    private PlayerType OtherPlayer => _curPlayerType == PlayerType.Nubbin ? PlayerType.Tuftle : PlayerType.Nubbin;

    /// <summary>The swap button of keys and pad.</summary>
    public void CharacterSwap()
    {
        if (CanPlayerSwap)
        {
            SwapWithToggle();
            OfferCellAhead();
        }
    }

    /// <summary>The on-screen toggle has changed.</summary>
    public void CharacterSwap(bool isOn)
    {
        if (CanPlayerSwap)
        {
            Joystick.RaiseInputEvent();
            GiveControlTo(OtherPlayer);
        }
    }

    /// <summary>The controlled character has gone into the goal.</summary>
    public void CharacterGoalSwap()
    {
        if (CanStageSwap && CanBothMove)
        {
            SwapWithToggle();
        }
    }

    /// <summary>The other character has something to say.</summary>
    public void CharacterSwapForDialog()
    {
        if (CanStageSwap)
        {
            SwapWithToggle();
        }
    }

    private void SwapWithToggle()
    {
        // Turning the toggle may already make the switch, so the choice is made first. The sound then plays twice.
        var next = OtherPlayer;
        _swapToggle.IsOn = next == PlayerType.Tuftle;
        GiveControlTo(next);
    }

    private void GiveControlTo(PlayerType next)
    {
        trigger = null;
        UIOff();
        GameSoundManager.Play(bank => bank.charChange);
        ShowSelectMark(false);
        _curPlayerType = next;
        ShowSelectMark(true);
        controls.ShowControlled(next);
        if (next == PlayerType.Tuftle && Tutorial.Is(StageCodes.Stage4_1))
        {
            RaiseOnce(OnTuftle);
        }
        else if (next == PlayerType.Tuftle && Tutorial.Is(StageCodes.Stage5_1))
        {
            RaiseOnce(OnShadow);
        }
    }

    private void ShowSelectMark(bool isShown) => Controlled?._selectMark.Owner.SetActive(isShown);

    private void OfferCellAhead()
    {
        if (newPlayerClass is { characterMove.IsTurn: true } turning)
        {
            turning.forwardNode = null;
        }
        else if (CellAhead is { } cell && Reach.OffersAction(cell))
        {
            Joystick.AutoTriggerOn(cell);
        }
    }
}
