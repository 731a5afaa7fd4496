namespace Nubbin.Content;

/// <summary>
/// Shows as many of a world's stage cards as the screen has room for side by side, and slides them so that the
/// chosen one is always among them: on a narrow screen the tray is a window onto the world's row of stages.
/// </summary>
internal sealed class ShowsChosenStage : Component
{
    public required float Spacing { get; init; }

    /// <summary>How much wider the tray is than its cards.</summary>
    public required float Padding { get; init; }

    public required UiGroup[] Slots { get; init; }

    /// <summary>The stage of the world that is chosen, from 0.</summary>
    public required Func<int> Chosen { get; init; }

    private int _first;

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var count = Slots.Length;
        var room = Screen.Width - (2 * Ui.Margin) - Padding;
        var shown = Math.Clamp((int)(room / Spacing), 1, count);
        var chosen = Math.Clamp(Chosen(), 0, count - 1);
        _first = Math.Clamp(Math.Clamp(_first, chosen - shown + 1, chosen), 0, count - shown);

        this.Rect.Size = this.Rect.Size with { X = (shown * Spacing) + Padding };
        foreach (var (stage, slot) in Slots.Index())
        {
            var rect = slot.Owner.Rect;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = (stage - _first - ((shown - 1) / 2f)) * Spacing };
            var isShown = stage >= _first && stage < _first + shown;
            if (isShown != slot.BlocksPointer)
            {
                slot.Show(isShown);
            }
        }
    }
}
