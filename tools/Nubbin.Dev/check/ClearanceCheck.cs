using System.Globalization;

namespace Nubbin.Dev;

/// <summary>
/// Finds what keeps the player from reading: two panels on top of one another, or a text that is cut, or runs past
/// its panel, its mask or the screen. It measures the screen as it stands, on every device and in every language.
/// </summary>
public static class ClearanceCheck
{
    /// <summary>Less than this, in canvas units, is a touch rather than an overlap.</summary>
    private const float Tolerance = 2;

    /// <summary>Long enough for a screen's menus to have faded in.</summary>
    private const float SettlingTime = 3;

    /// <summary>Longer than any stage takes from its scene's start to play, cinema included.</summary>
    private const float LongestStart = 40;

    private const float PopUpEntryTime = 0.6f, TalkOpenTime = 0.3f;

    /// <summary>Long enough for the clear screen to show all it has.</summary>
    private const float ClearScreenTime = 8;

    private const int FirstTutorial = 10;

    private const string TalkLineId = "Talk1_4_1";

    /// <summary>Less shrinking than this is not seen.</summary>
    private const float Shrinking = 0.1f;

    /// <summary>How a finding shows where a line ends.</summary>
    private const string WordBreak = "／";

    /// <summary>What a heading on a sheet is called (see <c>Ui.Ribbon</c>).</summary>
    private const string RibbonName = "Ribbon";

    /// <summary>A plain sheet this opaque over the whole screen puts what lies under it out of play.</summary>
    private const float DimmingAlpha = 0.3f;

    private static readonly (bool Keyboard, bool Pad, string Name)[] Devices =
        [(true, false, "keyboard"), (true, true, "pad"), (false, false, "touch")];

    /// <summary>The windows that each screen is laid out for: the largest logical screen, and the smallest.</summary>
    private static readonly (int Width, int Height)[] CheckedWindows =
    [
        .. new[] { (Screen.FullWidth, Screen.FullHeight), (Screen.SmallestWindowWidth, Screen.SmallestWindowHeight) }
            .DistinctBy(window => Screen.ForWindow(window.Item1, window.Item2)),
    ];

    /// <summary>
    /// Where a speaker may stand, from the middle of the screen: near each corner of the board, and in the middle.
    /// </summary>
    private static readonly Vector2[] Speakers =
        [new(-600, -330), new(600, -330), new(-600, 330), new(600, 330), Vector2.Zero];

    /// <summary>The stages whose displays differ: the lessons, with and without a companion, and the gauges.</summary>
    private static readonly (string Scene, Level Level)[] Stages =
    [
        ("1_0", Level.EASY), ("1_1", Level.EASY), ("1_2", Level.BABY), ("1_4", Level.EASY), ("2_1", Level.NORMAL),
        ("4_1", Level.HARD),
    ];

    /// <summary>
    /// Every screen, and each kind of stage, with all it can show at once, in the largest logical screen and in the
    /// smallest window. A screen that failed to build is left to the check of the scenes, which names its error: what
    /// was built of it before the error is not what ships.
    /// </summary>
    public static IEnumerable<string> Run() =>
    [
        .. SceneCatalog.Names.Except(StageLayout.Scenes).Select(scene => new GameLauncher { Scene = scene })
            .Concat(Stages.Select(stage => new GameLauncher { Scene = stage.Scene, Level = stage.Level }))
            .SelectMany(launcher => CheckedWindows.Select(window => launcher with { Window = window }))
            .AsParallel().AsOrdered()
            .SelectMany(launcher => Built(launcher.Launch()) is { } world ? OfScreen(world) : []),
    ];

    /// <summary>The world, if it was built without an error.</summary>
    public static World? Built(World world) => world.Journal.Errors is [] ? world : null;

    /// <summary>
    /// A screen once it has come in, with a stage's help, as many pop-ups as it can show, and someone talking
    /// wherever he may stand; and a stage's banner and clear screen too.
    /// </summary>

    public static List<string> OfScreen(World world)
    {
        List<string> findings = [];
        if (ShowStartCard(world))
        {
            // The pop-ups that a stage's start may bring.
            UnlockAll(world);
            findings.AddRange(Of(world));
        }

        Crowd(world);
        findings.AddRange(Of(world));
        foreach (var window in OwnWindows())
        {
            findings.AddRange(OfOpen(world, window));
        }

        PressPause(world);
        findings.AddRange(Of(world));
        PressPause(world);

        foreach (var speaker in Speakers.Where(_ => CanTalk))
        {
            Talk(world, speaker);
            findings.AddRange(Of(world));
        }

        // The pop-ups still waiting from the crowd come in over the clear screen.
        if (!Tutorial.Is(FirstTutorial) && ShowClearCard(world))
        {
            findings.AddRange(Of(world));
        }

        return [.. findings.Distinct()];
    }

    /// <summary>Plays a stage's start until the last line of its title card has come in. False off a stage.</summary>
    public static bool ShowStartCard(World world)
    {
        if (GameManager.Instance?.startUI._startHintText.Owner.Parent?.Get<UiGroup>() is not { } line)
        {
            return false;
        }

        for (var waited = 0; line.Alpha < 1 && waited < Ticks(LongestStart); waited++)
        {
            world.Tick();
        }

        return true;
    }

    /// <summary>Clears a stage where it stands, and plays until its clear screen shows all it has.</summary>
    public static bool ShowClearCard(World world)
    {
        if (GameManager.Instance is not { } stage)
        {
            return false;
        }

        DialogManager.Instance?._dialog.ReSet();
        stage.MarkClear(isNubbin: true);
        stage.MarkClear(isNubbin: false);
        world.Tick(Ticks(ClearScreenTime));
        return true;
    }

    /// <summary>
    /// Brings a screen to all it can show at once: once it has come in (a stage once play has begun, with its help on
    /// show), every pop-up that it has room for.
    /// </summary>
    public static void Crowd(World world)
    {
        if (GameManager.Instance is { } stage)
        {
            var banner = stage.startUI.Owner;
            for (var waited = 0; (!stage.gameStart || banner.ActiveSelf) && waited < Ticks(LongestStart); waited++)
            {
                world.Tick();
            }

            // The stage's name slides in when the language is set, as it is on every change.
            AppInfomation.Required.ChangeLanguage(AppInfomation.Required.countryCode);
        }

        world.Tick(Ticks(SettlingTime));
        if (HelpBox.Instance is { } help && Tutorial.Instance is { } script)
        {
            help.Show(Tables.Strings.Ids.First(id => id.StartsWith(script.TextPrefix(), StringComparison.Ordinal)));
        }

        UnlockAll(world);
    }

    /// <summary>
    /// The windows that a screen opens from its menus, each as its way to open or close it: the options and the
    /// achievements, which the title, the hub and a stage's pause menu share, and the hub's map of the worlds. A window
    /// that writes its words as it opens is opened afresh in each language; the map follows the language by itself.
    /// </summary>
    public static IEnumerable<(Action<bool> Open, bool OpensAfresh)> OwnWindows() =>
    [
        .. OptionManager.Instance is { } options ? [(options.Open, true)] : Array.Empty<(Action<bool>, bool)>(),
        .. AchievementDisplay.Instance is { } achievements
            ? [(achievements.Open, true)]
            : Array.Empty<(Action<bool>, bool)>(),
        .. IntroWorldManager.Instance is { } hub && IntroStageManager.Instance is { } map
            ? [(isOpen => (isOpen ? (Action)hub.EnterThePortal : map.OnBackButton)(), false)]
            : Array.Empty<(Action<bool>, bool)>(),
    ];

    /// <summary>What every device and language shows of the screen with one of its windows open, then shut.</summary>
    public static List<string> OfOpen(World world, (Action<bool> Open, bool OpensAfresh) window)
    {
        var open = window.Open;
        open(true);
        world.Tick(Ticks(SettlingTime));
        void Afresh()
        {
            open(false);
            open(true);
        }

        var findings = Of(world, window.OpensAfresh ? Afresh : null);
        open(false);
        world.Tick(Ticks(SettlingTime));
        return findings;
    }

    /// <summary>Presses the pause key, which opens a pause menu or closes what is open, and lets it play.</summary>
    private static void PressPause(World world)
    {
        var keyboard = world.Get<InputSystem>().Keyboard;
        keyboard.Set(Key.Escape, true);
        world.Tick();
        keyboard.Set(Key.Escape, false);
        world.Tick(Ticks(SettlingTime));
    }

    /// <summary>Unlocks every achievement. Those that find no place wait their turn.</summary>
    private static void UnlockAll(World world)
    {
        for (var id = AchievementId.Achiev1; id < AchievementId.Total; id++)
        {
            AchievementManager.Instance?.Achieve(id);
        }

        world.Tick(Ticks(PopUpEntryTime));
    }

    /// <summary>Whether the screen has talks, none of which is under way.</summary>
    public static bool CanTalk => DialogManager.Instance is { _dialogInfo.Count: > 0 } && !DialogManager.IsAnyOpen;

    /// <summary>Opens the talk box over a speaker who stands so far from the middle of the screen.</summary>
    public static void Talk(World world, Vector2 speaker)
    {
        var talk = DialogManager.Required._dialog;
        talk.InitDialog(DialogCharacter.Nubbin, speaker, Vector2.Zero, RolePosition.Left, CharacterFace.Default);
        world.Tick(Ticks(TalkOpenTime));
        var line = StringManager.Text(TalkLineId);
        talk.PlayDialog(DialogCharacter.Nubbin, RolePosition.Left, line, CharacterFace.Default);
        talk.StopTextAnimation();
    }

    /// <summary>What every device and language shows of the screen as it stands.</summary>
    /// <param name="afresh">What shows the screen again once the language has changed, if it does not follow.</param>
    public static List<string> Of(World world, Action? afresh = null)
    {
        List<string> findings = [];
        foreach (var (keyboard, pad, device) in Devices)
        {
            ConnectController.Instance?.IsConnectKeyBoard = keyboard;
            ConnectController.Instance?.IsConnectJoystick = pad;
            foreach (var language in TextLanguages.All.Select(known => known.Code))
            {
                AppInfomation.Instance?.ChangeLanguage(language);
                afresh?.Invoke();

                // Fitted pills take their sizes late in a frame, and the rows that hold them in the next.
                world.Tick(2);
                findings.AddRange(Findings().Select(finding =>
                    $"scene {Scenes.ActiveName} at {Units(Screen.Size)}: {finding} ({language}, {device})"));
            }
        }

        return [.. findings.Distinct()];
    }

    /// <summary>What is wrong with the screen as it stands now.</summary>
    public static List<string> Findings()
    {
        Survey survey = new();
        foreach (var canvas in Canvas.Showing())
        {
            survey.Walk(canvas.Owner, new Inherited(1, WholeScreen, null));
        }

        return [.. survey.Overlaps(), .. survey.Straddles(), .. survey.Cuts, .. survey.Stacked()];
    }

    /// <summary>The whole logical screen as it stands.</summary>
    private static Area WholeScreen => new(Vector2.Zero, Screen.Size);

    private static string Units(Vector2 size) => string.Create(CultureInfo.InvariantCulture, $"{size.X}×{size.Y}");

    private static int Ticks(float seconds) => (int)MathF.Ceiling(seconds * World.TicksPerSecond);

    private static bool IsInside(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X - Tolerance && inner.Min.Y >= outer.Min.Y - Tolerance &&
        inner.Max.X <= outer.Max.X + Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    private static bool HasRoom(Area area) => area.Size.X > Tolerance && area.Size.Y > Tolerance;

    /// <summary>A plain strip across the whole width of the screen at its top or its foot: the bar of a film.</summary>
    private static bool IsBar(Area area) => area.Size.X >= Screen.Width - Tolerance && HasRoom(area) &&
        (area.Min.Y <= Tolerance || area.Max.Y >= Screen.Height - Tolerance) && area.Size.Y < Screen.Height / 2;

    private static Area Union(Area a, Area b) => HasRoom(a)
        ? new Area(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max) - Vector2.Min(a.Min, b.Min))
        : b;

    /// <summary>What a part of the tree is drawn with: its opacity, what cuts it, and its panel.</summary>
    private readonly record struct Inherited(float Alpha, Area Mask, Area? Panel);

    /// <summary>
    /// One thing to read, seen as a whole: a panel that no other panel holds, with whatever is drawn beside it in the
    /// frame that it fills; or words that stand on the scenery.
    /// </summary>
    private sealed class Piece(SceneObject owner)
    {
        public SceneObject Owner => owner;

        public Area Area { get; set; }

        public bool Holds(Piece other) => other.Owner.IsWithin(owner);

        /// <summary>
        /// Whether it is laid out on another on the same screen: within it, or a ribbon across its edge.
        /// </summary>
        public bool LiesOn(Piece other) => (IsInside(Area, other.Area) || owner.Name == RibbonName) &&
            owner.GetInParent<Canvas>() == other.Owner.GetInParent<Canvas>();
    }

    private sealed class Survey
    {
        private readonly List<Piece> _pieces = [];
        private readonly Dictionary<SceneObject, Piece> _byOwner = [];
        private readonly Dictionary<SceneObject, Area> _filled = [];
        private readonly List<(SceneObject Owner, Area Area)> _bars = [];

        public List<string> Cuts { get; } = [];

        /// <summary>The windows that are drawn, whose dimmers should each put all else out of play.</summary>
        private List<SceneObject> Windows { get; } = [];

        /// <summary>A window is read alone: a second one opened over it hides it, or waits.</summary>
        public IEnumerable<string> Stacked() => Windows.Skip(1).Select(window =>
            $"{window} is drawn over {Windows[0]}, and both are open at once");

        public IEnumerable<string> Overlaps()
        {
            var pieces = _pieces.FindAll(piece => HasRoom(piece.Area));
            for (var i = 0; i < pieces.Count; i++)
            {
                for (var j = i + 1; j < pieces.Count; j++)
                {
                    var (a, b) = (pieces[i], pieces[j]);
                    if (!a.Holds(b) && !b.Holds(a) && !b.LiesOn(a) && HasRoom(a.Area.Overlap(b.Area)))
                    {
                        yield return $"{b.Owner} covers {a.Owner}";
                    }
                }
            }
        }

        /// <summary>What lies across the inner edge of a letterbox bar: half on the picture, half on the bar.</summary>
        public IEnumerable<string> Straddles() =>
            from piece in _pieces
            where HasRoom(piece.Area)
            from bar in _bars
            where HasRoom(piece.Area.Overlap(bar.Area)) && !IsInside(piece.Area, bar.Area)
            select $"{piece.Owner} lies across the edge of {bar.Owner}";

        public void Walk(SceneObject target, Inherited state, Piece? piece = null)
        {
            // What is drawn beside a panel in the frame that it fills belongs with it, and is held by it.
            if (target.Parent is { } parent && _filled.TryGetValue(parent, out var filling))
            {
                (piece, state) = (piece ?? _byOwner.GetValueOrDefault(parent), state with { Panel = filling });
            }
            foreach (var group in target.Components.OfType<UiGroup>().Where(group => group.Enabled))
            {
                state = state with { Alpha = state.Alpha * Maths.Clamp01(group.Alpha) };
            }

            if (state.Alpha <= 0)
            {
                return;
            }

            if (target.Get<Modal>() is not null)
            {
                Windows.Add(target);

                // A window's words may slide out of its mask as a strip's do, but the window itself must show whole.
                if (!IsInside(target.Rect.ScreenArea, WholeScreen))
                {
                    Cuts.Add($"{target} reaches past the edge of the screen");
                }
            }

            if (target.Get<UiImage>() is { Enabled: true, Alpha: > 0 } image && image.Alpha * state.Alpha > 0)
            {
                piece = Look(image, state, piece);
                if (image.Picture is PanelPicture)
                {
                    state = state with { Panel = image.Rect.ScreenArea };
                }
            }

            if (target.Get<Label>() is { Enabled: true, Alpha: > 0, Text.Length: > 0 } label)
            {
                piece = Read(label, state, piece);
            }

            if (target.Get<UiMask>() is { Enabled: true } mask)
            {
                state = state with { Mask = state.Mask.Overlap(mask.Rect.ScreenArea) };
            }

            foreach (var child in target.Children.Where(Canvas.Includes))
            {
                Walk(child, state, piece);
            }
        }

        private Piece? Look(UiImage image, Inherited state, Piece? piece)
        {
            var area = image.Rect.ScreenArea.Overlap(state.Mask);
            if (image.Picture is null && IsInside(WholeScreen, area) && image.Alpha * state.Alpha >= DimmingAlpha)
            {
                // A dimmer or a curtain: what came before is out of play.
                _pieces.Clear();
                _byOwner.Clear();
                _filled.Clear();
                _bars.Clear();
                return null;
            }

            if (image.Picture is null && IsBar(area))
            {
                _bars.Add((image.Owner, area));
                return piece;
            }

            var fills = image.Rect.AnchorMin == Vector2.Zero && image.Rect.AnchorMax == Vector2.One;
            if (image is { Picture: PanelPicture, Owner.Parent: { } frame } && fills && frame.Get<Canvas>() is null)
            {
                _filled[frame] = area;
                piece ??= Start(frame);
            }

            if (piece is null && image.Picture is PanelPicture)
            {
                piece = Start(image.Owner);
            }

            if (piece is not null && image.Picture is not null)
            {
                piece.Area = Union(piece.Area, area);
            }

            return piece;
        }

        private Piece Read(Label label, Inherited state, Piece? piece)
        {
            var written = label.Rect.OnScreen(label.TextArea);
            var shown = written.Overlap(state.Mask);
            if (!HasRoom(shown))
            {
                // Wholly out of its mask, as a strip that has slid away.
                return piece ?? Start(label.Owner);
            }

            var text = $"\"{label.Text.ReplaceLineEndings("$")}\"";
            if (label.Layout.SplitsWord)
            {
                var lines = string.Join(WordBreak, label.Layout.LineTexts.Select(line => line.TrimEnd('\n')));
                Cuts.Add($"{label.Owner} breaks a word of {text} that does not fit its line: \"{lines}\"");
            }
            else if (SmallestInSmallestWindow(label, written) is var pixels && pixels < Screen.SmallestReadable)
            {
                var (size, window) = (Pixels(pixels), Units(Screen.Size * Screen.LeastPixelsPerUnit));
                Cuts.Add($"{label.Owner} shows {text} {size} px high in the smallest window of its screen, {window}");
            }
            else if (label.Owner.GetInParent<AskedTextSize>() is { } asked &&
                label.Layout.FontSize < asked.Size - Shrinking)
            {
                var (size, least) = (Pixels(label.Layout.FontSize), Pixels(asked.Size));
                Cuts.Add($"{label.Owner} shrinks {text} to {size}, below the {least} that its panel asks");
            }
            else if (label.Overflows)
            {
                Cuts.Add($"{label.Owner} is too small for {text}");
            }
            else if (!IsInside(written, state.Mask))
            {
                Cuts.Add($"{label.Owner} shows {text} cut by its mask");
            }
            else if (state.Panel is { } panel && HasRoom(written.Overlap(panel)) && !IsInside(written, panel))
            {
                Cuts.Add($"{label.Owner} runs {text} past its panel");
            }
            else if (!IsInside(written, WholeScreen))
            {
                Cuts.Add($"{label.Owner} runs {text} off the screen");
            }

            piece ??= Start(label.Owner);
            piece.Area = Union(piece.Area, shown);
            return piece;
        }

        /// <summary>
        /// How tall its smallest letters stand, in pixels, in the smallest window that shows a screen of this size,
        /// where a unit is as small as it gets.
        /// </summary>
        private static float SmallestInSmallestWindow(Label label, Area written)
        {
            var scale = label.TextArea.Size.Y > 0 ? written.Size.Y / label.TextArea.Size.Y : 1;
            return label.Layout.SmallestSize * scale * Screen.LeastPixelsPerUnit;
        }

        private static string Pixels(float size) => size.ToString("0.#", CultureInfo.InvariantCulture);

        private Piece Start(SceneObject owner)
        {
            if (!_byOwner.TryGetValue(owner, out var piece))
            {
                _pieces.Add(piece = _byOwner[owner] = new Piece(owner));
            }

            return piece;
        }
    }
}
