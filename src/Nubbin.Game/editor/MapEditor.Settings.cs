namespace Nubbin.Game;

// The buttons that change a number, or show and hide a panel.
public sealed partial class MapEditor
{
    private const int MostPens = 20;

    public required Label penText { get; init; }

    /// <summary>The map's pen count, which its text carries.</summary>
    public int pen
    {
        get;
        set => (field, penText.Text) = (value, SaveText.Of(value));
    }

    public void PenSetting(int i) => pen = pen + i is > 0 and <= MostPens ? pen + i : Math.Clamp(pen, 1, MostPens);

    /// <summary>
    /// Steps the timer of the selected water, drop tile, ink pot or rain altar, within its kind's range.
    /// </summary>
    public void TimerSetting(int i)
    {
        if (_selectTrigger is not { } piece || !piece.Kind.Has(MapFields.Timer))
        {
            return;
        }

        var seconds = MathF.Truncate(piece.Timer) + i;
        piece.Timer += seconds >= piece.Kind.Timer.Least && seconds <= piece.Kind.Timer.Most ? i : 0;
        menus.Show(piece, linkMode);
    }

    /// <summary>Opens or closes the list of one of the inventory's three bars.</summary>
    public void ClickInventory(QuickBar bar)
    {
        Play(bank => bar.IsOpen ? bank.quickBarOpen : bank.select);
        if (build)
        {
            cancleBuild();
        }

        bar.IsOpen = !bar.IsOpen;
    }

    public void ShowMenu()
    {
        Play(bank => bank.select);
        editorBtns.SetActive(!editorBtns.ActiveSelf);
    }
}
