namespace Nubbin.Game;

/// <summary>The long press that skips a cinematic. It also counts the short ones, for an achievement.</summary>
public sealed class SkipHold(Gauge gauge)
{
    public const float SKIPTIME = 2;

    private const int ImpatientPresses = 10;

    private Holder _holder;
    private float _skipTimer;
    private int _touchCount;

    /// <summary>Whichever input is pressed first has the gauge until it is let go.</summary>
    private enum Holder
    {
        Nobody,
        Pointer,
        Button,
    }

    /// <summary>Reads this frame's input, and returns whether the press has lasted long enough.</summary>
    public bool Update(bool isEnableSkip = true)
    {
        if (_holder == Holder.Nobody && (Input.PointerPressed || Input.Pressed(InputAction.Fire1)))
        {
            _holder = Input.PointerPressed ? Holder.Pointer : Holder.Button;
            if (++_touchCount == ImpatientPresses)
            {
                AchievementManager.Instance?.Touch10();
            }
        }
        else if (!(_holder == Holder.Pointer ? Input.PointerHeld : Input.Held(InputAction.Fire1)))
        {
            _holder = Holder.Nobody;
        }

        _skipTimer = isEnableSkip && _holder != Holder.Nobody ? _skipTimer + Time.Delta : 0;
        gauge.Show(_skipTimer / SKIPTIME);
        return Time.HasRun(_skipTimer, SKIPTIME);
    }
}
