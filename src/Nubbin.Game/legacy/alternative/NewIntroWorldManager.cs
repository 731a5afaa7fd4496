namespace Nubbin.Game;

/// <summary>The world screen: the camera flies from world to world, and a tap on a world's icon opens it.</summary>
public sealed class NewIntroWorldManager : NewIntroScreen
{
    private const float _changeTime = 1;

    public required Camera _camera;

    /// <summary>Each world's shot and the point that it looks at.</summary>
    public required CameraData[] _cameraData;
    public required Transform[] _section;

    /// <summary>Each world's stage spots, which stay hidden behind the title.</summary>
    public required SceneObject[] _sectionNodes;

    private readonly TouchControllerForWorld _touchController = new();
    private Section _currentSection;
    private bool _isChanging;

    public event Action<Section, float>? ChangedSection;

    public event Action<Section>? EnterTheSection;

    public event Action? OpenExit;

    /// <summary>The layer of each world's icon.</summary>
    public static IReadOnlyList<string> IconLayers { get; } =
        ["GrassIcon", "DesertIcon", "JungleIcon", "VolcanoIcon", "IceIcon", "FloatingIcon"];

    public void Init()
    {
        _touchController.Touched += OnSelectSection;
        Array.ForEach(_sectionNodes, nodes => nodes.SetActive(false));
    }

    public override void Enter()
    {
        SetSection(SelectedWorld);
        Array.ForEach(_sectionNodes, nodes => nodes.SetActive(true));
    }

    public override void Excute()
    {
        _touchController.TouchUpdate();
        if (Input.Pressed(InputAction.Pause))
        {
            OpenExit?.Invoke();
        }
    }

    public void OnChangeSection(bool isNext)
    {
        if (!_isChanging)
        {
            Click();
            SetSection((Section)Maths.Wrap((int)_currentSection + (isNext ? 1 : -1), (int)Progress.GetMaxSection()));
            Progress.SetSelectLocalStage(0);
        }
    }

    /// <summary>Enters the world that is shown.</summary>
    public void OnSelectSection() => EnterTheSection?.Invoke(_currentSection);

    private void OnSelectSection(string layer)
    {
        if (!_isChanging && IconLayers.ToList().IndexOf(layer) is >= 0 and var world)
        {
            EnterTheSection?.Invoke((Section)world);
        }
    }

    private void SetSection(Section section)
    {
        (_currentSection, _isChanging) = (section, true);
        Progress.SetSelectSection(section);

        var (shot, rig) = (_cameraData[(int)section], _camera.Transform);
        rig.KillTweens();
        rig.TweenPosition(shot.Behind(_section[(int)section].Position), _changeTime)
            .OnComplete(() => _isChanging = false);
        rig.TweenRotation(shot.angle, _changeTime);
        _camera.TweenFieldOfView(shot.FOV, _changeTime);
        ChangedSection?.Invoke(section, _changeTime);
    }
}
