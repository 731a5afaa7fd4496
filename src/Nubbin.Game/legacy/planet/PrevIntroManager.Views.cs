namespace Nubbin.Game;

// Moving between the main view, the whole planet, the black hole and the satellite.
public sealed partial class PrevIntroManager
{
    public const float MainViewZ = -5;
    public const float PlanetViewZ = -2;

    private const float MoveTime = 1;

    /// <summary>Groups fade by the frame, not by the second.</summary>
    private const float FadeStep = 0.025f;

    /// <summary>The camera's rig, which turns about the planet.</summary>
    public required Transform _camera;

    public required UiGroup _buttonGroup;
    public required UiGroup _infomationGroup;
    public required UiGroup _worldButtonGroup;
    public required UiGroup _blackButtonGroup;
    public required UiGroup _satelliteGroup;
    public required MapBrowser browser;

    public static Vector3 BlackHolePosition => new(14.95f, 5.06f, 14.13f);

    /// <summary>Whether the planet may be turned by dragging.</summary>
    public bool _onDrag { get; private set; }

    /// <summary>Opens the map browser or the shop, to which no tap on the planet leads.</summary>
    public void InitOtherMap(Map map)
    {
        (CurrentMap, _onDrag) = (map, false);
        (_camera.Position, _camera.LocalEuler) =
            (map == Map.BlackHole ? BlackHolePosition : Vector3.Zero, Vector3.Zero);
        _camera.KillTweens();
        _myCamera.ActiveSparkle(map != Map.BlackHole);
        if (map != Map.Satellite)
        {
            Dolly(map == Map.Main ? MainViewZ : 0).OnComplete(() => _onDrag = map != Map.Main);
        }

        OpenUIGroup(map);
    }

    /// <summary>Something that belongs to another view was tapped; <paramref name="name"/> is its tag.</summary>
    public void SelectOtherMap(string name)
    {
        if (name == nameof(Map.Section) && CurrentMap == Map.Main)
        {
            IntroSoundManager.Play(bank => bank.planet);
            GoTo(Map.Section, PlanetViewZ);
        }
    }

    /// <summary>Takes the lobby up where it was left for a stage.</summary>
    public void Resume()
    {
        var section = Progress.GetSelectSection();
        if (CurrentMap == Map.BlackHole || !section.IsWorld())
        {
            InitOtherMap(CurrentMap == Map.BlackHole ? Map.BlackHole : Map.Section);
            return;
        }

        CurrentMap = Map.Section;
        _camera.LocalEuler = GetSectionRotate(section);
        ZoomInSection(section, isRotate: false);
        Dolly(PlanetViewZ);
    }

    public void OnAlpha(UiGroup group) => StartRoutine(Fade(group, isShown: true));

    public void OffAlpha(UiGroup group) => StartRoutine(Fade(group, isShown: false));

    /// <summary>A fade ends early once the opposite one has taken the group's pointer switch over.</summary>
    private static IEnumerator<Wait> Fade(UiGroup group, bool isShown)
    {
        var end = isShown ? 1 : 0;
        for (group.BlocksPointer = isShown; group.BlocksPointer == isShown && group.Alpha != end;)
        {
            group.Alpha = Maths.MoveTowards(group.Alpha, end, FadeStep);
            yield return Wait.NextFrame;
        }
    }

    private void GoTo(Map map, float cameraZ)
    {
        (CurrentMap, _onDrag) = (map, false);
        Dolly(cameraZ).OnComplete(() =>
        {
            _onDrag = map == Map.Section;
            _myCamera.ActiveSparkle(true);
        });
        _camera.TweenPosition(Vector3.Zero, MoveTime);
        _camera.TweenLocalRotation(Vector3.Zero, MoveTime);
        OpenUIGroup(map);
    }

    private Tween Dolly(float z)
    {
        _myCamera.Transform.KillTweens();
        return _myCamera.Transform.TweenLocalZ(z, MoveTime);
    }

    /// <summary>Shows one view's controls and hides the others'.</summary>
    private void OpenUIGroup(Map map)
    {
        (UiGroup Group, Map View)[] groups =
        [
            (_buttonGroup, Map.Main), (_infomationGroup, Map.Main), (_worldButtonGroup, Map.Section),
            (_blackButtonGroup, Map.BlackHole), (_satelliteGroup, Map.Satellite),
        ];
        Array.ForEach(groups, entry => StartRoutine(Fade(entry.Group, entry.View == map)));
        if (map == Map.BlackHole)
        {
            browser.ZoomInBlackSectionRestart(Manager.Required._blackholeSection);
        }
    }
}
