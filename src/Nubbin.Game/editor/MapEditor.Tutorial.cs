namespace Nubbin.Game;

// The pages that greet a first visit, and the help book.
public sealed partial class MapEditor
{
    private const float PageFadeTime = 1;

    /// <summary>The page that points at the command buttons.</summary>
    private const int CommandsPage = 3;

    public required SceneObject tutorial { get; init; }
    public required UiGroup[] tutorialPage { get; init; }

    /// <summary>Each page's button, which leads to the next.</summary>
    public required UiButton[] tutorialPageButton { get; init; }

    public required SceneObject tutorialBook { get; init; }

    /// <summary>Turns to a page. The one after the last closes the tutorial.</summary>
    public void OpenTutorial(int i)
    {
        if (i < 0 || i > tutorialPage.Length)
        {
            return;
        }

        tutorial.SetActive(true);
        editorBtns.SetActive(editorBtns.ActiveSelf || i == CommandsPage);
        if (i > 0)
        {
            tutorialPageButton[i - 1].Interactable = false;
            tutorialPage[i - 1].TweenAlpha(0, PageFadeTime).OnComplete(() =>
            {
                tutorialPage[i - 1].Owner.SetActive(false);
                tutorial.SetActive(i < tutorialPage.Length);
            });
        }

        if (i < tutorialPage.Length)
        {
            tutorialPage[i].Owner.SetActive(true);
            tutorialPage[i].TweenAlpha(1, PageFadeTime).OnComplete(() => tutorialPageButton[i].Interactable = true);
        }
    }

    /// <summary>Puts the tutorial away at once, at whatever page. The book shows it again.</summary>
    internal void CloseTutorial()
    {
        foreach (var (page, button) in tutorialPage.Zip(tutorialPageButton))
        {
            page.KillTweens();
            page.Alpha = 0;
            page.Owner.SetActive(false);
            button.Interactable = false;
        }

        tutorial.SetActive(false);
    }

    /// <summary>Shows the tutorial again, from the book.</summary>
    public void OpenTutorial()
    {
        ShowBook(false);
        OpenTutorial(0);
    }

    public void OpenTutorialBook()
    {
        Play(bank => tutorialBook.ActiveSelf ? bank.select : bank.popUp);
        ReturnType();
        ShowBook(!tutorialBook.ActiveSelf);
    }

    /// <summary>Shows the book in place of the editor's bars, or those in place of the book.</summary>
    internal void ShowBook(bool isShown)
    {
        tutorialBook.SetActive(isShown);
        foreach (var bar in new[] { upperBar, costUI, editorBtns, inventory.Owner, menus.mapBtns })
        {
            bar.SetActive(!isShown);
        }
    }
}
