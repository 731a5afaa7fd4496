namespace Nubbin.Game;

public enum DialogEventCharacter
{
    All,
    Nubbin,
    Shadow,
    Tuftle,
    None,
}

/// <summary>
/// Starts one dialog entry, once: when a character walks into its volume, or when its piece gets the focus.
/// </summary>
public sealed class DialogEvent : Component, IVolumeEnter
{
    public DialogEventCharacter _dialogCharacter;

    /// <summary>Raised with <see cref="Number"/>, after the dialog manager has been asked to play it.</summary>
    public event Action<int>? StartDialog;

    public int Number { get; set; }

    /// <summary>Whether it has fired. A load does not arm it again, unless the talk is what undoes that load.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lets it fire once more.</summary>
    public void Rearm() => IsActive = false;

    public void Fire()
    {
        if (!IsActive)
        {
            IsActive = true;
            DialogManager.Instance?.Play(Number);
            StartDialog?.Invoke(Number);
        }
    }

    public void OnVolumeEnter(Collider other)
    {
        var character = ColliderCharacter(other.Owner.Tag);
        if (character != DialogEventCharacter.None
            && (_dialogCharacter == DialogEventCharacter.All || _dialogCharacter == character))
        {
            Fire();
        }
    }

    private static DialogEventCharacter ColliderCharacter(string tag) => tag switch
    {
        Tags.Nubbin => DialogEventCharacter.Nubbin,
        Tags.Tuftle => DialogEventCharacter.Tuftle,
        Tags.NubbinShadow => DialogEventCharacter.Shadow,
        _ => DialogEventCharacter.None,
    };
}
