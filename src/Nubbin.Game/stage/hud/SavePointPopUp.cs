namespace Nubbin.Game;

/// <summary>Asks whether to go back to the checkpoint, or counts down until that is possible again.</summary>
public sealed class SavePointPopUp : Component
{
    public required Label savePointPayText;
    public required UiButton savePointPayButton;

    public bool IsOpen => Owner.ActiveSelf;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var coolDown = GameManager.Required.loadTimer;
        savePointPayButton.Interactable = coolDown <= 0;
        savePointPayText.Text = coolDown <= 0
            ? StringManager.Text("GoBackInfo")
            : StringManager.Text("LoadCoolDown")
                .Replace("{0}", SaveText.Of(Maths.RoundToInt(coolDown)), StringComparison.Ordinal);
    }
}
