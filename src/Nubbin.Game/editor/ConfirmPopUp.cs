namespace Nubbin.Game;

/// <summary>The question that comes before a save, a load or a reset.</summary>
public sealed class ConfirmPopUp : Component
{
    public required UiImage image;
    public required Label text;
    public required UiButton yesButton;

    /// <summary>The pictures of saving, loading and resetting.</summary>
    public required Picture[] sprites;

    public bool IsOpen => Owner.ActiveSelf;

    public static string QuestionId(EditorCommand command) => $"EditorAsk{command}";

    public void Open(EditorCommand command, Action onYes)
    {
        image.Picture = sprites[command - EditorCommand.Save];
        text.Text = StringManager.Text(QuestionId(command));
        yesButton.RemoveListeners();
        yesButton.Clicked += onYes;
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);
}
