namespace Nubbin.Game;

/// <summary>Gives each text in the current language, with the button pictures of the device in use.</summary>
public sealed class StringManager : Singleton<StringManager>
{
    public StringTable _stringList = new([]);

    private readonly HashSet<string> unknownIds = [];

    /// <summary>The ids that were asked for and that the table lacks.</summary>
    public IReadOnlyCollection<string> UnknownIds => unknownIds;

    private static CountryCode Language => AppInfomation.Instance?.countryCode ?? CountryCode.USA;

    private static ButtonGlyphs Glyphs => ConnectController.Instance switch
    {
        { IsConnectJoystick: true, JoystickKind: JoystickKind.PS } => ButtonGlyphs.PS,
        { IsConnectJoystick: true, JoystickKind: JoystickKind.XBox } => ButtonGlyphs.XBox,
        { IsTouchOnly: false } => ButtonGlyphs.Neutral,
        _ => ButtonGlyphs.Mobile,
    };

    /// <summary><see cref="GetString"/> of the game's manager.</summary>
    public static string Text(string id) => Instance?.GetString(id) ?? id;

    /// <summary>The text of an id. An id that the table lacks stands for itself.</summary>
    public string GetString(string id) => Glyphs.Rewrite(Look(id, Language));

    public void StringChange(Label label, string id) => label.Text = GetString(id);

    public void StringChange(Label label, string id, SystemLanguage language) =>
        label.Text = Glyphs.Rewrite(Look(id, AppInfomation.CountryOf(language)));

    /// <summary>Writes a text with some glyphs exchanged, one pair after the other.</summary>
    public void StringChange(Label label, string id, int[] curNumber, int[] newNumber) =>
        label.Text = curNumber.Zip(newNumber).Aggregate(GetString(id), (text, glyphs) =>
            text.Replace(ButtonGlyphs.Tag(glyphs.First), ButtonGlyphs.Tag(glyphs.Second), StringComparison.Ordinal));

    /// <summary>A preview that takes its glyphs from the device named in the id, not from the one in use.</summary>
    public string GetTestString(string id)
    {
        var glyphs = id.Contains("_Console", StringComparison.Ordinal) ? ButtonGlyphs.Neutral
            : id.Contains("_PC", StringComparison.Ordinal) ? ButtonGlyphs.PC
            : id.Contains("_Mobile", StringComparison.Ordinal) ? ButtonGlyphs.Mobile
            : ButtonGlyphs.Neutral;
        return glyphs.Rewrite(Look(id, Language));
    }

    /// <summary>
    /// One more than the number of texts in the run of rows that share an id but for its digits. Rows for a particular
    /// device, which come in threes and have a "_" in their ids, do not count.
    /// </summary>
    public int GetTextCount(string id)
    {
        const int Devices = 3;
        var stem = string.Concat(id.Where(letter => !char.IsAsciiDigit(letter)));
        var run = _stringList.Ids.SkipWhile(row => !row.Contains(stem, StringComparison.Ordinal))
            .TakeWhile(row => row.Contains(stem, StringComparison.Ordinal)).ToList();
        return run.Count - (run.Count(row => row.Contains('_', StringComparison.Ordinal)) / Devices * Devices) + 1;
    }

    protected override void OnCreate()
    {
        Singleton.Ensure<AppInfomation>();
        Singleton.Ensure<ConnectController>();
    }

    private string Look(string id, CountryCode language)
    {
        var text = _stringList.Find(id, language);
        if (text is null && unknownIds.Add(id))
        {
            Log.Warning($"There is no text \"{id}\".");
        }

        return text ?? id;
    }
}
