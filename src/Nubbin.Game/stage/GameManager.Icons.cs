namespace Nubbin.Game;

/// <summary>The action icons, as the rest of the stage reaches them, and what the pieces of a stage share.</summary>
public sealed partial class GameManager
{
    private const float BeltScrollRate = 0.25f;

    /// <summary>The action icons, a component of their own.</summary>
    public required StageIcons icons { get; init; }

    /// <inheritdoc cref="StageIcons.ui"/>
    public SceneObject[] ui => icons.ui;

    /// <inheritdoc cref="StageIcons.uiOn"/>
    public bool uiOn { get => icons.uiOn; internal set => icons.uiOn = value; }

    public Transform? selectedUITransform => icons.selectedUITransform;

    public PortalRegistry portals { get; } = new();

    /// <summary>A bare wall's two offers: the portal and the door.</summary>
    public IReadOnlyList<SceneObject> wallUI => ui[(int)ActionIcon.Wall].Children;

    /// <summary>A portal's two offers: the journey and the eraser.</summary>
    public IReadOnlyList<SceneObject> portalUI => ui[(int)ActionIcon.Portal].Children;

    public Material? _conveyorBeltMaterial { get; private set; }

    /// <inheritdoc cref="StageIcons.ShowIcon"/>
    public void ShowIcon(ActionIcon icon, Vector3 position) => icons.ShowIcon(icon, position);

    public void HideIcon(ActionIcon icon) => icons.HideIcon(icon);

    /// <inheritdoc cref="StageIcons.UIOff"/>
    public void UIOff() => icons.UIOff();

    /// <summary>Scrolls the material that all belts share. Only the first call of a stage counts.</summary>
    public void SetConveyorBeltMaterial(Material material)
    {
        if (_conveyorBeltMaterial is null)
        {
            StartRoutine(ConveyorBeltActive(_conveyorBeltMaterial = material));
        }
    }

    private IEnumerator<Wait> ConveyorBeltActive(Material belt)
    {
        while (true)
        {
            var step = Time.Delta * WalkSpeed * BeltScrollRate;
            belt.MainTexOffset = belt.MainTexOffset with { Y = (belt.MainTexOffset.Y - step) % 1 };
            yield return Wait.NextFrame;
        }
    }
}
