/*
 * Builds two screens beside the planet: a browser with tabs for own, shared and friends' maps, and
 * a shop where a skin is chosen or bought for either character. Each builder creates its widgets,
 * binds their clicks to a manager and creates that manager last, with the widgets in its fields.
 * Card and Shelf make the parts that repeat. Tabs, map slots and characters are all passed on by
 * index, so the arrays built side by side must keep the same order.
 */
namespace Nubbin.Content;

// What lies beside the planet: the black hole's map browser and the satellite's shop.
public sealed partial class PlanetLobbyScene
{
    /// <summary>
    /// The pictures are numbered from 1 but stored from 0, so tier-1 is at index 0 and tier-6 at
    /// index 5.
    /// </summary>
    private const int TierPictures = 6;

    /// <summary>
    /// Serves the own, shared and friend's cards alike; what only some of them need, such as
    /// renaming or a lock, is added by the browser.
    /// </summary>
    private static MapCard Card(SceneObject page)
    {
        var card = Ui.Card(page, "Card", Panels.Sheet).Sized(310, 370);
        var name = Ui.Label(card, "MapName", size: 26).Place(Align.Top, 0, -22, 270, 44);
        // Map names are typed by players, so signs that look like tags are shown as typed rather
        // than read as formatting.
        name.ReadsTags = false;
        var well = Ui.Image(card, "Well", Panels.Well).Place(Align.Top, 0, -72, 258, 170).Owner;
        // The tier image starts without a picture, and the manager is given the whole set to
        // choose from.
        return card.Add(new MapCard
        {
            nameText = name,
            tierImage = Ui.Image(well, "Tier", null).Fill(20, 6, 20, 44),
            mapTierSprite = [.. Enumerable.Range(1, TierPictures).Select(tier => Pictures.Get($"planet/tier-{tier}"))],
            floorText = Ui.Label(well, "Floors", align: Align.Left).Place(Align.BottomLeft, 18, 6, 100, 34),
            layerText = Ui.Label(well, "Size", align: Align.Right).Place(Align.BottomRight, -18, 6, 130, 34),
            clearText = Ui.Label(card, "Clear", size: Ui.Heading).Place(Align.Center, 0, -84, 250, 40),
        });
    }

    private static SkinShelf Shelf(SceneObject sheet, string tag, Action choose)
    {
        var list = Ui.Frame(sheet, $"{tag}List");
        var well = Ui.Image(list, "Well", Panels.Well).Place(Align.Left, 36, -30, 300, 380).Owner;
        // The scale turns one model unit into 88 canvas units, and the stand is lowered by 160 so
        // that the figure rises from near the bottom of the well.
        var stand = new SceneObject("Stand", Ui.Frame(well, "Showcase").With(new ModelView())).At(0, -160, 0)
            .Turned(0, pitch: -10).Scaled(88);
        // It has no text yet, because the label changes between the two that are declared below.
        var button = Ui.Button(list, $"{tag}Skin", null, choose, "shirt").Place(Align.BottomRight, -60, 44, 280, 66);
        return new SkinShelf(tag, list, Figures.Build(tag, stand).Turned(165),
            button.Owner.GetInChildren<Label>()!.MayShow("Select", "Purchase"));
    }

    private MapBrowser Browser(SceneObject screen)
    {
        // The clicks need the browser before it exists, so they capture this variable, which is
        // set only at the end. They must stay lambdas: a plain method reference such as
        // browser.OpenMapname would read the variable at once, while it is still null.
        MapBrowser browser = null!;
        BackButton(screen);
        Ui.Label(screen, "Name", size: Ui.Title).Outlined().Place(Align.Top, 0, -20, 700, 60)
            .Sprites = Pictures.Sheet("icons/portal");
        var tabs = Ui.Row(screen, "Tabs").Place(Align.Bottom, 0, 40, 1000, 64);
        // The order counts: the pages and rows follow it, with own maps at 0, shared at 1 and
        // friends' at 2, and the tab's index is what ZoomInBlackSection receives.
        string[] tabIds = ["MapsOwn", "MapsShared", "MapsFriend"];
        var pages = tabIds.Select(id => Ui.Group(screen, $"{id}Page", isShown: false)).ToArray();
        var rows = pages.Select(page => Ui.Row(page.Owner, "Cards", spacing: 30)).ToArray();

        MapCard[] own = [.. Enumerable.Range(0, User.MapSlots).Select(_ => Card(rows[0]))];
        // Each pass has its own slot variable, so each button keeps its own number rather than the
        // last one.
        foreach (var (slot, card) in own.Index())
        {
            Ui.Button(card.Owner, $"Rename{slot}", "MapRename", () => browser.OpenResetMapname(slot), "pen")
                .Place(Align.Bottom, 0, 20, 250, 54);
        }

        // Added to the row before the friend's card, which is created further down, so the search
        // stands first.
        var search = Ui.Card(rows[2], "Search", Panels.Sheet).Sized(560, 220);
        Ui.Button(search, "Find", "MapFind", () => browser.FriendInfoShow(), "eye").Place(Align.Bottom, 0, 32);

        var naming = Veiled("MapName");
        var dialog = Ui.Window(naming, "Window", 640, 330, "MapRename", () => browser.OpenMapname());
        Ui.Text(dialog, "Notice", "MapNameNotice").Place(Align.Center, 0, -12, 580, 60);
        // This only opens the question; the name is reset when that is confirmed.
        Ui.IconButton(dialog, "ForgetName", "trash", () => browser.resetMapnamePopup.SetActive(true),
            look: Panels.QuietRound).Place(Align.BottomRight, -36, 32);
        // The fields are filled in the order written, and that is also the order of drawing. The
        // locks come after the rename buttons and so cover them. Each lock entry is the sheet, not
        // the icon, so hiding it uncovers the whole card.
        return browser = screen.Add(new MapBrowser
        {
            _blackSectionGroup = pages,
            _blackTabImages = [.. tabIds.Select((id, tab) =>
                    Ui.Button(tabs, id, id, () => browser.ZoomInBlackSection(tab)).Sized(280, 62).Image)],
            _blackTabSprites = (Panels.Quiet, Panels.Gold),
            myCard = own,
            lockCard = [.. own.Select(card =>
                    Ui.Icon(Ui.Card(card.Owner, "Locked", Panels.Sheet), "lock", 110).Owner.Parent!)],
            randomCard = [.. Enumerable.Range(0, User.MapSlots).Select(_ => Card(rows[1]))],
            friendCard = Card(rows[2]),
            friendSearchPopup = search,
            friendNickNameInput = Ui.Field(search, "FriendName", "MapFriendName", MapBrowser.LongestName)
                .Place(Align.Top, 0, -40),
            nicknameWindow = naming,
            nicknameInputField = Ui.Field(dialog, "NameField", maxLength: MapBrowser.LongestName)
                .Place(Align.Top, 0, -70),
            nicknameButton = Ui.Button(dialog, "ConfirmName", "Confirm", () => browser.ConfirmMapname())
                .Place(Align.Bottom, 0, 32),
            resetMapnamePopup = Ask("Forget", "AskForgetName", "trash", () => browser.ResetMapname(),
                () => browser.resetMapnamePopup.SetActive(false)).Window,
        });
    }

    private IntroSkinManager Shop(SceneObject screen)
    {
        // Set at the end and captured by the clicks, in the same way as in Browser.
        IntroSkinManager shop = null!;
        BackButton(screen);
        var sheet = Ui.Window(screen, "Shop", 780, 520, "SkinShop").Place(Align.Right, -50, -20);
        // A character's position here is the index for OpenSkinList and SelectSkin and its place
        // in skinList, so a new character is added in this one array.
        string[] cast = [Tags.Nubbin, Tags.Tuftle];
        foreach (var (index, tag) in cast.Index())
        {
            // The buttons stand at -210 and -106; at 84 wide that leaves 20 between them.
            Ui.IconButton(sheet, $"Show{tag}", tag.ToLowerInvariant(), () => shop.OpenSkinList(index), 84)
                .Place(Align.TopRight, -210 + (index * 104), -64);
        }

        // The message has no text of its own yet, as the shop receives the label and fills it for
        // the skin on offer.
        var offer = Message("Offer", null, "shirt", _ => shop.ClosePurchasePopup());
        // Placed under the same parent as the offer's text, so the price appears and disappears
        // with the window.
        var price = Ui.Label(offer.Text.Owner.Parent, "Price", size: Ui.Heading, color: Palette.Coral)
            .Place(Align.Center, 0, -20, 400, 40);
        price.Sprites = Pictures.Sheet("icons/sparkle");
        return shop = screen.Add(new IntroSkinManager
        {
            skinList = [.. cast.Select((tag, index) => Shelf(sheet, tag, () => shop.SelectSkin(index)))],
            satelliteCharacterText = Ui.Label(sheet, "Character", size: Ui.Title)
                .Place(Align.TopRight, -20, -164, 360, 50).MayShow(cast),
            satelliteCharacterInfoText = Ui.Label(sheet, "Information").Place(Align.TopRight, -30, -220, 340, 170)
                .MayShow(cast.Select(tag => $"{tag}Info")),
            skinPurchasePopup = offer.Window,
            skinPurchaseInfoText = offer.Text.Fill(40, 54, 40, 150),
            skinPurchasePirceText = price,
        });
    }
}
