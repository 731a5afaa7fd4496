/*
 * Builds small interfaces in a test world and measures what comes out: glyph pictures, sizes,
 * scales, and the findings of OverflowCheck and ClearanceCheck. Most tests place elements by hand
 * with chosen numbers, so that one fault, or none, follows from the geometry. The checks name an
 * element by its path from the canvas, so renaming one here changes the expected text as well.
 * Where a component reacts over time, the world is ticked before anything is read.
 */
namespace Nubbin.Tests;

public class InterfaceKitTests
{
    /// <summary>
    /// An unknown pad falls back to the lettered pictures. The pad rows name four pictures for
    /// three glyphs, since one glyph may be drawn with more than one picture.
    /// </summary>
    [Theory]
    [InlineData(true, null, "key-r key-space key-escape")]
    [InlineData(true, "DualShock", "shapes-left-trigger shapes-right-trigger shapes-south shapes-start")]
    [InlineData(true, "Unheard-of pad", "letters-left-trigger letters-right-trigger letters-south letters-start")]
    [InlineData(false, null, "touch-load touch-action touch-tap")]
    public void Glyphs_show_the_device_in_use(bool hasKeyboard, string? pad, string pictures)
    {
        var world = new WindowsGame(hasKeyboard ? Hands.Keyboard : Hands.Touch).World;
        var label = Ui.Label(Ui.Canvas("Canvas"), "Label", Glyphs.Load + Glyphs.Confirm + Glyphs.Pause);
        // Forces a layout before the pad connects, so the test also proves that a label already
        // laid out changes its pictures with the device.
        _ = label.Layout;
        _ = pad is null ? null : Input.Controllers.Connect(pad);
        world.Tick(2);

        Assert.Equal(pictures.Split(' ').Select(name => Pictures.Get($"glyphs/{name}")),
            label.Layout.Glyphs.Select(placed => placed.Glyph.Sprite).OfType<Picture>());
    }

    /// <summary>
    /// The null row keeps the font size the box is built with.
    /// </summary>
    [Theory]
    [InlineData(null, 18)]
    [InlineData(45, 30)]
    public void The_talk_box_sizes_its_end_marker_by_the_markers_font_size(int? size, float height)
    {
        var world = new WindowsGame(Hands.Keyboard).World;
        // Hidden while it is built, so the font size is already set when the canvas is first
        // shown.
        var canvas = Ui.Canvas("Canvas").Hidden();
        var marker = TalkBox.Build(canvas)._triangle;
        marker.Owner.Require<FontSizeController>().SIZE = size ?? marker.Owner.Require<FontSizeController>().SIZE;
        canvas.SetActive(true);
        world.Tick();

        // The marker keeps its 26 to 18 shape at any size: a height of 30 gives a width of about
        // 43.3.
        Assert.Equal(new Vector2(height * 26 / 18, height), marker.Rect.Size);
    }

    [Fact]
    public void The_check_finds_a_text_that_is_too_long_in_one_language_even_on_a_hidden_label()
    {
        var world = new GameLauncher
        {
            Scene = WindowsFixture.SceneName,
            Build = () =>
            {
                var hidden = Ui.Canvas("Canvas").Hidden();
                // "Save" fits in 80, but its French form "Enregistrer" does not.
                Ui.Text(hidden, "Fixed", "Save").Sized(80, 32);
                // This label holds no text yet; MayShow names a key it may show later, so the
                // check can measure that in each language too.
                Ui.Label(hidden, "Written").Sized(95, 32).MayShow("NewGame");
            },
        }.Launch();

        var findings = new OverflowCheck().Of(world);
        Assert.Contains(findings, finding => finding.Contains("Canvas/Fixed") && finding.Contains("Enregistrer"));
        Assert.Contains(findings, finding => finding.Contains("Canvas/Written") && finding.Contains("Nouvelle partie"));
        // The English texts fit, which shows that the findings come from the translations and not
        // from the boxes alone.
        Assert.DoesNotContain(findings, finding => finding.Contains("(USA)"));
    }

    [Fact]
    public void The_clearance_check_finds_panels_over_one_another_and_words_that_leave_their_panel()
    {
        _ = new WindowsGame(Hands.Keyboard).World;
        var canvas = Ui.Canvas("Canvas", order: Ui.WindowOrder);
        Ui.Image(canvas, "Hint", Panels.Card).Place(Align.Bottom, 0, 30, 600, 100);
        // The hint reaches 300 to the right of the middle and from 30 to 130 up, so a prompt
        // placed at 280, 40 lands on it.
        Ui.Prompt(canvas, Glyphs.Dash, "PromptDash").Place(Align.Bottom, 280, 40);
        var card = Ui.Card(canvas, "Card").Place(Align.Top, 0, -30, 300, 120);
        // A badge lying within its own card is no clash; the last assertion relies on this.
        Ui.Image(card, "Badge", Panels.Pill).Place(Align.TopLeft, 10, -10, 60, 40);
        var pill = Ui.Image(card, "Pill", Panels.Pill).Place(Align.Bottom, 0, 10, 120, 40).Owner;
        // Starting 60 into a pill 120 wide leaves only 60 for the words, though the label itself
        // is 200 wide.
        Ui.Label(pill, "Words", "A long line").Place(Align.Left, 60, 0, 200, 40);
        var tight = Ui.Label(canvas, "Tight", "Far too many words for so small a label")
            .Place(Align.Left, 40, -100, 120, 20);
        // A least scale of 1 forbids shrinking, so the words must be reported as not fitting
        // instead of being made smaller.
        tight.MinScale = 1;
        Ui.Label(canvas, "Credits", "スタッフロール").Place(Align.Right, -40, 0, 60, 200).MinScale = 1;
        Ui.Label(canvas, "Fine", "Fine print", size: 12).Place(Align.Top, 0, -200, 200, 40);
        // This label may shrink, unlike the two above; the finding is that it does so although the
        // card asks for body-sized text.
        var asking = Ui.Card(canvas, "Asking").Place(Align.TopLeft, 40, -200, 130, 50)
            .With(new AskedTextSize { Size = Ui.Body });
        Ui.Label(asking, "Words", "Sauvegarder").Fill(8);

        var findings = ClearanceCheck.Findings();

        Assert.Contains("Canvas/PromptDash covers Canvas/Hint", findings);
        Assert.Contains(findings, finding =>
            finding.StartsWith("Canvas/Card/Pill/Words runs \"A long line\" past", StringComparison.Ordinal));
        Assert.Contains(findings, finding => finding.StartsWith("Canvas/Tight is too small", StringComparison.Ordinal));
        Assert.Contains(findings, finding => finding.StartsWith(
            "Canvas/Credits breaks a word of \"スタッフロール\" that does not fit its line: \"スタ／", StringComparison.Ordinal));
        Assert.Contains(findings, finding =>
            finding.StartsWith("Canvas/Asking/Words shrinks \"Sauvegarder\" to ", StringComparison.Ordinal));
        // The smallest window is 0.8 of 1280×720, so a size of 12 comes out at 12 × 0.8 = 9.6
        // pixels.
        Assert.Contains(
            "Canvas/Fine shows \"Fine print\" 9.6 px high in the smallest window of its screen, 1024×576", findings);
        Assert.DoesNotContain(findings, finding => finding.Contains("Badge"));
    }

    [Fact]
    public void The_clearance_check_finds_what_runs_off_the_smallest_screen_though_it_fits_the_largest()
    {
        var world = new WindowsGame(Hands.Keyboard).World;
        var canvas = Ui.Canvas("Canvas", order: Ui.WindowOrder);
        // Spans 640 to 940 from the left edge, so it needs a screen at least 940 wide; the pinned
        // label ends at 210.
        Ui.Label(canvas, "Fixed", "Placed for a wide screen").Place(Align.TopLeft, 640, -40, 300, 40);
        Ui.Label(canvas, "Pinned", "Pinned to its corner").Place(Align.BottomLeft, 10, 10, 200, 30);
        Assert.Empty(ClearanceCheck.Findings());

        Screen.Fit(world, 640, 360);

        var findings = ClearanceCheck.Findings();
        // A window of 640×360 pixels is laid out as 800×450 units, so the fixed label is cut at
        // 800 while the pinned one still fits.
        Assert.Equal(new Vector2(800, 450), Screen.Size);
        Assert.Equal(["Canvas/Fixed shows \"Placed for a wide screen\" cut by its mask"], findings);
    }

    /// <summary>
    /// With words of 40 the window shrinks to 2400 × 0.515 = 1236 and fits. With words of 14 it
    /// stops at about 2357, where they are still some 13.7 high, and stays cut off.
    /// </summary>
    [Theory]
    [InlineData(40, 0.515f, false)]
    [InlineData(14, 0.982f, true)]
    public void A_window_too_wide_for_the_screen_shrinks_only_as_far_as_its_smallest_words_still_read(
        float textSize, float scale, bool isCut)
    {
        var world = new WindowsGame(Hands.Keyboard).World;
        var window = Ui.Window(Ui.Canvas("Canvas", order: Ui.WindowOrder), "Wide", 2400, 300);
        Ui.Label(window, "Words", "Read me", size: textSize).Place(Align.Center, 0, 0, 400, 60);
        world.Tick(2);

        Assert.Equal(scale, window.Transform.LocalScale.X, 0.001f);
        Assert.Equal(isCut, ClearanceCheck.Findings().Contains("Canvas/Wide reaches past the edge of the screen"));
    }

    /// <summary>
    /// The row slides only as far as the choice demands. On the small screen, choosing 7 shows 4 to
    /// 7, and choosing 2 after that shows 2 to 5, not 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, new[] { 0, 7 }, "01234567")]
    [InlineData(640, 360, new[] { 0 }, "0123")]
    [InlineData(640, 360, new[] { 6 }, "3456")]
    [InlineData(640, 360, new[] { 7, 2 }, "2345")]
    public void A_row_of_stages_too_long_for_the_screen_shows_as_many_as_fit_with_the_chosen_one_among_them(
        int width, int height, int[] choices, string shown)
    {
        var world = new WindowsGame(Hands.Keyboard).World;
        Screen.Fit(world, width, height);
        // The width holds all eight slots: 8 × 148 of spacing and 44 of padding make 1228.
        var tray = Ui.Frame(Ui.Canvas("Canvas"), "Tray").Place(Align.Bottom, 0, 58, 1228, 116);
        UiGroup[] slots =
            [.. Enumerable.Range(0, 8).Select(_ => Ui.Frame(tray, "Slot").Sized(140, 100).Add(new UiGroup()))];
        var chosen = 0;
        tray.Add(new ShowsChosenStage { Spacing = 148, Padding = 44, Slots = slots, Chosen = () => chosen });
        foreach (var choice in choices)
        {
            // Ticked after each choice, because where the row stands now depends on where the
            // choice before left it.
            chosen = choice;
            world.Tick();
        }

        var onScreen = new Area(Vector2.Zero, Screen.Size);
        Assert.Equal(shown, string.Concat(slots.Index().Where(slot => slot.Item.Alpha > 0).Select(slot => slot.Index)));
        // The overlap with the screen equals the slot's own area only if no part of the slot is
        // cut off.
        Assert.All(slots.Where(slot => slot.Alpha > 0), slot => Assert.Equal(
            slot.Owner.Rect.ScreenArea, slot.Owner.Rect.ScreenArea.Overlap(onScreen)));
    }

    [Fact]
    public void The_clearance_check_opens_the_windows_that_a_screen_owns_to_measure_them()
    {
        var world = new WindowsGame(Hands.Keyboard).World;
        var options = Find.Named("Options")!.Child("Window");
        Ui.Label(options, "Tight", "A line far too long for its place").Place(Align.Center, 0, 0, 60, 20);
        world.Tick(2);

        // The window is closed, so a plain run passes over its label; OwnWindows and OfOpen are
        // what bring it to be measured.
        Assert.DoesNotContain(ClearanceCheck.Findings(), finding => finding.Contains("Tight"));
        Assert.Contains(ClearanceCheck.OwnWindows().SelectMany(open => ClearanceCheck.OfOpen(world, open)),
            finding => finding.Contains("Options/Option/Window/Tight", StringComparison.Ordinal));
    }

    [Fact]
    public void The_clearance_check_finds_a_window_left_open_behind_the_dimmer_of_another()
    {
        _ = new WindowsGame(Hands.Keyboard).World;
        Ui.Window(Ui.Canvas("Under", order: Ui.WindowOrder), "First", 300, 200);
        // One order higher, so this canvas and its dimmer are drawn over the first window, which
        // nobody has closed.
        var over = Ui.Frame(Ui.Canvas("Over", order: Ui.WindowOrder + 1), "Veiled");
        Ui.Dimmer(over);
        Ui.Window(over, "Second", 300, 200);

        Assert.Contains("Over/Veiled/Second is drawn over Under/First, and both are open at once",
            ClearanceCheck.Findings());
    }

    [Fact]
    public void The_clearance_check_finds_a_caption_across_the_edge_of_a_film_bar_but_not_one_above_it()
    {
        _ = new WindowsGame(Hands.Keyboard).World;
        var canvas = Ui.Canvas("Film", order: Ui.WindowOrder);
        Banner.Bars(canvas);
        // The two cards differ in height above the bottom, 26 against 70, and the bar's edge falls
        // between the two. They stand 300 to either side so that they do not touch each other.
        Ui.Label(Ui.Card(canvas, "Across").Place(Align.Bottom, -300, 26, 400, 84), "Words", "Once upon a time");
        Ui.Label(Ui.Card(canvas, "Above").Place(Align.Bottom, 300, 70, 400, 84), "Words", "Once upon a time");

        var findings = ClearanceCheck.Findings();
        Assert.Contains("Film/Across lies across the edge of Film/LineDown", findings);
        Assert.DoesNotContain(findings, finding => finding.Contains("Above"));
    }
}
