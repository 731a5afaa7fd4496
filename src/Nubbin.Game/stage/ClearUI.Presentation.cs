/*
 * Show starts WaitAnimation, which waits for BringInHeadings, which in turn waits for Reveal, so a
 * press that cuts Reveal short brings forward all that follows. The card is coloured only after
 * that chain has ended. The buttons come last, and OnUpdate takes a key press only while their
 * alpha is above zero, so no key closes the page before then.
 */
namespace Nubbin.Game;

/// <summary>
/// How the results come in, one after the other. Each shows its true value from its first moment: a time that counts
/// up from nothing, or fairies that light up only later, was read as a wrong result. Any press hurries the fairies.
/// </summary>
public sealed partial class ClearUI
{
    private const float NameX = -130;
    private const float NameTime = 1;

    private IEnumerator<Wait> WaitAnimation()
    {
        var before = FairyManagerForGame.Instance?.CollectCount ?? 0;
        var found = FairyManagerForGame.Instance?.NewCollectCount ?? 0;
        _timeText.Text = FormatTime((long)GameManager.Required.sw.Elapsed.TotalMilliseconds);
        // Slots fill in order: with 1 fairy from before and 2 found now, the mark of slot 0 fades
        // in along with the places, and slots 1 and 2 go to Reveal.
        yield return StartRoutine(BringInHeadings(_fairies.Take(before), [.. _fairies.Skip(before).Take(found)]));

        // Null for a user map, which has no card to colour.
        if (_stage is var (section, localStage, level))
        {
            _clearUIForModel.SetClearColor(
                level, FairyManager.Required.GetFairyCollectData(section, level, localStage));
            GameSoundManager.Play(bank => bank.clearNodeActive);
            yield return Yielders.WaitForSeconds(FadeTime);
        }

        buttons.Interactable = true;
        buttons.TweenAlpha(1, FadeTime);
    }

    private IEnumerator<Wait> BringInHeadings(IEnumerable<FairySlot> foundBefore, FairySlot[] foundNow)
    {
        _sectionName.Rect.TweenAnchoredX(NameX, NameTime);
        _sectionName.TweenAlpha(1, NameTime);
        yield return Beat;
        _stageName.Rect.TweenAnchoredX(NameX, NameTime);
        yield return Beat;
        _stageName.TweenAlpha(1, NameTime);
        yield return Beat;
        _playTimeText.TweenAlpha(1, FadeTime);
        _timeText.TweenAlpha(1, FadeTime);
        yield return Beat;
        foreach (var image in _fairies.Select(fairy => fairy.Slot).Concat(foundBefore.Select(fairy => fairy.Mark)))
        {
            image.TweenAlpha(1, FadeTime);
        }

        yield return StartRoutine(Reveal(foundNow));
        _clearUIForModel.ScaleUp();
        yield return Yielders.WaitForSeconds(0.7f);
    }

    private IEnumerator<Wait> Reveal(FairySlot[] found)
    {
        // With nothing new, the wait below would only hold up the card for half a second.
        if (found is [])
        {
            yield break;
        }

        var fade = this.TweenNumber(0, 1, FadeTime, alpha => Array.ForEach(found, fairy => fairy.Mark.Alpha = alpha));
        foreach (var fairy in found)
        {
            fairy.Burst.Play();
            GameSoundManager.Play(bank => bank.fairyUIActive);
        }

        yield return EndOrSkip(fade);
        // After a skip the fade is still running, and would write its lower alpha over the full
        // one set next.
        fade.Kill();
        Array.ForEach(found, fairy => fairy.Mark.Alpha = 1);
    }

    private static Wait EndOrSkip(Tween tween) => Wait.Until(() => !tween.IsRunning || Input.AnyPressed);
}
