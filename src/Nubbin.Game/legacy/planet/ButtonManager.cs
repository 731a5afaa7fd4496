namespace Nubbin.Game;

/// <summary>What the planet's stage and level buttons do: one tap chooses a stage and a second enters it.</summary>
public sealed class ButtonManager : Component
{
    /// <summary>Every world's stages climb to this clip.</summary>
    private const int TopNote = 7;

    private static PrevIntroManager Lobby => PrevIntroManager.Required;

    private static StageManager Progress => StageManager.Required;

    public static void SelectLevel(Level level)
    {
        if (Lobby is { _myCamera._isInit: true, gameStart: false } && level != Progress.GetSelectLevel())
        {
            IntroSoundManager.Play(bank => bank._levelSelect[Math.Min((int)level, bank._levelSelect.Length - 1)]);
            Progress.SetSelectLevel(level);
            Lobby.ResetSelectedButton();
        }
    }

    public void StageButton(Section world, int stage)
    {
        if (Lobby.gameStart || stage >= Progress.GetUserMaxStage(world))
        {
            return;
        }

        var isSecondTap = Progress.GetSelectLocalStage() == stage;
        Progress.Select(world, stage);
        Lobby.InitSection();
        if (isSecondTap)
        {
            StartRoutine(EnterStage(world, stage));
            return;
        }

        Lobby.PunchButton(world, stage);
        IntroSoundManager.Play(bank => bank._stageSelect[TopNote - (Stages.CountIn(world) - 1 - stage)]);
    }

    /// <summary>
    /// Enters the chosen stage at a level. It does nothing unless an open stage of the shown world is chosen.
    /// </summary>
    public void SelectLevelButton(Level level)
    {
        var (world, stage) = Stages.Locate(Progress._selectStage);
        if (!Lobby.gameStart && world == Progress.GetSelectSection() && stage < Progress.GetUserMaxStage(world))
        {
            Progress.SetSelectLevel(level);
            StartRoutine(EnterStage(world, stage));
        }
    }

    private IEnumerator<Wait> EnterStage(Section world, int stage)
    {
        yield return StartRoutine(Lobby.EnterStageAnimation());
        Manager.LoadScene(Stages.SceneName(world, stage));
    }
}
