namespace Nubbin.Game;

/// <summary>
/// A switch that rubs its blockers out for good when a character steps on it. No load brings them back.
/// </summary>
public sealed class ErasePropertyButton : Component, IVolumeEnter, IKeptThroughLoad
{
    private const float DissolveTime = 1.5f;

    /// <summary>The blockers. Left empty, they are those under the button's first child.</summary>
    public Property[] prop = [];

    private Node? _thisNode;
    private bool _isEnabled = true;

    /// <summary>Raised once, as the blockers begin to fade.</summary>
    public event Action? Used;

    /// <summary>Whether it has rubbed its blockers out.</summary>
    public bool IsUsed => !_isEnabled;

    public void OnVolumeEnter(Collider other)
    {
        if (_isEnabled && _thisNode is not null && prop.Length > 0 && other.Owner.Get<Hero>() is not null)
        {
            StartRoutine(Erase(_thisNode));
        }
    }

    protected override void OnStart()
    {
        _thisNode = Manager.InPlay ? Cells.Under(Transform) : null;
        if (prop.Length == 0 && Owner.Children is [var first, ..])
        {
            prop = [.. first.GetAllInChildren<Property>()];
        }
    }

    private IEnumerator<Wait> Erase(Node cell)
    {
        GameSoundManager.Play(bank => bank.eraseProperty);
        _isEnabled = false;
        (cell.button, cell.buttonObj) = (NodeButton.Empty, null);
        foreach (var blocker in prop)
        {
            blocker.Owner.Get<Highlight>()?.OffAlphaTween();
            if (blocker.GetThisNode() is { } blocked)
            {
                (blocked.trigger, blocked.triggerObj) = (NodeTrigger.Empty, null);
            }
        }

        Used?.Invoke();
        yield return Yielders.WaitForSeconds(DissolveTime);
        Array.ForEach(prop, blocker => blocker.Owner.SetActive(false));
    }
}
