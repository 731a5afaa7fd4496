namespace Nubbin.Content;

/// <summary>What is shown on the way back to a checkpoint.</summary>
public static class LoadScreens
{
    /// <summary>
    /// Under the stage's interface: the frozen board washes out into a sketch, and the controls over it stay as they
    /// are, to be read.
    /// </summary>
    private const int CurtainOrder = -2;

    /// <summary>The question that a tap on the load button brings up.</summary>
    public static SavePointPopUp PopUp(SceneObject canvas)
    {
        var root = Ui.Frame(canvas, nameof(SavePointPopUp));
        Ui.Dimmer(root);
        var (_, message, buttons) = Ui.Question(root, "Window", textId: null, icon: "load");
        var pay = Ui.Button(buttons, "PayBtn", "GoBack", () => GameManager.Required.LoadPaid(isDie: false));
        Ui.Button(buttons, "CancelBtn", "Cancel", () => GameManager.Required.Load(), look: Panels.Quiet);
        root.SetActive(false);
        message.MayShow("GoBackInfo", "LoadCoolDown");
        return root.Add(new SavePointPopUp { savePointPayText = message, savePointPayButton = pay });
    }

    public static LoadCurtain Curtain()
    {
        var canvas = Ui.Canvas(nameof(LoadCurtain), CurtainOrder);
        var image = Ui.Image(canvas, "LoadImage", null, Color.Clear);
        var badge = Ui.Image(canvas, "Badge", Panels.Pill).Owner.Sized(132, 132).With(new PopIn { FromScale = 0.4f });
        var ring = Ui.Image(badge, "Ring", Pictures.Get("frames/hold-ring")).Fill(8, 8);
        ring.FillMode = FillMode.Radial;
        Ui.Icon(badge, "load", 68);
        badge.SetActive(false);
        return canvas.Add(new LoadCurtain { image = image, ring = ring });
    }
}
