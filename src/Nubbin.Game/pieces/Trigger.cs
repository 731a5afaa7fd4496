namespace Nubbin.Game;

/// <summary>
/// The base of the pieces that stand on a cell. The stage tells a piece when a character faces it and which action the
/// player chose; the piece answers by changing the marks of its cell, and keeps one snapshot for the checkpoint.
/// </summary>
public abstract class Trigger : Component, ICheckpointed
{
    private const float FocusTime = 0.5f;

    public Highlight? _highlight;

    /// <summary>The piece's cell. It is linked when play starts, and never in the map editor.</summary>
    protected Node _thisNode = null!;

    /// <summary>The character who last faced the piece; until then, the one under control.</summary>
    protected Hero actor = null!;

    /// <summary>The stage around the piece. The hub and the map editor have pieces, but no stage.</summary>
    protected GameManager? _gameManager;
    protected bool _isSave;

    private DialogEvent? _dialogEvent;

    /// <summary>The stage, for what a piece does only within one: its actions, its moves and its snapshot.</summary>
    protected GameManager Stage =>
        _gameManager ?? throw new InvalidOperationException($"{this} has no stage around it.");

    /// <summary>No piece acts for a character in the middle of a hop.</summary>
    protected bool IsMidHop => actor is NewPlayer && actor.anim.GetBool(HeroAnim.NormalJump);

    public Node GetThisNode() => _thisNode;

    /// <summary>The piece cannot do what was asked of it: whoever asked bumps, with the sound of a refusal.</summary>
    protected void Refuse() => (actor as NewPlayer)?.Bump();

    public virtual void Init()
    {
        _gameManager = GameManager.Instance;
        _isSave = false;
        _dialogEvent = Owner.Get<DialogEvent>();
    }

    /// <summary>
    /// The character <paramref name="obj"/> faces the piece. A dialog attached to it plays the first time.
    /// </summary>
    public virtual void TriggerFocus(SceneObject obj)
    {
        actor = obj.Get<Hero>() ?? actor;
        _dialogEvent?.Fire();
    }

    public virtual void TriggerOn1() { }

    public virtual void TriggerOn2() { }

    public virtual void TriggerOn3() { }

    public virtual void TriggerOn4() { }

    /// <summary>
    /// A box has come to rest on the piece's cell, at the end of a roll, of a belt's ride or of a journey through a
    /// portal, having last moved the given way. A piece that acts on a box does it here.
    /// </summary>
    public virtual void BoxArrived(Box box, Direction way) { }

    public virtual void SaveInformation() => _isSave = true;

    public virtual void LoadInformation() { }

    /// <summary>The turn in which a load restores the piece.</summary>
    protected virtual Restored RestoredTurn => Restored.WithPieces;

    public virtual void RegisterEvent() => Stage.checkpoints.Join(this, RestoredTurn);

    public virtual void ReleaseEvent() => Stage.checkpoints.Leave(this);

    protected override void OnCreate() => Init();

    protected override void OnStart()
    {
        if (!Manager.InPlay)
        {
            return;
        }

        // The hub has pieces too, but no stage around them.
        if (_gameManager is not null)
        {
            RegisterEvent();
            actor = Stage.player?.Get<Hero>()!;
        }

        _thisNode = Cells.Under(Transform);
        OnPlayStart();
    }

    protected override void OnDisable()
    {
        if (_gameManager is not null)
        {
            ReleaseEvent();
        }
    }

    /// <summary>The piece's own start, once it knows its cell and the acting character.</summary>
    protected virtual void OnPlayStart() { }

    protected virtual void CameraEffect() { }

    /// <summary>Pops the piece's icon up. One that cannot be used now shows none, yet still holds the focus.</summary>
    protected void Offer(ActionIcon icon, bool usable = true)
    {
        Stage.ShowIcon(icon, Transform.Position);
        if (usable)
        {
            GameSoundManager.Play(bank => bank.popIcon);
        }
        else
        {
            Conceal(icon);
        }
    }

    /// <summary>Hides the icon but keeps the focus.</summary>
    protected void Conceal(ActionIcon icon)
    {
        var uiOn = Stage.uiOn;
        Stage.HideIcon(icon);
        Stage.uiOn = uiOn;
    }

    protected void Withdraw(ActionIcon icon)
    {
        Stage.HideIcon(icon);
        _highlight?.OffOutline();
    }

    /// <summary>Centres the camera on the acting character and holds it still while it plays an action.</summary>
    protected void Perform(string animatorState, float seconds)
    {
        Stage.FocusOn(actor.Transform.Position, FocusTime, false, Ease.OutQuart);
        actor.Hold(seconds);
        actor.Perform(animatorState);
    }
}
