/*
 * Fits the title menu to the player's progress, fades it in, and leads on to the hub or the
 * opening story. OnCreate trims the entries, then OnStart picks the backdrop and starts
 * WaitDirection, which turns input on as its last step. Leaving and quitting both require
 * IsEnabledInput, and WaitNextScene clears it, so a second journey cannot begin during the first.
 */
namespace Nubbin.Game;

/// <summary>The title screen: its backdrop, its menu, and the two journeys out of it.</summary>
public sealed partial class LandingManager : Singleton<LandingManager>
{
    private const float MenuDelay = 0.5f, EntryFadeTime = 0.4f, EntryStagger = 0.1f;
    private const float DepartureTime = 1;

    /// <summary>How much shows of an entry that cannot be chosen.</summary>
    private const float InactiveAlpha = 0.3f;

    private static readonly Color INACTIVECOLOR = new(0.2f, 0.2f, 0.2f);

    /// <summary>Each entry's button has a group, with which it fades in.</summary>
    public required ButtonMenu _menu;

    public required ButtonMenu.Entry _continue, _credits;

    /// <summary>What the keys do in the menu, which comes in with the menu's last entry.</summary>
    public required UiGroup _guide;

    /// <summary>The ordinary backdrop, and the one that the ending brings.</summary>
    public required SceneObject[] _backgrounds;

    /// <summary>True from when the menu has faded in until a journey begins.</summary>
    public bool IsEnabledInput { get; private set; }

    protected override int StartOrder => StartOrders.BeforeWindows;

    public void GoOn()
    {
        if (IsEnabledInput)
        {
            StageManager.Store();
            StartRoutine(WaitNextScene(SceneNames.Hub));
        }
    }

    public void NewGame()
    {
        // A first game has no earlier progress to lose, so it starts without the question.
        if (Manager.Required.IsFirstGame)
        {
            GoNewGame();
        }
        else
        {
            Ask(_newGamePanel);
        }
    }

    public void GoNewGame()
    {
        if (IsEnabledInput)
        {
            DataMain.Required.Renew();
            // Must follow Renew, so that the renewed data is what gets stored.
            DataMain.Required.Save(DataType.UserData);
            StartRoutine(WaitNextScene(SceneNames.Opening));
        }
    }

    public void Exit()
    {
        if (IsEnabledInput)
        {
            MenuSounds.Click();
            Device.Current.Quit();
        }
    }

    protected override void OnCreate()
    {
        FrontEndServices.Ensure();
        // Runs before the removals below, so that entries dropped from the list are hidden as
        // well.
        _menu.Entries.ForEach(entry => GroupOf(entry).Show(false));
        if (!StageManager.Required.IsOpenExpert || AppInfomation.Required.market == Market.CHINA)
        {
            _menu.Entries.Remove(_credits);
            _credits.Button.Owner.SetActive(false);
        }

        if (Manager.Required.IsFirstGame)
        {
            // Off the list, this entry can no longer be selected, and WaitDirection will not fade
            // it in. It therefore gets its own fade, only to InactiveAlpha, delayed by MenuDelay
            // to start along with the first entry.
            _menu.Entries.Remove(_continue);
            _continue.Marker.SetActive(false);
            (_continue.Button.Enabled, _continue.Button.Image.Color) = (false, INACTIVECOLOR);
            GroupOf(_continue).TweenAlpha(InactiveAlpha, EntryFadeTime).Delay(MenuDelay);
        }

        _clearEventUI.Init();
    }

    protected override void OnStart()
    {
        var manager = Manager.Required;
        // The ending forces backdrop 1. Otherwise the choice is drawn by chance once the expert
        // level is open, and is 0 until then.
        var shown = manager.IsOpenEndingGameEvent ? 1
            : StageManager.Required.IsOpenExpert ? Dice.Range(0, _backgrounds.Length)
            : 0;
        _backgrounds[shown].SetActive(true);
        Cloud.Instance?.FadeIn();
        manager._isReStart = false;
        StartRoutine(WaitDirection());
        if (manager.IsOpenEndingGameEvent)
        {
            // Cleared only after the backdrop has been chosen from it, so that the banner opens
            // once for each ending.
            manager.IsOpenEndingGameEvent = false;
            OpenExpertWindow();
        }
    }

    private static UiGroup GroupOf(ButtonMenu.Entry entry) => entry.Button.Owner.Require<UiGroup>();

    private IEnumerator<Wait> WaitDirection()
    {
        yield return Yielders.WaitForSeconds(MenuDelay);
        // Entries start EntryStagger apart without waiting for each other's fades: with four, the
        // last starts about 0.3 seconds after the first, and the guide at about 0.4.
        foreach (var entry in _menu.Entries)
        {
            GroupOf(entry).TweenAlpha(1, EntryFadeTime);
            yield return Yielders.WaitForSeconds(EntryStagger);
        }

        _guide.TweenAlpha(1, EntryFadeTime);

        _menu.Entries.ForEach(entry => GroupOf(entry).BlocksPointer = true);
        _menu.Select(0);
        IsEnabledInput = true;
    }

    private IEnumerator<Wait> WaitNextScene(string sceneName)
    {
        // Comes ahead of the wait, so that further choices during the one-second departure are
        // ignored.
        IsEnabledInput = false;
        MenuSounds.Click();
        Cloud.Instance?.FadeOut();
        yield return Yielders.WaitForSeconds(DepartureTime);
        Manager.LoadScene(sceneName);
    }
}
