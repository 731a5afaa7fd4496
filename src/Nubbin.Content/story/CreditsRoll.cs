namespace Nubbin.Content;

/// <summary>The credits, as a string of paper cards that can be read over any scenery.</summary>
public static class CreditsRoll
{
    private const float Width = 540, CardHeight = 112, Gap = 26;
    private const float LogoHeight = 204, ThanksHeight = 190;

    /// <summary>Who is thanked, by the ending of their text ids, and their pictures.</summary>
    private static readonly (string Id, string Picture)[] Cast =
    [
        ("Nubbin", "icons/nubbin"),
        ("Tuftle", "icons/tuftle"),
        ("Shadow", "icons/shadow"),
        ("Elder", "costumes/hair-9"),
        ("Penguins", "icons/penguin"),
        ("Golems", "icons/golem"),
        ("Fairies", "icons/fairy"),
        ("Tailor", "icons/shirt"),
        ("Band", "icons/music"),
        ("Eraser", "icons/eraser"),
        ("Player", "icons/heart"),
    ];

    /// <summary>It rolls up the middle of its parent, which should be as high as the screen.</summary>
    public static CreditRoll Build(SceneObject parent)
    {
        var frame = Ui.Frame(parent, "CreditRoll");
        var page = Ui.Frame(frame, "Page").Place(Align.Bottom, 0, 0, Width, 0).Hidden();
        Scenery.Logo(page).Place(Align.Top, 0, 0, Width, LogoHeight);
        var depth = LogoHeight + Gap;
        foreach (var (index, (id, picture)) in Cast.Index())
        {
            Card(page, id, picture).Place(Align.Top, index % 2 == 0 ? -14 : 14, -depth, Width, CardHeight)
                .With(new Sway { RockDegrees = 1.2f, Period = 4, Phase = index * 0.37f });
            depth += CardHeight + Gap;
        }

        // Far enough behind the others to have the screen to itself.
        depth += (Screen.Height - ThanksHeight) / 2;
        Thanks(page).Place(Align.Top, 0, -depth, Width, ThanksHeight);
        return frame.Add(new CreditRoll { Page = page.Rect, Distance = depth + ((ThanksHeight + Screen.Height) / 2) });
    }

    private static SceneObject Card(SceneObject page, string id, string picture)
    {
        var card = Ui.Image(page, id, Panels.Card).Owner;
        var badge = Ui.Image(card, "Badge", Panels.Well).Place(Align.Left, 13, 1, 88, 88).Owner;
        Ui.Image(badge, "Picture", Pictures.Get(picture)).Sized(72, 72);
        Ui.Text(card, "Role", $"CreditRole{id}", 21, Align.Left, Palette.Coral).Fill(118, 14, 16, 62);
        Ui.Text(card, "Name", $"CreditName{id}", 33, Align.Left).Fill(118, 48, 16, 14);
        return card;
    }

    private static SceneObject Thanks(SceneObject page)
    {
        var sheet = Ui.Image(page, "Thanks", Panels.Sheet).Owner;
        Ui.Text(Ui.Ribbon(sheet, 280), "Title", "CreditEnd", 34).Outlined().Fill(20, 2, 20, 8);
        Ui.Text(sheet, "Text", "CreditThanks", 34).Fill(30, 46, 30, 24);
        return sheet;
    }
}
