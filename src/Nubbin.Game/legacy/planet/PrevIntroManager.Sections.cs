using System.Globalization;

namespace Nubbin.Game;

/// <summary>One world's part of the planet.</summary>
/// <param name="Name">The name of the object that is tapped.</param>
/// <param name="Angles">How the camera's rig is turned to face it.</param>
public sealed record PlanetSection(string Name, Vector3 Angles, float FieldOfView, Color Color);

// Zooming into a world's part of the planet, and its board of stages.
public sealed partial class PrevIntroManager
{
    public const float PlanetFieldOfView = 30;

    private const float AxisPush = 0.05f, AxisRest = 0.001f;
    private const float FlickLength = 12, FlickDrift = 10;
    private const float EnterWidening = 10;
    private const float EnterTime = 0.4f;

    public required UiGroup _worldSectionGroup;
    public required Label stageTitleText;

    /// <summary>For each world, its stage buttons and their group.</summary>
    public required StageSpot[][] stageSpots;
    public required UiGroup[] _stageGroup;

    /// <summary>The buttons of <see cref="Levels"/>.</summary>
    public required LevelTab[] selectLevels;

    /// <summary>
    /// The planet's name with its clear rate, and that rate as a bar: once on the title and once after it.
    /// </summary>
    public required Label[] planetTexts;
    public required UiSlider[] planetSliders;
    public required Label blackholeNameText;

    private Section _currentSection = Section.None;

    public static IReadOnlyList<PlanetSection> Sections { get; } =
    [
        new("GrassLand", new(0, 0, 0), 22, new(0.1f, 0.9f, 0)),
        new("DesertLand", new(309, 106, 277), 22, new(0.95f, 0.8f, 0.635f)),
        new("JungleLand", new(356, 171, 240), 24, new(0.415f, 0.94f, 0.725f)),
        new("LavaLand", new(327, 270, 70), 30, new(1, 0.41f, 0.35f)),
        new("IceLand", new(66, 246, 289), 22, new(0.55f, 1, 1)),
        new("FloatingIsle", new(41, 83, 309), 22, new(0.517f, 0.37f, 0.867f)),
    ];

    /// <summary>The levels that the planet knows. It is older than the easiest one.</summary>
    public static IReadOnlyList<Level> Levels { get; } = [Level.EASY, Level.NORMAL, Level.HARD];

    public IntroMode _mode => _currentSection == Section.None ? IntroMode.ZoomOut : IntroMode.ZoomIn;

    public static Vector3 GetSectionRotate(Section section) => Sections[(int)section].Angles;

    /// <summary>
    /// The percentage of a world's levels that are cleared; for <see cref="Section.Total"/>, of the game's.
    /// </summary>
    public static float ClearRate(Section section) => (float)(
        from world in section.IsWorld() ? [section] : Stages.Worlds
        from stage in Enumerable.Range(0, Stages.CountIn(world))
        from level in Levels
        select stage < Progress.GetUserMaxStage(world) ? 100 * Progress.GetStageClear(world, level, stage) : 0)
            .Average();

    public static string GetStageClearRate(Section section) =>
        MathF.Round(ClearRate(section), MidpointRounding.AwayFromZero).ToString(CultureInfo.InvariantCulture);

    /// <summary>Redraws the stage buttons, the level buttons and the planet's texts.</summary>
    public void InitSection()
    {
        foreach (var world in Stages.Worlds)
        {
            foreach (var (stage, spot) in stageSpots[(int)world].Index())
            {
                var isSelected = Progress._selectStage == Stages.Offset(world) + stage;
                spot.Show(world, stage, isSelected ? Sections[(int)world].Color : Color.White);
            }
        }

        foreach (var (level, tab) in Levels.Zip(selectLevels))
        {
            tab.Show(level == Progress.GetSelectLevel() ? Progress.GetSelectSection() : Section.None);
        }

        Array.ForEach(planetSliders, slider => slider.Value = ClearRate(Section.Total) / 100);
        ShowPlanetTexts();
    }

    public void ShowPlanetTexts()
    {
        var rate = GetStageClearRate(Section.Total);
        Array.ForEach(planetTexts, label => label.Text = $"<sprite=0>{StringManager.Text("PlanetName")} ({rate}%)");
        blackholeNameText.Text = $"<sprite=0>{StringManager.Text("BlackholeName")}";
    }

    public void SelectSection(string name)
    {
        if (Sections.ToList().FindIndex(section => section.Name == name) is >= 0 and var index)
        {
            ZoomInSection((Section)index);
        }
    }

    public void ZoomInSection(Section section)
    {
        Click();
        ZoomInSection(section, isRotate: true);
    }

    /// <summary>Goes to the world so many places on, round from the last to the first.</summary>
    public void StepSection(int step) =>
        ZoomInSection((Section)Maths.Wrap((int)_currentSection + step, Sections.Count));

    public void ZoomOutSection()
    {
        OffAlpha(_stageGroup[(int)_currentSection]);
        OffAlpha(_worldSectionGroup);
        OpenUIGroup(Map.Section);
        (_currentSection, _onDrag) = (Section.None, true);
        Progress.SetSelectSection(Section.None);
        StopRoutine(nameof(SelectedSectionUpdate));
        _myCamera.SetFOV(PlanetFieldOfView);
        ResetSelectedButton();
    }

    /// <summary>Drops the choice of stage, unless that stage is being entered.</summary>
    public void ResetSelectedButton()
    {
        if (!gameStart)
        {
            Progress._selectStage = 0;
            Progress.SetSelectLocalStage(0);
            InitSection();
        }
    }

    public void PunchButton(Section section, int stage)
    {
        foreach (var (index, spot) in stageSpots[(int)section].Index())
        {
            spot.Punch(isChosen: index == stage);
        }
    }

    public IEnumerator<Wait> EnterStageAnimation()
    {
        gameStart = true;
        OffAlpha(_worldSectionGroup);
        _myCamera._lens.KillTweens();
        _myCamera._lens.TweenFieldOfView(Sections[(int)Progress.GetSelectSection()].FieldOfView
            + EnterWidening, MoveTime).Ease(Ease.OutSine);
        yield return Wait.NextFrame;
        Cloud.Instance?.FadeOut();
        yield return Yielders.WaitForSeconds(EnterTime);
    }

    private void ZoomInSection(Section section, bool isRotate)
    {
        if (!_myCamera._isInit || gameStart || section == _currentSection)
        {
            return;
        }

        if (_mode == IntroMode.ZoomOut)
        {
            OpenUIGroup(Map.None);
            OnAlpha(_worldSectionGroup);
        }
        else
        {
            OffAlpha(_stageGroup[(int)_currentSection]);
        }

        _currentSection = section;
        Progress.SetSelectSection(section);
        stageTitleText.Text = StringManager.Text(Stages.TitleId(section));
        Array.ForEach(stageSpots[(int)section], spot => spot.Shrink());
        ResetSelectedButton();
        ActiveStageButton();
        _myCamera.SetFOV(Sections[(int)section].FieldOfView);
        if (isRotate)
        {
            _camera.KillTweens();
            _camera.TweenLocalRotation(GetSectionRotate(section), MoveTime);
        }

        if (!IsRoutineRunning(nameof(SelectedSectionUpdate)))
        {
            StartRoutine(SelectedSectionUpdate());
        }
    }

    private void ActiveStageButton()
    {
        if (_mode == IntroMode.ZoomIn)
        {
            OnAlpha(_stageGroup[(int)_currentSection]);
        }
    }

    /// <summary>
    /// A push of the stick goes one world on, and round; a quick flick does too, but stops at the ends.
    /// </summary>
    private IEnumerator<Wait> SelectedSectionUpdate()
    {
        var (isPushed, last) = (false, Input.PointerPosition);
        while (true)
        {
            var axis = Input.Axis(InputAxis.Horizontal);
            if (!isPushed && MathF.Abs(axis) > AxisPush)
            {
                isPushed = true;
                StepSection(MathF.Sign(axis));
            }

            isPushed &= MathF.Abs(axis) >= AxisRest;
            var flick = (Input.PointerPosition - last) / Manager.Required.standardRate;
            var next = _currentSection - MathF.Sign(flick.X);
            if (Input.Touches.Count == 1 && !Input.PointerPressed && !_camera.IsTweening() && next.IsWorld()
                && MathF.Abs(flick.X) > FlickLength && MathF.Abs(flick.Y) < FlickDrift)
            {
                ZoomInSection(next);
            }

            last = Input.PointerPosition;
            yield return Wait.NextFrame;
        }
    }
}
