namespace Nubbin.Game;

/// <summary>
/// The stage screen: a figure stands on the selected stage's spot of the world's map, and the camera looks at him.
/// </summary>
public sealed class NewIntroStageManager : NewIntroScreen
{
    private const float GlideTime = 0.5f;
    private const float WalkTime = 1;
    private const float SideShift = 1.2f;

    public required Camera _camera;
    public required CameraData[] _cameraData;
    public required Transform[] _section;
    public required Transform _character;

    /// <summary>For each world an object whose first children are its stages' spots, in order.</summary>
    public required SceneObject[] _sectionNodes;

    private Section _currentSection;
    private int _currentLocalStage;
    private bool _isCharacterMove;
    private bool _isEnterTheStage;

    public event Action? BackButtonPressed;

    public event Action<Level>? ChangedLevel;

    public event Action<int>? ChangedStage;

    private bool IsBusy => _isCharacterMove || _isEnterTheStage;

    public void Init()
    {
        if (Manager.Required._isReStart)
        {
            var shot = _cameraData[(int)SelectedWorld];
            (_camera.Transform.Position, _camera.Transform.Euler) =
                (shot.Behind(_section[(int)SelectedWorld].Position), shot.angle);
        }
        else
        {
            Progress.SetSelectLocalStage(0);
        }
    }

    public override void Enter()
    {
        Array.ForEach(_sectionNodes, nodes => nodes.SetActive(true));
        (_currentSection, _currentLocalStage) = (SelectedWorld, Progress.GetSelectLocalStage());
        IntroSoundManager.Play(bank => bank._stageSelect[(int)_currentSection]);
        Progress.SetSelectSection(_currentSection);
        _character.Owner.SetActive(true);
        SetLevel(Progress.GetSelectLevel());
        if (IsOpen(_currentLocalStage))
        {
            SetStage(_currentLocalStage);
        }
    }

    public override void Excute()
    {
        if (Input.Pressed(InputAction.Pause))
        {
            OnBackButton();
        }
    }

    public override void Exit() => _character.Owner.SetActive(false);

    /// <summary>A card was touched. A closed stage can be looked at, though not entered.</summary>
    public void OnSelectStage(int localStage)
    {
        if (!IsBusy)
        {
            SetStage(localStage);
            Click();
        }
    }

    /// <summary>Up the list is towards the first stage.</summary>
    public void ChangeStage(bool isUp)
    {
        var stage = _currentLocalStage + (isUp ? -1 : 1);
        if (stage >= 0 && stage < Stages.CountIn(_currentSection) && (isUp || IsOpen(stage)))
        {
            OnSelectStage(stage);
        }
    }

    public void ChangeLevel(bool isUp)
    {
        var place = Stages.RisingLevels.IndexOf(Progress.GetSelectLevel()) + (isUp ? 1 : -1);
        if (place >= 0 && place < Stages.RisingLevels.Length)
        {
            SetLevel(Stages.RisingLevels[place]);
            Click();
        }
    }

    public void OnChangeLevel(Level level)
    {
        if (!_isCharacterMove)
        {
            SetLevel(level);
            Click();
        }
    }

    public void EnterTheStage()
    {
        if (!IsBusy && IsOpen(_currentLocalStage))
        {
            (_isEnterTheStage, Manager.Required._isReStart) = (true, true);
            Click();
            StartRoutine(Manager.LeaveFor(Stages.SceneName(_currentSection, _currentLocalStage)));
        }
    }

    public void OnBackButton()
    {
        if (!IsBusy)
        {
            Click();
            BackButtonPressed?.Invoke();
        }
    }

    private bool IsOpen(int stage) => stage < Progress.GetUserMaxStage(_currentSection);

    private Vector3 SpotOf(int stage) => _sectionNodes[(int)_currentSection].Children[stage].Transform.Position;

    private void SetLevel(Level level)
    {
        Progress.SetSelectLevel(level);
        ChangedLevel?.Invoke(level);
    }

    private void SetStage(int stage)
    {
        _currentLocalStage = stage;
        Progress.Select(_currentSection, stage);
        var eye = SetCamera(SpotOf(stage));
        _character.KillTweens();
        _character.Position = SpotOf(stage);
        _character.LookAt(eye with { Y = _character.Position.Y });
        if (Manager.Required._isClear)
        {
            Manager.Required._isClear = false;
            MoveCharacter(stage);
        }

        ChangedStage?.Invoke(stage);
    }

    /// <summary>Aims beside a spot, so that it shows next to the list. Returns where the camera will stand.</summary>
    private Vector3 SetCamera(Vector3 spot)
    {
        // The tangent is taken of the degrees as they stand; the shots' field of view of 60 was chosen to suit.
        var (shot, rig) = (_cameraData[(int)_currentSection], _camera.Transform);
        var destination = shot.Behind(spot - (shot.right * MathF.Tan(_camera.FieldOfView) * shot.distance * SideShift));
        rig.KillTweens();
        rig.TweenPosition(destination, GlideTime);
        rig.TweenRotation(shot.angle, GlideTime);
        return destination;
    }

    /// <summary>After a first clear he walks on from the stage before, except to a world's first or last.</summary>
    private void MoveCharacter(int stage)
    {
        _isCharacterMove = true;
        _character.Position = SpotOf(stage > 0 && stage + 1 < Stages.CountIn(_currentSection) ? stage - 1 : stage);
        _character.TweenPosition(SpotOf(stage), WalkTime).OnComplete(() => _isCharacterMove = false);
    }
}
