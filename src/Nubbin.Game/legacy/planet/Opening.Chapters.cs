/*
 * Scripts the story's chapters as lazy sequences: each step starts its tweens, then yields the
 * seconds to wait before the next. Open joins the chapters and does the waiting. The end of a
 * tween is not awaited, so a wait shorter than a tween makes movements overlap, and changing one
 * number shifts all later steps. The waits add up to 14, 13 and 13.6 seconds. The last chapter
 * itself starts the hand-over to the planet's camera.
 */
namespace Nubbin.Game;

// The three chapters, as scripts that yield the seconds until their next step. Slides end at places on the canvas.
public sealed partial class Opening
{
    private static readonly Vector3 Crash = new(1.2f, 1.2f, 0);

    public required UiGroup _canvas1;
    public required UiImage _sky;
    public required UiImage _crash;
    public required UiImage _object;
    public required UiImage _monster;
    public required UiGroup _peopleGroup;
    public required Transform _boyAndGirl;
    public required Transform _people;

    public required UiGroup _canvas2;
    public required UiImage _grand;
    public required UiImage _storm;
    public required Transform _crowd;

    public required UiGroup _lights;
    public required Transform[] _beams;
    public required Transform _objects;
    public required Transform _nubbin;
    public required Transform _stair;
    public required Transform _eraser;

    /// <summary>The barrier breaks.</summary>
    private IEnumerable<float> Open1()
    {
        ShowText(0, isback: false);
        yield return 3.5f;
        _textGroup.TweenAlpha(0, 0.5f);
        _canvas1.TweenAlpha(1, 2);
        yield return 1;
        _sky.TweenAlpha(1, 2);
        yield return 1.5f;
        ShowText(1, isback: true);
        yield return 1;
        _textGroup.TweenAlpha(0, 1);
        foreach (var shard in (UiImage[])[_crash, _object])
        {
            shard.Transform.TweenPunchScale(Crash, 1);
            shard.TweenAlpha(1, 1);
        }

        yield return 1.5f;
        ShowText(2, isback: true);
        _monster.TweenAlpha(1, 1.5f);
        yield return 1;
        _peopleGroup.TweenAlpha(1, 2);
        // These slides take 5 seconds but only 4.5 are left in the chapter, so the people still
        // move while the canvas fades out.
        _boyAndGirl.TweenLocalY(-20, 5);
        _people.TweenLocalY(0, 5);
        yield return 2;
        _textGroup.TweenAlpha(0, 2);
        _crash.TweenAlpha(0, 1);
        _object.TweenAlpha(0, 1);
        _sky.TweenAlpha(0, 1.5f);
        yield return 0.5f;
        _canvas1.TweenAlpha(0, 2);
        yield return 2;
    }

    /// <summary>The elder opens the door.</summary>
    private IEnumerable<float> Open2()
    {
        ShowText(3, isback: false);
        yield return 2;
        _textGroup.TweenAlpha(0, 1.5f);
        _canvas2.TweenAlpha(1, 2);
        yield return 2;
        ShowText(4, isback: true);
        _grand.TweenAlpha(1, 0.5f);
        yield return 4;
        _storm.TweenAlpha(1, 1);
        ShowText(5, isback: true);
        yield return 1.5f;
        // Takes the place of caption 5 with no fade-out between them.
        ShowText(6, isback: true);
        _crowd.TweenLocalPosition(new Vector3(-403, -260, 0), 0.5f);
        yield return 1.5f;
        _textGroup.TweenAlpha(0, 2);
        _canvas2.TweenAlpha(0, 2);
        yield return 2;
    }

    /// <summary>Nubbin sets out for the eraser.</summary>
    private IEnumerable<float> Open3()
    {
        // Each caption gets its own seconds plus one for the fade: 3 in all for caption 7, and 5
        // for caption 8.
        foreach (var (caption, seconds) in ((int, float)[])[(7, 2), (8, 4)])
        {
            ShowText(caption, isback: false);
            yield return seconds;
            _textGroup.TweenAlpha(0, 1);
            yield return 1;
        }

        _lights.TweenAlpha(1, 1);
        // Set for 8 seconds, but DropAway takes the beams over after 3.5.
        Array.ForEach(_beams, beam => beam.TweenLocalY(-25, 8));
        yield return 0.5f;
        _objects.TweenLocalY(0, 1.5f).Ease(Ease.OutSine);
        _nubbin.TweenLocalY(-210, 1.5f).Ease(Ease.OutSine);
        _stair.TweenLocalY(70, 1);
        _eraser.TweenLocalY(210, 1);
        yield return 0.5f;
        ShowText(9, isback: true);
        yield return 2.5f;
        _textGroup.TweenAlpha(0, 2);
        DropAway(_objects, first: -100, last: -750);
        DropAway(_nubbin, first: -250, last: -750);
        Array.ForEach(_beams, beam => DropAway(beam, first: -40, last: -480));
        yield return 2;
        HandOver();
        // Leaves time for the 0.1-second plunge that ends DropAway before Open switches the story
        // off.
        yield return 0.1f;
    }

    /// <summary>
    /// Drops a picture in two parts: InQuint hardly moves it at first, then speeds up, and a short
    /// plunge follows. For _objects that is from 0 to -100 in 2 seconds, then to -750 in 0.1.
    /// </summary>
    private static void DropAway(Transform picture, float first, float last)
    {
        // A slide still running, as the beams' is, would compete for the same y.
        picture.KillTweens();
        picture.TweenLocalY(first, 2).Ease(Ease.InQuint).OnComplete(() => picture.TweenLocalY(last, 0.1f));
    }
}
