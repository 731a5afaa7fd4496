namespace Nubbin.Game;

/// <summary>The action icons over the pieces, and what the pieces of a stage share.</summary>
public sealed partial class GameManager
{
    private const float IconLift = 100;
    private const float GoalIconLift = 150;
    private const float IconPopTime = 0.1f;
    private const float BeltScrollRate = 0.25f;

    /// <summary>The icons, in the order of <see cref="ActionIcon"/>. Their children are the actions on offer.</summary>
    public required SceneObject[] ui { get; init; }

    /// <summary>Whether an icon is shown. Nothing else gets the focus meanwhile.</summary>
    public bool uiOn { get; internal set; }

    public Transform? selectedUITransform { get; private set; }

    public PortalRegistry portals { get; } = new();

    /// <summary>A bare wall's two offers: the portal and the door.</summary>
    public IReadOnlyList<SceneObject> wallUI => ui[(int)ActionIcon.Wall].Children;

    /// <summary>A portal's two offers: the journey and the eraser.</summary>
    public IReadOnlyList<SceneObject> portalUI => ui[(int)ActionIcon.Portal].Children;

    public Material? _conveyorBeltMaterial { get; private set; }

    /// <summary>Pops an icon up over a point of the board.</summary>
    public void ShowIcon(ActionIcon icon, Vector3 position)
    {
        var shown = ui[(int)icon];
        (uiOn, selectedUITransform) = (true, shown.Transform);
        PlaceIcon(shown.Transform, position);
        shown.Transform.LocalScale = Vector3.Zero;
        shown.Transform.TweenScale(1, IconPopTime);
        shown.SetActive(true);
    }

    public void HideIcon(ActionIcon icon)
    {
        ui[(int)icon].SetActive(false);
        (uiOn, selectedUITransform) = (false, null);
    }

    /// <summary>Hides every icon. The target stays what it is.</summary>
    public void UIOff()
    {
        uiOn = false;
        Array.ForEach(ui, icon => icon.SetActive(false));
    }

    /// <summary>
    /// A talk has the buttons, and its own prompt says what they do; the offers come back as they were once it ends.
    /// </summary>
    private void HideIconsWhileTalking() => ui.FirstOrDefault()?.Parent?.SetActive(!DialogManager.IsAnyOpen);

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

    private void KeepIconOverTrigger()
    {
        if (uiOn && trigger is null)
        {
            UIOff();
        }
        else if (uiOn && selectedUITransform is { } icon)
        {
            PlaceIcon(icon, trigger!.Transform.Position);
        }
    }

    private void PlaceIcon(Transform icon, Vector3 position)
    {
        var lift = icon.Owner == ui[(int)ActionIcon.Goal] ? GoalIconLift : IconLift;
        icon.Position = new Vector3(mainCam.WorldToScreenPoint(position).XY + new Vector2(0, lift), 0);
    }
}
