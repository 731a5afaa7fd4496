/*
 * Checks the path of a text from a CSV table to the screen: reading and deciphering the table,
 * choosing the language from the device's locale, and swapping button sprites for the device in
 * use. It also covers the rules TextCheck applies to the table rows and to ids in code. Use puts a
 * small table in place of the game's own, and has to run once StringManager exists but before a
 * label reads its text, hence inside the callback given to Start.
 */
using System.Text.RegularExpressions;

namespace Nubbin.Tests;

public class TextTests
{
    private const string Header = "ID,Korea,Japan,USA,China,China-TR,DE,FR\n";
    private const string Prompt = "<sprite=16>+<sprite=19> <sprite=19> <sprite=41>";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_table_reads_alike_plain_or_enciphered(bool isEnciphered)
    {
        // Packs the odd cases into one table: mixed line breaks, a quoted comma, a cell beyond the
        // header, a blank line, a row without an id and a row that is too short. "007" is read as
        // the number 7 and "2.5" as a float.
        const string Table = "ID,A,B\r\n007,2.5,\"a,b\",extra\n\n,skipped\n\r너빈,a^b$c\n";
        var cipher = SettingsFile.TableCipher;
        var rows = CSVReader.Read(isEnciphered ? cipher.TotalEncrypt(Table) + "\nignored" : Table, cipher);

        Assert.Equal([[7, 2.5f, "\"a,b\""], ["너빈", "a^b$c"]], rows.Select(row => row.Cells.Values.ToArray()));
        Assert.Equal(("a,b\nc", 5), (rows[1].Text("A"), rows[1].Line));
    }

    [Fact]
    public void The_cipher_shifts_by_its_two_leading_digits() =>
        Assert.Equal("abc", SettingsFile.TableCipher.TotalDecrypt(SettingsFile.TableCipher.AESEncryptString("34bad")));

    [Fact]
    public void A_label_follows_the_language_and_the_device()
    {
        Label label = null!;
        new Installation { Device = new Device { Language = SystemLanguage.Other } }.Start(() =>
        {
            Use($"Go,k,j,{Prompt},c,t,Los,f");
            label = new SceneObject("Label").With(new TextLanguageChange { _id = "Go", _blankStr = "-" }).Add<Label>();
        });
        Assert.Equal($"-{Prompt}", label.Text);

        // No tick runs between these steps, so the label has to react to the change of device or
        // language itself.
        var pad = Input.Controllers.Connect("DualShock 4");
        Assert.Equal("-<sprite=10>+<sprite=11> <sprite=11> <sprite=57>", label.Text);
        Input.Controllers.Disconnect(pad);
        Assert.Equal($"-{Prompt}", label.Text);
        Input.Controllers.HasKeyboard = false;
        // On touch the pair joined by + becomes one sprite, and the last sprite has no
        // counterpart, which leaves the trailing space.
        Assert.Equal("-<sprite=47> <sprite=9> ", label.Text);
        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);
        Assert.Equal("-Los", label.Text);
    }

    [Theory]
    [InlineData(SceneNames.NewIntro)]
    [InlineData(SceneNames.PlanetLobby)]
    public void Words_for_touch_are_shown_only_by_touch(string scene)
    {
        using var play = LegacyFrontEnd.Open(scene, openStages: 1, prepare: null).Tick(2);
        Assert.DoesNotContain(Shown(), SpeaksOfTouch);

        Input.Controllers.HasKeyboard = false;
        play.Tick();
        Assert.Contains(Shown(), SpeaksOfTouch);

        // Inactive labels are read too, so a text on a window that is still closed also counts.
        static IEnumerable<string> Shown() => Find.Roots()
            .SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true)).Select(label => label.Text);

        static bool SpeaksOfTouch(string text) => Regex.IsMatch(text, @"\b(touch|tap)\b", RegexOptions.IgnoreCase);
    }

    /// <summary>
    /// For Chinese the region or script decides, in either letter case: HK, Hant and tw lead to the
    /// traditional texts, the other cases to the simplified ones. A language without texts of its
    /// own gives ETC.
    /// </summary>
    [Theory]
    [InlineData("ko", "KR", CountryCode.Korea)]
    [InlineData("de", "AT", CountryCode.Germany)]
    [InlineData("en", null, CountryCode.USA)]
    [InlineData("zh", null, CountryCode.China)]
    [InlineData("zh", "CN", CountryCode.China)]
    [InlineData("zh", "Hans", CountryCode.China)]
    [InlineData("zh", "HK", CountryCode.ChineseTraditional)]
    [InlineData("zh", "Hant", CountryCode.ChineseTraditional)]
    [InlineData("zh", "tw", CountryCode.ChineseTraditional)]
    [InlineData("es", "ES", CountryCode.ETC)]
    [InlineData("", null, CountryCode.ETC)]
    public void A_locale_names_the_language_of_the_texts(string tag, string? region, CountryCode language) =>
        Assert.Equal(language, AppInfomation.CountryOf(new SystemLanguage(tag, region)));

    [Theory]
    [InlineData("zh-Hant", "zh", "Hant")]
    [InlineData("de_AT", "de", "AT")]
    [InlineData("EN", "en", null)]
    [InlineData("fr-", "fr", null)]
    public void A_locale_tag_parts_into_its_language_and_region(string tag, string language, string? region) =>
        Assert.Equal(new SystemLanguage(language, region), SystemLanguage.Parse(tag));

    [Fact]
    public void An_unknown_id_stands_for_itself_and_is_logged_once()
    {
        var logged = 0;
        // The counter is attached after the start, so entries logged while starting are left out.
        new Installation().Start().Journal.Written += (_, _) => logged++;

        // The tuple is evaluated from left to right, so logged is read after both lookups.
        Assert.Equal(("Nope", "Nope", 1), (StringManager.Text("Nope"), StringManager.Text("Nope"), logged));
    }

    [Theory]
    [InlineData("Talk0", 3)]
    [InlineData("Missing", 1)]
    public void Texts_are_counted_in_their_first_run_without_those_for_devices(string id, int count)
    {
        // B ends the first run, so Talk4 is not counted, and the five lines before it come to 3
        // because of the device variants. An id without any such texts still gives 1.
        new Installation().Start(() => Use("A\nTalk1\nTalk2_PC\nTalk2_Mobile\nTalk2_Console\nTalk3\nB\nTalk4"));

        Assert.Equal(count, StringManager.Required.GetTextCount(id));
    }

    /// <summary>
    /// Each table has exactly one flaw. In the tag case the Korean text has {0} and &lt;b&gt; in
    /// another order and is not reported; only the German one, which lacks {0}, is.
    /// </summary>
    [Theory]
    [InlineData("A,a,a,a,a,a,a,a\nA,a,a,a,a,a,a,a", "t.csv:3: \"A\" is already given at t.csv:2")]
    [InlineData("A,a,a,a, a,a,a,a,a", "t.csv:2: expected an id and 7 texts, not 8")]
    [InlineData("A,a,a,a,a, ,a,a", "t.csv:2: expected a text under China-TR")]
    [InlineData("A,{0}<b>,<b>{0},<b>{0},<b>{0},<b>{0},<b>,<b>{0}", "t.csv:2: expected DE to have the tags")]
    [InlineData("A,a,a,a?,a,a,a?,a ?", "t.csv:2: expected FR to keep a no-break space")]
    public void The_check_names_each_flaw(string rows, string finding) =>
        Assert.StartsWith(finding,
            Assert.Single(TextCheck.CheckRows(CSVReader.Read(Header + rows).Select(row => ("t.csv", row)))));

    [Fact]
    public void The_check_finds_whole_ids_in_code() => Assert.Equal(
        ["A", "B"],
        TextCheck.IdsIn("""StringManager.Text("A"); Ui.Text(row, "Name", "B"); s.GetString("Stage" + n);"""));

    private static void Use(string rows) =>
        StringManager.Required._stringList = new StringTable(CSVReader.Read(Header + rows));
}
