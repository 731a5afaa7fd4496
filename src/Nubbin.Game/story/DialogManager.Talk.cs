namespace Nubbin.Game;

// The flow of a talk: opening, line after line, closing, and what follows.
public sealed partial class DialogManager
{
    private const float SwapTime = 0.7f;

    private readonly Queue<int> waitingTalks = [];

    /// <summary>The talk that really runs, from its request until its box has closed.</summary>
    private TalkDialogInfo? talk;

    private int _dialogNumber;
    private int _talkNumber;

    private TalkPacer Pacer => field ??= new TalkPacer(_dialog);

    /// <summary>Called once a frame by whoever runs the scene.</summary>
    public void DialogUpdate()
    {
        if (!IsEnableControll)
        {
            return;
        }

        // Only a talk asks for the press, so that one made while none is open is still the characters'.
        if (talk is not null && TalkPacer.IsPressed)
        {
            OnTouch();
        }

        if (talk is { pivot: not null })
        {
            _dialog.UpdatePosition(GetPosition(talk.pivot), talk.offsetPosition);
        }
    }

    /// <summary>Completes the line, or moves on from a complete one.</summary>
    public void OnTouch()
    {
        if (Pacer.Press())
        {
            _talkNumber++;
            PlayTalk();
        }
    }

    private static Vector2 GetPosition(SceneObject? pivot) =>
        pivot.IsAlive() && (GameManager.Instance?.mainCam ?? Camera.Main) is { } camera
        ? camera.WorldToScreenPoint(pivot.Transform.Position).XY - Screen.Centre
        : Vector2.Zero;

    private static void EnableSwapToggle(bool isEnabled) => GameManager.Instance?._swapToggle.Enabled = isEnabled;

    private bool TryQueue(int number)
    {
        if (talk is not null)
        {
            waitingTalks.Enqueue(number);
        }

        return talk is not null;
    }

    private void InitTalkDialog(TalkDialogInfo lines, int number)
    {
        (talk, _dialogNumber, _talkNumber, IsOpen) = (lines, number, 0, true);
        EnableSwapToggle(false);
        if (lines.pivot is not null && GameManager.Instance is { } game && lines.pivot != game.player)
        {
            CharacterSwap?.Invoke();
            this.TweenTimer(SwapTime, Open);
        }
        else
        {
            Open();
        }

        void Open()
        {
            _dialog.PointAtSpeaker(lines.pivot is not null);
            _dialog.InitDialog(
                    lines.character, GetPosition(lines.pivot), lines.offsetPosition, lines.rolePosition,
                    lines.lines[0].face)
                .OnComplete(PlayTalk);
        }
    }

    private void PlayTalk()
    {
        if (_talkNumber < talk?.lines.Count)
        {
            var (textId, face) = talk.lines[_talkNumber];
            Pacer.Say(talk.character, talk.rolePosition, ChangeTextIdForPlatform(textId), face);
            return;
        }

        Pacer.Stop();
        EnableSwapToggle(true);
        _dialog.StopDialog().OnComplete(AfterTalk);
    }

    private void AfterTalk()
    {
        // Listeners may start the next talk, so this one is put away before they hear of it.
        var number = _dialogNumber;
        (talk, IsOpen) = (null, false);
        _dialog.ReSet();
        if (!_dialogInfo[number].isAutoNext)
        {
            SetEnabledMove(true);
        }

        EndTalkDialog?.Invoke(number);
        NextDialog(number);
        if (talk is null && waitingTalks.TryDequeue(out var waiting))
        {
            Play(waiting);
        }
    }
}
