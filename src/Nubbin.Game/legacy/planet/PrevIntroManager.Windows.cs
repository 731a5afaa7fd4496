namespace Nubbin.Game;

public enum PopUpKind
{
    InputName,
    NoName,
    NextSeason,
    CrystalNotEnough,
}

// The lobby's windows, the back key that closes them in turn, and the requests for a review.
public sealed partial class PrevIntroManager
{
    private const int FirstReviewStages = 3;
    private const float SecondReviewRate = 30, ThirdReviewRate = 70;

    public required SceneObject exitWindow;
    public required SceneObject homePageWindow;
    public required SceneObject noticeWindow;
    public required SceneObject reviewWindow;
    public required SceneObject skinPurchasePopup;
    public required SceneObject _popUp;
    public required Label _popUpText;
    public required Setting settingWindow;

    /// <summary>The number of the review prompt that is offered, from 1.</summary>
    private int reveiw;

    private static KeyValueStore Store => KeyValueStore.Current;

    public void ReturnButton()
    {
        if (reviewWindow.ActiveSelf)
        {
            OpenReview();
        }
        else if (_mode == IntroMode.ZoomIn)
        {
            Click();
            if (!gameStart)
            {
                ZoomOutSection();
            }
        }
        else if (OpenWindowCloser() is { } close)
        {
            close();
        }
        else if (CurrentMap != Map.Main)
        {
            Click();
            GoTo(Map.Main, MainViewZ);
        }
        else
        {
            OpenQuitWindow();
        }
    }

    public void OpenQuitWindow() => Toggle(exitWindow);

    public void OpenHomepageWindow() => Toggle(homePageWindow);

    public static void QuitButton()
    {
        Click();
        Device.Current.Quit();
    }

    public static void OpenHomepage()
    {
        Click();
        OpenLink("community-page");
    }

    public void CloseNotice() => noticeWindow.SetActive(false);

    public void OpenPopUp(PopUpKind kind)
    {
        _popUp.SetActive(true);
        _popUpText.Text = StringManager.Text(PopUpTextId(kind));
    }

    public static string PopUpTextId(PopUpKind kind) => $"PlanetPopUp{kind}";

    /// <summary>
    /// Shows the prompt, or closes it. Closing counts as a refusal only where no answer has been given.
    /// </summary>
    public void OpenReview()
    {
        var isClosing = reviewWindow.ActiveSelf;
        IntroSoundManager.Play(bank => isClosing ? bank.menuClick : bank.popUp);
        reviewWindow.SetActive(!isClosing);
        if (isClosing && !Store.Has(ReviewKey(reveiw)))
        {
            Store.Set(ReviewKey(reveiw), false);
        }
    }

    public void GoToReview()
    {
        Store.Set(ReviewKey(reveiw), true);
        if (AppInfomation.Required.market is Market.PLAYSTORE or Market.ONESTORE)
        {
            OpenLink($"review-page-{AppInfomation.Required.market}");
        }
    }

    private static string ReviewKey(int number) => $"Review{SaveText.Of(number)}";

    private static void OpenLink(string setting)
    {
        if (Settings.Current[setting] is not "" and var link)
        {
            Device.Current.OpenLink(link);
        }
    }

    private static void Toggle(SceneObject window)
    {
        Click();
        window.SetActive(!window.ActiveSelf);
    }

    /// <summary>How to close the first window that is open, in the order in which the back key takes them.</summary>
    private Action? OpenWindowCloser() =>
        settingWindow.Owner.ActiveSelf ? settingWindow.SettingOff
        : settingWindow.languageWindow.ActiveSelf ? settingWindow.LanguageWindow
        : browser.nicknameWindow.ActiveSelf ? browser.OpenMapname
        : homePageWindow.ActiveSelf ? OpenHomepageWindow
        : Array.Find([_popUp, browser.resetMapnamePopup, skinPurchasePopup], popUp => popUp.ActiveSelf) is { } shown
            ? () => shown.SetActive(false)
            : null;

    /// <summary>At most one prompt a visit, and none straight after one that was followed.</summary>
    private void OfferReview()
    {
        var rate = ClearRate(Section.Total);
        bool[] isDue = [Progress.GetUserMaxStage(Section.Grass) >= FirstReviewStages, rate >= SecondReviewRate,
            rate >= ThirdReviewRate];
        reveiw = Enumerable.Range(1, isDue.Length)
            .FirstOrDefault(number => isDue[number - 1] && !Store.Has(ReviewKey(number))
                && !Store.GetBool(ReviewKey(number - 1)));
        if (reveiw > 0)
        {
            OpenReview();
        }
    }
}
