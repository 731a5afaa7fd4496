/*
 * Keeps a gate's height and its cell's trigger in step with whoever needs it open. Buttons call
 * WallOpen and WallClose, which track the pressed ones and start the sinking or rising routine,
 * while a poll of that set and of the gate's own cell catches what those calls miss. The cell
 * opens only late in the descent, but shuts before the gate starts to rise.
 */
namespace Nubbin.Game;

/// <summary>A gate. It stays down while any of its buttons is pressed, and never rises under anyone.</summary>
public sealed class OpenWall : Barrier
{
    private const float SunkHeight = -1.24f;
    private const float MoveTime = 0.45f;
    private const float PollTime = 0.1f;

    public required SceneObject gate;
    public required SoundSource _audio;
    public required TriggerIndex _triggerIndex;

    private readonly HashSet<OpenWallButton> _onButtons = [];
    private float time = MoveTime;

    public int Index
    {
        get => _triggerIndex.Index;
        set => _triggerIndex.Index = value;
    }

    public bool IsOpen { get; private set; }

    public bool IsMoving => gate.Transform.IsTweening();

    public void WallOpen(OpenWallButton button)
    {
        _onButtons.Add(button);
        StopRoutine(nameof(RiseWhenClear));
        Lower();
    }

    public void WallClose(OpenWallButton button)
    {
        _onButtons.Remove(button);
        // IsOpen stays true until the gate rises, so a button can call this again and again while
        // someone stands in the cell; the check keeps a single wait running.
        if (_onButtons.Count == 0 && !IsRoutineRunning(nameof(RiseWhenClear)))
        {
            StartRoutine(RiseWhenClear());
        }
    }

    /// <summary>The player hears their own characters' buttons anywhere, and a penguin's only near the gate.</summary>
    public void PlaySound(bool isPlayer)
    {
        if (isPlayer)
        {
            GameSoundManager.Play(bank => bank.openWallButton);
        }
        else
        {
            _audio.PlayOneShot(GameSoundManager.Instance?.openWallButton);
        }
    }

    // The gate saves nothing: it follows from whatever the load puts back on its buttons.
    public override void LoadInformation() => StartRoutine(Load());

    protected override void OnPlayStart() => StartRoutine(OpenCloseCheck());

    private IEnumerator<Wait> Load()
    {
        // A slide reads this as it starts, so a gate that moves while it is 0 jumps into place.
        time = 0;
        yield return Wait.NextFrame;
        time = MoveTime;
    }

    private IEnumerator<Wait> OpenCloseCheck()
    {
        while (true)
        {
            var isWanted = _onButtons.Count > 0 || _thisNode.character != NodeCharacter.Empty;
            if (_thisNode.trigger == NodeTrigger.OpenWall && !isWanted)
            {
                _thisNode.trigger = NodeTrigger.CloseWall;
                Raise();
            }
            else if (_thisNode.trigger == NodeTrigger.CloseWall && isWanted)
            {
                Lower();
            }

            yield return Yielders.WaitForSeconds(PollTime);
        }
    }

    private void Lower()
    {
        // The trigger stays CloseWall for the first 0.4 s of sinking, so the poll asks again about
        // every 0.1 s; restarting each time would keep putting off the opening.
        if (!IsRoutineRunning(nameof(Sink)))
        {
            StartRoutine(Sink());
        }
    }

    private IEnumerator<Wait> Sink()
    {
        Slide(gate, SunkHeight, time);
        yield return Yielders.WaitForSeconds(ClearingTime);
        _thisNode.trigger = NodeTrigger.OpenWall;
        IsOpen = true;
    }

    private IEnumerator<Wait> RiseWhenClear()
    {
        // Sink has to stop as the cell shuts, or it could set the trigger back to OpenWall during
        // the wait that follows.
        foreach (var wait in ShutCell(() => StopRoutine(nameof(Sink))))
        {
            yield return wait;
        }

        Raise();
    }

    private void Raise()
    {
        StopRoutine(nameof(Sink));
        IsOpen = false;
        Slide(gate, 0, time);
    }
}
