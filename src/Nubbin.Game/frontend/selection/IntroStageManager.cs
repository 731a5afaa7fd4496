namespace Nubbin.Game;

/// <summary>
/// The hub's stage selection: one world at a time rises out of the clouds, with a node for each stage.
/// </summary>
public sealed partial class IntroStageManager : Singleton<IntroStageManager>, IHubMode
{
    public required IntroStageUIManager _ui;
    public required CameraData _cameraData;
    public required IntroPortal _portal;
    public required EmblemController _emblem;

    /// <summary>The look of the walking hero, who has gone through the portal.</summary>
    public required SceneObject _characterModel;

    /// <summary>The clouds out of which the worlds rise.</summary>
    public required SceneObject _frame;

    public required SelectionSky _sky;

    private readonly TouchControllerForWorld _touchController = new();
    private Camera _camera = null!;
    private Vector3 _portalPosition;
    private bool _isEnableInput;

    public event Action? ChangeTheWorld;

    /// <summary>False while the camera flies, a world rises, the panel closes or a stage is being left for.</summary>
    public bool TakesInput => _isEnableInput && !_isChanging;

    private static StageManager Progress => StageManager.Required;

    public void Init(Camera camera)
    {
        (_camera, _portalPosition) = (camera, _portal.Position);
        _sectionStartPosition = [.. _stageNodes.Select(nodes => nodes.Select(node => node.Position).ToArray())];
        _ui.Init(this, camera, _portal.Transform);
        _touchController.Touched += OnChangeLevelForModel;
        if (Manager.Required._isReStart)
        {
            _cameraData.Jump(camera);
        }
    }

    public void Enter()
    {
        IntroSoundManager.PlayMusic(bank => bank.introBgm);
        MenuSounds.Click();
        _frame.SetActive(true);
        _emblem.InActive();
        _characterModel.SetActive(false);
        var flight = _cameraData.Move(_camera);
        if (Manager.Required._isLastLocalStageClear)
        {
            Manager.Required._isLastLocalStageClear = false;
            StartRoutine(NextSectionDirection());
        }
        else
        {
            flight.OnComplete(() => _isEnableInput = true);
            ShowSelection();
        }
    }

    public void Excute()
    {
        if (TakesInput && IsOpenStageInfo)
        {
            ReadPanelInput();
        }
        else if (TakesInput)
        {
            ReadWorldInput();
        }
    }

    public void Exit()
    {
        _isEnableInput = false;
        _sky.Restore();
        _ui.Exit();
        ExitSection();
        _portal.OpenStagePortal(false);
        _portal.Position = _portalPosition;
        _characterModel.SetActive(true);
    }

    public void OnBackButton()
    {
        if (TakesInput && IsOpenStageInfo)
        {
            CloseStageInfo();
        }
        else if (TakesInput)
        {
            ChangeTheWorld?.Invoke();
        }
    }

    /// <summary>A pad's stick strays up and down too easily, so with a pad the triggers change the world.</summary>
    private static bool IsWorldStepPressed(InputAction direction, InputAction trigger, Key arrow) =>
        ConnectController.Instance is { IsConnectJoystick: true }
            ? Input.Pressed(trigger) || Input.Pressed(arrow)
            : Input.Pressed(direction);

    private void ShowSelection()
    {
        var selected = Progress.GetSelectSection();
        CurrentSection = selected.IsWorld() ? selected : Progress.GetCurrentSection();
        CurrentLevel = Progress.GetSelectLevel();
        _ui.Enter(CurrentSection);
        SetSection(Section.None);

        // The remembered stage may be one of another world, which has more of them open.
        ShowStage(IsOpen(Progress.GetSelectLocalStage()) ? Progress.GetSelectLocalStage() : 0);
    }

    private void ReadWorldInput()
    {
        var next = IsWorldStepPressed(InputAction.VerticalPositive, InputAction.R, Key.Up);
        if (next || IsWorldStepPressed(InputAction.VerticalNegative, InputAction.L, Key.Down))
        {
            OnChangeSection(next);
        }
        else if (ButtonMenu.IsChoosePressed)
        {
            OpenStageInfo();
        }
        else if (ButtonMenu.IsBackPressed)
        {
            OnBackButton();
        }
        else if (Input.MenuLeft || Input.MenuRight)
        {
            ChooseStage(CurrentLocalStage + (Input.MenuRight ? 1 : -1));
        }
    }

    private void ReadPanelInput()
    {
        if (ButtonMenu.IsChoosePressed)
        {
            OnEnterTheStage();
        }
        else if (ButtonMenu.IsBackPressed)
        {
            OnBackButton();
        }
        else if (Input.MenuLeft || Input.MenuRight)
        {
            ChangeLevel(LevelPositions.Of(CurrentLevel) + (Input.MenuRight ? 1 : -1), KeySkyTime);
        }
        else
        {
            _touchController.TouchUpdate();
        }
    }
}
