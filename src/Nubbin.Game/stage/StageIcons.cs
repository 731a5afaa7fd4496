namespace Nubbin.Game;

/// <summary>The action icons over the pieces: which one is shown, and where on the screen it stands.</summary>
public sealed class StageIcons : Component
{
    private const float IconLift = 100;
    private const float GoalIconLift = 150;
    private const float IconPopTime = 0.1f;

    /// <summary>The icons, in the order of <see cref="ActionIcon"/>. Their children are the actions on offer.</summary>
    public required SceneObject[] ui { get; init; }

    /// <summary>The camera through which the board is seen.</summary>
    public required Camera mainCam { get; init; }

    /// <summary>Whether an icon is shown. Nothing else gets the focus meanwhile.</summary>
    public bool uiOn { get; internal set; }

    public Transform? selectedUITransform { get; private set; }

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
    public void HideWhileTalking() => ui.FirstOrDefault()?.Parent?.SetActive(!DialogManager.IsAnyOpen);

    /// <summary>Keeps the icon over the piece in focus as the camera moves, and takes it away with the focus.</summary>
    public void KeepOver(SceneObject? target)
    {
        if (uiOn && target is null)
        {
            UIOff();
        }
        else if (uiOn && selectedUITransform is { } icon)
        {
            PlaceIcon(icon, target!.Transform.Position);
        }
    }

    private void PlaceIcon(Transform icon, Vector3 position)
    {
        var lift = icon.Owner == ui[(int)ActionIcon.Goal] ? GoalIconLift : IconLift;
        icon.Position = new Vector3(mainCam.WorldToScreenPoint(position).XY + new Vector2(0, lift), 0);
    }
}
