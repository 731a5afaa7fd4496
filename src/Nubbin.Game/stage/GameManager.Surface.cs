/*
 * Gives the board the stage's camera, icon arrays, highlights, flags and checkpoint events through
 * one object. Save and LoadPaid work by raising events, so their effect lies in whatever has
 * subscribed. OnStart finds the characters and then raises OnTouchGround.
 */
namespace Nubbin.Game;

// The operations that the board calls, until each moves to the file of its job.
public sealed partial class GameManager
{
    public Camera mainCam = null!;
    public SceneObject[] ui = [];
    public SceneObject[] wallUI = [];
    public SceneObject[] portalUI = [];
    public SceneObject doorUI = null!;
    public SceneObject? trigger;
    public Transform? selectedUITransform;
    public bool uiOn, eraserMode, goalInPlaying, isfocusing, tempCameraFix, zoom;
    public bool swapEnable = true;
    public UiToggle _swapToggle = null!;
    public float loadTimer;
    public Material? _conveyorBeltMaterial;
    public Highlight? _waterHighlight, _rainAltarHighlight;
    /// <summary>
    /// The lists are readonly, but their contents are not: callers add and remove entries in the
    /// same two lists.
    /// </summary>
    public readonly List<Highlight> _altarHighlight = [], _golemHightlight = [];

    public delegate void SaveEvent();

    public event SaveEvent? OnSave, OnLoad, OnLoadPlayer, OnLoadCharacter;

    public bool _isLoading => false;
    public bool CamMode { get; set; }
    public bool IsJumpCamMode { get; private set; }
    /// <summary>
    /// Derived from IsJumpCamMode, so the two cannot disagree.
    /// </summary>
    public bool IsMainCamMode => !IsJumpCamMode;

    public void Save(int number) => OnSave?.Invoke();

    /// <summary>
    /// Raises the three events in a fixed order: the load itself, then player, then character. A
    /// handler of a later event can rely on the earlier ones having finished; one that throws stops
    /// those after it.
    /// </summary>
    public void LoadPaid(bool isDie)
    {
        OnLoad?.Invoke();
        OnLoadPlayer?.Invoke();
        OnLoadCharacter?.Invoke();
    }

    public void ActiveLoadButton(bool isActive) { }
    public void SetLoadPressed(bool isLoadPressed) { }
    public bool GetLoadPressed() => false;
    public void FocusOn(float time, bool zoom) { }
    public void FocusOn(Vector3 pos, float time, bool zoom, Ease ease) { }
    public void FocusOnPingPong(Vector3 pos, float time) { }
    public void CharacterSwap() { }
    public void CharacterGoalSwap() { }
    public void CharacterSwapForDialog() { }
    public void JoystickAutoTriggerOn(SceneObject obj, Node? forwardNode) { }
    public void TriggerOn(SceneObject obj) { }
    public void ChangeMode(bool auto) { }
    /// <summary>
    /// One flag serves all icons: after showing two and hiding one, uiOn is false.
    /// </summary>
    public void UIOff() => uiOn = false;
    public void ShowIcon(ActionIcon icon, Vector3 position) => uiOn = true;
    public void HideIcon(ActionIcon icon) => uiOn = false;
    public void ActiveCalculateDisplay() { }
    public bool IsActiveCalcculateDispaly() => false;

    /// <summary>Scrolls the material that all belts share. Only the first call of a stage counts.</summary>
    public void SetConveyorBeltMaterial(Material material) => _conveyorBeltMaterial ??= material;

    protected override void OnStart()
    {
        nubbin ??= Find.WithTag(Tags.Nubbin);
        // The shadow is looked for only when no object has the Tuftle tag, and neither search runs
        // if a companion is already set.
        tuftle ??= Find.WithTag(Tags.Tuftle) ?? Find.WithTag(Tags.NubbinShadow);
        // Raised last, so that handlers find both characters already looked up.
        OnTouchGround?.Invoke();
    }
}
