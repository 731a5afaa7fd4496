namespace Nubbin.Game;

/// <summary>
/// What a press means to a talk: it completes a line that is being typed, and moves on from a complete one.
/// </summary>
public sealed class TalkPacer(Dialog box)
{
    private Tween? nextTime;
    private bool _isNext;
    private long pressedOn = -1;

    /// <summary>Whether a line is on show; false while the box is shut, opening or closing.</summary>
    public bool IsShowingLine => _isNext || _isTextAnimationing;

    private bool _isTextAnimationing => nextTime is { IsRunning: true };

    public static bool IsPressed => Input.Pressed(InputAction.Fire1) || Input.Pressed(InputAction.Confirm);

    public void Say(DialogCharacter character, RolePosition side, string textId, CharacterFace face)
    {
        Stop();
        nextTime =
            box.TweenTimer(box.PlayDialog(character, side, StringManager.Text(textId), face), () => _isNext = true);
    }

    /// <summary>
    /// Returns whether the talk should move on. A tick takes one press, however many ways it comes by, the key and the
    /// button under the finger alike: one that completes the line must not also move on from it.
    /// </summary>
    public bool Press()
    {
        if (pressedOn == Time.Frame)
        {
            return false;
        }

        pressedOn = Time.Frame;
        if (!_isTextAnimationing)
        {
            return _isNext;
        }

        Stop();
        box.StopTextAnimation();
        _isNext = true;
        return false;
    }

    public void Stop()
    {
        nextTime?.Kill();
        _isNext = false;
    }
}
