namespace Nubbin.Game;

/// <summary>How the results come in, one after the other. Any press hurries the count and the fairies along.</summary>
public sealed partial class ClearUI
{
    private const float NameX = -130;
    private const float NameTime = 1;
    private const float CountTime = 1.5f;

    private IEnumerator<Wait> WaitAnimation()
    {
        var before = FairyManagerForGame.Instance?.CollectCount ?? 0;
        var found = FairyManagerForGame.Instance?.NewCollectCount ?? 0;
        yield return StartRoutine(BringInHeadings(_fairies.Take(before)));
        yield return StartRoutine(CountUp((long)GameManager.Required.sw.Elapsed.TotalMilliseconds));
        yield return Beat;
        yield return StartRoutine(Reveal([.. _fairies.Skip(before).Take(found)]));
        yield return Yielders.WaitForSeconds(0.35f);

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

    private IEnumerator<Wait> BringInHeadings(IEnumerable<FairySlot> foundBefore)
    {
        _sectionName.Rect.TweenAnchoredX(NameX, NameTime);
        _sectionName.TweenAlpha(1, NameTime);
        yield return Beat;
        _stageName.Rect.TweenAnchoredX(NameX, NameTime);
        yield return Beat;
        _stageName.TweenAlpha(1, NameTime);
        yield return Beat;
        _playTimeText.TweenAlpha(1, FadeTime);
        yield return Beat;
        foreach (var image in _fairies.Select(fairy => fairy.Slot).Concat(foundBefore.Select(fairy => fairy.Mark)))
        {
            image.TweenAlpha(1, FadeTime);
        }

        yield return Beat;
        _clearUIForModel.ScaleUp();
        yield return Yielders.WaitForSeconds(0.7f);
    }

    private IEnumerator<Wait> CountUp(long playTime)
    {
        _timeText.Alpha = 1;
        var count =
            this.TweenNumber(0, 1, CountTime, share => _timeText.Text = FormatTime((long)(playTime * (double)share)));
        yield return EndOrSkip(count);
        count.Kill();
        _timeText.Text = FormatTime(playTime);
    }

    private IEnumerator<Wait> Reveal(FairySlot[] found)
    {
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
        fade.Kill();
        Array.ForEach(found, fairy => fairy.Mark.Alpha = 1);
    }

    private static Wait EndOrSkip(Tween tween) => Wait.Until(() => !tween.IsRunning || Input.AnyPressed);
}
