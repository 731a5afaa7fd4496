namespace Nubbin.Game;

/// <summary>Hands control from one character to the other, and back to whoever had it at the checkpoint.</summary>
public sealed class HeroSwap : Component, ICheckpointed
{
    /// <summary>A tutorial switches this off until it has taught the swap.</summary>
    public bool swapEnable = true;

    /// <summary>A character is being taken into the goal.</summary>
    public bool goalInPlaying;

    private readonly FirstTimes _firstTimes = new();

    private PlayerType _controlledAtCheckpoint;

    /// <summary>Control has passed to the companion for the first time, in stage 4-1.</summary>
    public event GameManager.TutorialEvent? OnTuftle;

    /// <summary>Control has passed to the shadow for the first time, in stage 5-1.</summary>
    public event GameManager.TutorialEvent? OnShadow;

    /// <summary>Whether the player may swap. The goal and the dialogs are held to less.</summary>
    public bool CanPlayerSwap =>
        CanStageSwap && Stage.CanBothMove && swapEnable && !Stage.nubbinClear && !Stage.tuftleClear;

    private GameManager Stage => field ??= Owner.Require<GameManager>();

    private bool CanStageSwap =>
        Stage is { gameStart: true, pause: false, isfocusing: false, tuftle: not null } && !goalInPlaying;

    private PlayerType OtherPlayer =>
        Stage._curPlayerType == PlayerType.Nubbin ? PlayerType.Tuftle : PlayerType.Nubbin;

    /// <summary>The swap button of keys and pad.</summary>
    public void CharacterSwap()
    {
        if (CanPlayerSwap)
        {
            SwapWithToggle();
            Stage.front.OfferCellAhead();
        }
    }

    /// <summary>The on-screen toggle has changed.</summary>
    public void CharacterSwap(bool isOn)
    {
        if (CanPlayerSwap)
        {
            Stage.controls.joystick.RaiseInputEvent();
            GiveControlTo(OtherPlayer);
        }
    }

    /// <summary>The controlled character has gone into the goal.</summary>
    public void CharacterGoalSwap()
    {
        if (CanStageSwap && Stage.CanBothMove)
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

    public void SaveInformation() => _controlledAtCheckpoint = Stage._curPlayerType;

    /// <summary>The board is put back as it was, and so is the choice of whom the player moves.</summary>
    public void LoadInformation()
    {
        if (Stage._curPlayerType != _controlledAtCheckpoint && Stage.tuftle is not null)
        {
            Stage._swapToggle.SetQuietly(_controlledAtCheckpoint == PlayerType.Tuftle);
            HandOver(_controlledAtCheckpoint);
        }
    }

    protected override void OnStart() => Stage.checkpoints.Join(this, Restored.WithHeroes);

    /// <summary>Shows or hides the mark over the controlled character.</summary>
    public void ShowSelectMark(bool isShown) => Stage.Controlled?._selectMark.Owner.SetActive(isShown);

    private void SwapWithToggle()
    {
        // Turning the toggle may already make the switch, so the choice is made first. The sound then plays twice.
        var next = OtherPlayer;
        Stage._swapToggle.IsOn = next == PlayerType.Tuftle;
        GiveControlTo(next);
    }

    private void GiveControlTo(PlayerType next)
    {
        Stage.ForgetTrigger();
        Stage.UIOff();
        GameSoundManager.Play(bank => bank.charChange);
        HandOver(next);
        if (next == PlayerType.Tuftle && Tutorial.Is(StageCodes.Stage4_1))
        {
            _firstTimes.Raise(OnTuftle);
        }
        else if (next == PlayerType.Tuftle && Tutorial.Is(StageCodes.Stage5_1))
        {
            _firstTimes.Raise(OnShadow);
        }
    }

    private void HandOver(PlayerType next)
    {
        ShowSelectMark(false);
        Stage._curPlayerType = next;
        // What he faced when he was last steered may have gone on since, or he may have been carried from it.
        Stage.newPlayerClass?.forwardNode = null;
        ShowSelectMark(true);
        Stage.controls.ShowControlled(next);
    }
}
