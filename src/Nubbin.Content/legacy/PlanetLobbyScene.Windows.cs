/*
 * Builds the message and question windows and the settings panel on a canvas of their own. Veiled
 * makes the hidden, dimmed frame; Message and Ask put a question with one or two buttons in it and
 * hand back the window with its label. The buttons only call the delegates they were given, so
 * showing and hiding is left to the callers' code. SettingsPanel wires its buttons to the Setting
 * that it creates last.
 */
namespace Nubbin.Content;

// The lobby's small windows and its settings.
public sealed partial class PlanetLobbyScene
{
    /// <summary>
    /// Each language is written in its own script and shown as it stands, not through a text id.
    /// SettingsPanel makes one button per entry, so a country added here also appears in the list.
    /// </summary>
    private static readonly Dictionary<CountryCode, string> Countries = new()
    {
        [CountryCode.Korea] = "한국어",
        [CountryCode.USA] = "English",
        [CountryCode.Japan] = "日本語",
        [CountryCode.China] = "中文",
    };

    private readonly SceneObject windows = Ui.Canvas("Windows", Ui.WindowOrder);

    /// <summary>A hidden frame that dims what is behind it.</summary>
    private SceneObject Veiled(string name) => Ui.Dimmer(Ui.Frame(windows, name).Hidden()).Owner.Parent!;

    /// <summary>
    /// The window is passed to the close action, so a caller can act on it before its own variable
    /// has been assigned, as the pop-up does. A null textId is for a text that is set later.
    /// </summary>
    private (SceneObject Window, Label Text) Message(string name, string? textId, string icon,
        Action<SceneObject> close)
    {
        var window = Veiled(name);
        var (_, text, row) = Ui.Question(window, "Question", textId, icon);
        Ui.Button(row, $"{name}OK", "OK", () => close(window));
        return (window, text);
    }

    private (SceneObject Window, Label Text) Ask(string name, string textId, string icon, Action agree, Action close)
    {
        var window = Veiled(name);
        var (_, text, row) = Ui.Question(window, "Question", textId, icon);
        Ui.Button(row, $"{name}Yes", "Yes", agree);
        Ui.Button(row, $"{name}Close", "Close", close, look: Panels.Quiet);
        return (window, text);
    }

    private Setting SettingsPanel()
    {
        // The handlers below capture this variable, not its value, so they see the Setting
        // assigned in the return statement. None of them may run before that.
        Setting setting = null!;
        var root = Ui.Frame(windows, "Setting").Hidden();
        var dimmer = Piece(root, "Panel");
        Ui.Dimmer(dimmer.Owner, 0.7f);
        var sheet = Piece(root, "BackGround").Sized(560, 360).With(new UiImage { Picture = Panels.Sheet });
        Ui.Button(sheet.Owner, "Language", "OptionLanguage", () => setting.LanguageWindow(), "globe")
            .Place(Align.Bottom, 0, 34, 300, 62);
        var back = Piece(sheet.Owner, "Return");
        Ui.IconButton(back.Owner, "CloseSetting", "close", () => setting.OpenSetting(), 60)
            .Place(Align.TopRight, 16, 16);
        var title = Piece(sheet.Owner, "Stage");
        Ui.Text(Ui.Ribbon(title.Owner, 340), "Title", "Option", size: 34).Outlined().Fill(20, 2, 20, 8);
        // At x -100 and 100 with a width of 190, the switches cover -195 to -5 and 5 to 195, which
        // leaves 10 between them.
        var (music, effects) = (Switch("Music", "OptionMusic", "music", -100, () => setting.BGMSound()),
            Switch("Effects", "Effects", "speaker", 100, () => setting.FXSound()));

        var languages = Veiled("Languages");
        var list = Ui.Column(Ui.Window(languages, "Window", 500, 430, "OptionLanguage", () => setting.LanguageWindow()),
            "List").Fill(30, 50, 30, 20);
        return setting = root.Add(new Setting
        {
            pieces = [dimmer, sheet, back, title, music.Piece, effects.Piece],
            bgmImage = music.Face,
            fxImage = effects.Face,
            languageWindow = languages,
            countryImages = Countries.ToDictionary(country => country.Key, country =>
            {
                var button = Ui.Button(list, country.Key.ToString(), null, () => setting.ChangeCountry(country.Key))
                    .Sized(320, 66);
                button.Owner.GetInChildren<Label>()!.Text = country.Value;
                return button.Image;
            }),
        });

        (UiGroup Piece, UiImage Face) Switch(string name, string textId, string icon, float x, Action flip)
        {
            var piece = Piece(sheet.Owner, $"{name}Switch").Place(Align.Center, x, 30, 190, 160);
            Ui.Text(piece.Owner, "Text", textId).Place(Align.Bottom, 0, 0, 190, 36);
            return (piece, Ui.IconButton(piece.Owner, name, icon, flip, 112).Place(Align.Top).Image);
        }

        // Each piece has its own group and starts at alpha 0, so showing the root is not enough to
        // make the panel visible; the pieces' alpha has to be raised as well.
        static UiGroup Piece(SceneObject parent, string name) => Ui.Frame(parent, name).Add(new UiGroup { Alpha = 0 });
    }
}
