/*
 * Passes checkpoint calls, events and state straight on to the Checkpoints component, so that
 * callers need to hold only the manager. Nothing about checkpoints is stored here except the
 * reference to that component: a handler added here lands in the component's own event, and
 * loadTimer reads and writes the component's value. IsHeroOn is the exception, since it compares a
 * cell with the current nodes of the hero and his companion.
 */
namespace Nubbin.Game;

/// <summary>The checkpoint, as the rest of the stage reaches it. <see cref="Checkpoints"/> keeps it.</summary>
public sealed partial class GameManager
{
    /// <summary>
    /// Required and init-only, so it is set while the manager is being built and the forwarding
    /// below keeps one target from then on.
    /// </summary>
    public required Checkpoints checkpoints { get; init; }

    /// <summary>
    /// Handlers get no arguments, so one that needs the number given to Save must learn it another
    /// way.
    /// </summary>
    public delegate void SaveEvent();

    /// <inheritdoc cref="Checkpoints.OnSave"/>
    public event SaveEvent? OnSave { add => checkpoints.OnSave += value; remove => checkpoints.OnSave -= value; }

    /// <inheritdoc cref="Checkpoints.OnLoad"/>
    public event SaveEvent? OnLoad { add => checkpoints.OnLoad += value; remove => checkpoints.OnLoad -= value; }

    /// <inheritdoc cref="Checkpoints.OnLoadPlayer"/>
    public event SaveEvent? OnLoadPlayer
    {
        // Add and remove both act on the component's event, so a handler comes off only if the
        // delegate removed equals the one added; a fresh lambda would leave the old one attached.
        add => checkpoints.OnLoadPlayer += value;
        remove => checkpoints.OnLoadPlayer -= value;
    }

    /// <inheritdoc cref="Checkpoints.OnLoadCharacter"/>
    public event SaveEvent? OnLoadCharacter
    {
        add => checkpoints.OnLoadCharacter += value;
        remove => checkpoints.OnLoadCharacter -= value;
    }

    public event TutorialEvent? OnSaveScroll
    {
        add => checkpoints.OnSaveScroll += value;
        remove => checkpoints.OnSaveScroll -= value;
    }

    public event TutorialEvent? OnLoadButton
    {
        add => checkpoints.OnLoadButton += value;
        remove => checkpoints.OnLoadButton -= value;
    }

    /// <inheritdoc cref="Checkpoints.loadTimer"/>
    public float loadTimer { get => checkpoints.loadTimer; set => checkpoints.loadTimer = value; }

    /// <inheritdoc cref="Checkpoints._isSave"/>
    public bool _isSave => checkpoints._isSave;

    /// <summary>Whether the hero or his companion stands on the cell.</summary>
    public bool IsHeroOn(Node cell) => newNubbinClass?.curPlayerNode == cell || newTuftleClass?.curPlayerNode == cell;

    /// <inheritdoc cref="Checkpoints.ReloadsDeath"/>
    public bool ReloadsDeath => checkpoints.ReloadsDeath;

    /// <inheritdoc cref="Checkpoints.OnLoaded"/>
    public event SaveEvent? OnLoaded { add => checkpoints.OnLoaded += value; remove => checkpoints.OnLoaded -= value; }

    /// <inheritdoc cref="Checkpoints._isLoading"/>
    public bool _isLoading => checkpoints._isLoading;

    /// <inheritdoc cref="Checkpoints.Save"/>
    public void Save(int number) => checkpoints.Save(number);

    /// <inheritdoc cref="Checkpoints.LoadPaid"/>
    public void LoadPaid(bool isDie) => checkpoints.LoadPaid(isDie);

    /// <inheritdoc cref="Checkpoints.Load"/>
    public void Load() => checkpoints.Load();

    /// <inheritdoc cref="Checkpoints.ActiveLoadButton"/>
    public void ActiveLoadButton(bool isActive) => checkpoints.ActiveLoadButton(isActive);

    public void SetLoadPressed(bool isLoadPressed) => checkpoints.SetLoadPressed(isLoadPressed);

    public bool GetLoadPressed() => checkpoints.GetLoadPressed();
}
