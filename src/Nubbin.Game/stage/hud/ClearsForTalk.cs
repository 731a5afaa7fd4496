namespace Nubbin.Game;

/// <summary>
/// A control that a talk may lie over where the screen is too small to hold both. While someone talks the controls do
/// nothing, so it fades for as long as an open talk lies over it, and comes back as the talk ends.
/// </summary>
public sealed class ClearsForTalk : Component
{
    /// <summary>A group of its own, made after any other that the control has, as one that sees through.</summary>
    private UiGroup? _group;

    private static IEnumerable<Dialog?> Talks =>
        [DialogManager.Instance?._dialog, PrevDialogManager.Instance?._dialog];

    protected override void OnLateUpdate()
    {
        _group ??= Owner.Add(new UiGroup());
        var area = this.Rect.ScreenArea;
        var isUnder = Talks.Any(talk =>
            talk?.Owner.Get<KeepsRoom>() is { } room && talk._canvasGroup.Alpha > 0 && room.IsOver(area));
        _group.Show(!isUnder);
    }
}
