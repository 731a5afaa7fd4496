/*
 * Drives one narrative through its events: NextScene leads back into Play, and EndScene is passed
 * on as EndNarrative.
 */
namespace Nubbin.Game;

/// <summary>Plays a stage's narrative scene by scene before play begins, and lets it be skipped.</summary>
public sealed class NarrativeManager : Singleton<NarrativeManager>
{
    public required Narrative _narrative;

    private bool _isSkip;

    public event Action? EndNarrative;

    public void Init()
    {
        _narrative.NextScene += Play;
        _narrative.EndScene += Stop;
        _narrative.Init();
        Play(0);
    }

    public void Skip()
    {
        if (_narrative.IsEnableSkip && !_isSkip)
        {
            // Set before the narrative skips and not reset here, so a second press does nothing.
            _isSkip = true;
            _narrative.Skip();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(InputAction.Confirm) || Input.Pressed(InputAction.Fire1))
        {
            Skip();
        }
    }

    private void Play(int sceneNumber)
    {
        // Drops scene requests that arrive after a skip; the closing scene still runs, because
        // Skip calls the narrative directly.
        if (!_isSkip)
        {
            _narrative.Play(sceneNumber, isSkip: false);
        }
    }

    private void Stop() => EndNarrative?.Invoke();
}
