/*
 * Keeps the chosen world and moves its scenery, sky and portal in step. A change closes the
 * portal, sinks the container, swaps the scenery while it is down and raises it again; only then
 * does the portal open, and only for a world with an open stage. ChangeScenery holds _isChanging
 * meanwhile, which makes TakesInput false. After a completed world, NextSectionDirection plays
 * first and then hands over to ShowSelection.
 */
namespace Nubbin.Game;

// The world on show, and the change from one to the next.
public sealed partial class IntroStageManager
{
    public const float SunkHeight = 8, RaisedHeight = 66;

    private const float RiseTime = 0.75f;
    private const float LabelDelay = 0.5f;
    private const float FarewellTime = 1.5f;
    private const string Appear = "Appear";

    /// <summary>Holds the sceneries, and sinks with one to rise with another.</summary>
    public required Transform _stageContainer;

    public required Animator _sectionAnimator;

    /// <summary>The scenery of each world.</summary>
    public required SceneObject[] _section;

    private bool _isChanging;

    public Section CurrentSection { get; private set; } = Section.None;

    public void OnChangeSection(bool isNext)
    {
        if (!TakesInput || IsOpenStageInfo)
        {
            return;
        }

        var previous = CurrentSection;
        // Steps past either end come round: back from world 0 gives -1, which wraps to the last
        // world.
        CurrentSection = (Section)Maths.Wrap((int)previous + (isNext ? 1 : -1), (int)Section.Total);
        MenuSounds.Click();
        // The screen must change worlds before ShowStage, which selects a card in the screen's
        // current world; the other way round, the selection would be cleared again.
        _ui.ChangeSection(CurrentSection, previous);
        SetSection(previous);
        ShowStage(0);
    }

    private void SetSection(Section previous)
    {
        Progress.SetSelectSection(CurrentSection);
        _portal.ClosePortal();
        _ui.ActivePortalText(false);
        _sky.ShowWorld(CurrentSection, RiseTime);
        RestartRoutine(ChangeScenery(sinksFirst: previous != Section.None));
    }

    private IEnumerator<Wait> ChangeScenery(bool sinksFirst)
    {
        _isChanging = true;
        // On arrival there is no previous world to sink, so the scenery rises at once.
        if (sinksFirst)
        {
            MoveContainer(SunkHeight).Ease(Ease.InCubic);
            yield return Yielders.WaitForSeconds(RiseTime);
        }

        Raise(CurrentSection);
        yield return Yielders.WaitForSeconds(RiseTime);
        _isChanging = false;
        // In a world without open stages even stage 0 fails this test, and the portal stays closed
        // as SetSection left it.
        if (IsOpen(CurrentLocalStage))
        {
            _portal.OpenPortal();
            _portal.OpenStagePortal(true);
            yield return Yielders.WaitForSeconds(LabelDelay);
            _ui.ActivePortalText(true);
        }
    }

    /// <summary>
    /// The world that has just been completed takes its leave, and the next one comes up in its place.
    /// </summary>
    private IEnumerator<Wait> NextSectionDirection()
    {
        // Progress already points to the world that follows, so the completed one is the world
        // before it.
        var next = Progress.GetSelectSection();
        _portal.ClosePortal();
        _sky.ShowWorld(next - 1, RiseTime);
        Raise(next - 1);
        yield return Yielders.WaitForSeconds(FarewellTime);
        // Here the animator hides and shows the scenery, while the container stays raised.
        _sectionAnimator.SetBool(Appear, false);
        yield return Yielders.WaitForSeconds(RiseTime);
        _sectionAnimator.SetBool(Appear, true);
        _sky.ShowWorld(next, RiseTime);
        ShowScenery(next);
        yield return Yielders.WaitForSeconds(RiseTime);
        ShowSelection();
        _isEnableInput = true;
    }

    private void ExitSection()
    {
        // Stopped so that a pending label delay cannot show the portal's text after the selection
        // is left.
        StopRoutine(nameof(ChangeScenery));
        // Exit calls OpenStagePortal next, which does nothing while the portal is closed.
        _portal.OpenPortal();
        MoveContainer(SunkHeight).Ease(Ease.InCubic).OnComplete(() =>
        {
            ShowScenery(Section.None);
            _frame.SetActive(false);
        });
    }

    private void Raise(Section section)
    {
        ShowScenery(section);
        MoveContainer(RaisedHeight).Ease(Ease.OutCubic);
    }

    private void ShowScenery(Section section)
    {
        foreach (var (world, scenery) in _section.Index())
        {
            scenery.SetActive(world == (int)section);
        }
    }

    private Tween MoveContainer(float height)
    {
        // Ends a move still under way, so that two tweens do not pull at the same height.
        _stageContainer.KillTweens();
        return _stageContainer.TweenLocalY(height, RiseTime);
    }
}
