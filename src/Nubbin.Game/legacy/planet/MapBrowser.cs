/*
 * Runs the tabs of the black hole view and the renaming of the player's own maps. Opening the view
 * or tapping a tab leads to ZoomInBlackSectionRestart, which fills the cards from the profile,
 * fades the chosen page in and fades the others out. Renaming takes two steps: OpenResetMapname
 * stores the slot in the profile and opens the dialog, then ConfirmMapname or ResetMapname writes
 * to that stored slot and redraws the own cards.
 */
using System.Buffers;

namespace Nubbin.Game;

/// <summary>The black hole's three tabs: the player's own maps, three shared ones, and a friend's.</summary>
public sealed class MapBrowser : Component
{
    public const int LongestName = 16;

    private const int FriendTab = 2;
    /// <summary>
    /// Own maps are drawn at this tier whatever their slot; MapCard turns 6 into the last row of
    /// its table, 5F and 25 X 25.
    /// </summary>
    private const int FullTier = 6;
    private const string Unnamed = UserMap.DefaultName;
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("~!@#$%^&*()_-{}[]|=+\\/:;?<>,.'`\"");

    public required UiGroup[] _blackSectionGroup;
    public required UiImage[] _blackTabImages;

    /// <summary>A tab's face while it is not chosen, and while it is.</summary>
    public required (Picture Off, Picture On) _blackTabSprites;

    public required MapCard[] myCard;

    /// <summary>What covers each own slot until the profile has it.</summary>
    public required SceneObject[] lockCard;

    public required MapCard[] randomCard;
    public required MapCard friendCard;
    public required SceneObject friendSearchPopup;
    public required TextField friendNickNameInput;

    public required SceneObject nicknameWindow;
    public required TextField nicknameInputField;
    public required UiButton nicknameButton;
    public required SceneObject resetMapnamePopup;

    private int _prevBlackSection = -1;

    private static User Profile => User.Required;

    /// <summary>True for a text with a character that no name may have.</summary>
    public static bool IsValidStr(string text) => text.AsSpan().ContainsAny(Forbidden);

    public void ZoomInBlackSection(int section)
    {
        // A second tap on the open tab does nothing, except on the friend's tab, where it clears
        // the typed name and brings the search back.
        if (section == _prevBlackSection && section != FriendTab)
        {
            return;
        }

        PrevIntroManager.Click();
        Manager.Required._blackholeSection = section;
        ZoomInBlackSectionRestart(section);
    }

    public void ZoomInBlackSectionRestart(int section)
    {
        _prevBlackSection = section;
        MyInfoShow();
        // Zip stops at the shorter list: with two maps in the profile, a third card is left as it
        // was.
        foreach (var (card, map) in randomCard.Zip(Profile.RandomMaps))
        {
            card.Show(map, "ClearRateShared");
        }

        friendNickNameInput.Text = "";
        ShowFriend(false);
        foreach (var (tab, page) in _blackSectionGroup.Index())
        {
            _blackTabImages[tab].Picture = tab == section ? _blackTabSprites.On : _blackTabSprites.Off;
            Action<UiGroup> fade = tab == section ? PrevIntroManager.Required.OnAlpha
                : PrevIntroManager.Required.OffAlpha;
            fade(page);
        }
    }

    /// <summary>
    /// Nothing is looked up by the typed name: the card shows the one friend's map that the profile holds.
    /// </summary>
    public void FriendInfoShow()
    {
        friendCard.Show(Profile.FriendMap, "ClearRateShared");
        ShowFriend(true);
    }

    /// <summary>Opens the name dialog on a slot.</summary>
    public void OpenResetMapname(int slot)
    {
        Profile._userChoiceMyNumber = slot;
        // A slot with the default name opens with an empty box, and OnUpdate then keeps the button
        // off until something is typed.
        nicknameInputField.Text = Profile.GetMapname(slot, idTag: false) is not Unnamed and var name ? name : "";
        OpenMapname();
    }

    /// <summary>
    /// Toggles the dialog, so a call while it is open closes it; ConfirmMapname and the lobby's
    /// back key rely on that.
    /// </summary>
    public void OpenMapname()
    {
        IntroSoundManager.Play(bank => nicknameWindow.ActiveSelf ? bank.menuClick : bank.popUp);
        nicknameWindow.SetActive(!nicknameWindow.ActiveSelf);
    }

    public void ConfirmMapname()
    {
        // True means that a forbidden character was found, so the dialog stays open with the text
        // still in it.
        if (IsValidStr(nicknameInputField.Text))
        {
            PrevIntroManager.Required.OpenPopUp(PopUpKind.InputName);
            return;
        }

        Rename(nicknameInputField.Text);
        OpenMapname();
    }

    public void ResetMapname()
    {
        resetMapnamePopup.SetActive(false);
        nicknameWindow.SetActive(false);
        Rename(Unnamed);
    }

    protected override void OnUpdate() => nicknameButton.Interactable = nicknameInputField.Text != "";

    private void Rename(string name)
    {
        Profile.SetMapname(Profile._userChoiceMyNumber, name);
        MyInfoShow();
    }

    private void ShowFriend(bool isFound)
    {
        friendSearchPopup.SetActive(!isFound);
        friendCard.Owner.SetActive(isFound);
    }

    private void MyInfoShow()
    {
        foreach (var (slot, card) in myCard.Index())
        {
            UserMap map = new()
            {
                Name = Profile.GetMapname(slot, idTag: true),
                Tier = FullTier,
                Visitors = Profile.GetVisitor(slot),
                Clears = Profile.GetClear(slot)
            };
            card.Show(map, "ClearRateOwn");
            // Slots count from 0: with _userMapSlot at 2, cards 0 and 1 are open and the later
            // ones are covered.
            lockCard[slot].SetActive(slot >= Profile._userMapSlot);
        }
    }
}
