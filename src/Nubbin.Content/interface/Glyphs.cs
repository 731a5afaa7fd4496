/*
 * Names the sprite tags that texts use for controls and supplies the sheet that turns them into
 * pictures for the current device. Sheet holds a picture for each number in Names. When a label's
 * text passes through Adapt, the connected device picks a button set and four menu numbers;
 * Rewrite looks for a kept answer, and SwapTags works out a new one. Text without a sprite tag
 * comes back unchanged.
 */
using System.Collections.Concurrent;

namespace Nubbin.Content;

/// <summary>The sprite tags of the controls. In a label of the kit each shows as it is on the device in use.</summary>
public static class Glyphs
{
    public const string Confirm = "<sprite=23>";
    public const string Cancel = "<sprite=24>";
    public const string Move = "<sprite=48>";
    public const string Camera = "<sprite=16>";
    public const string Dash = "<sprite=19>";
    /// <summary>
    /// Two tags joined by a plus sign, so both controls show and each is rewritten separately.
    /// </summary>
    public const string Load = Camera + "+" + Dash;
    public const string Hop = "<sprite=41>";
    public const string Swap = "<sprite=40>";
    /// <summary>
    /// Numbers 100 to 103 have no entry in Names, so these four tags need Adapt to replace them
    /// before there is a picture to show.
    /// </summary>
    public const string Pause = "<sprite=100>";
    public const string Navigate = "<sprite=101>";
    public const string LeftRight = "<sprite=102>";
    public const string UpDown = "<sprite=103>";

    /// <summary>
    /// Has to stay above Sheet: static initializers run in textual order, and the sheet's
    /// constructor reads these keys and gets a picture for each.
    /// </summary>
    private static readonly Dictionary<int, string> Names = new()
    {
        [4] = "touch-camera",
        [6] = "touch-action",
        [9] = "touch-cancel",
        [10] = "shapes-left-trigger",
        [11] = "shapes-right-trigger",
        [43] = "letters-left-trigger",
        [44] = "letters-right-trigger",
        [47] = "touch-load",
        [48] = "touch-stick",
        [51] = "shapes-stick",
        [55] = "shapes-south",
        [56] = "shapes-east",
        [57] = "shapes-west",
        [58] = "shapes-north",
        [59] = "letters-east",
        [60] = "letters-south",
        [61] = "letters-west",
        [62] = "letters-north",
        [64] = "key-c",
        [65] = "key-r",
        [71] = "key-shift",
        [72] = "key-f",
        [73] = "letters-stick",
        [79] = "key-move",
        [80] = "key-q",
        [81] = "key-e",
        [82] = "key-space",
        [110] = "key-escape",
        [111] = "key-arrows",
        [112] = "key-left-right",
        [113] = "key-up-down",
        [120] = "letters-start",
        [121] = "pad-cross",
        [122] = "shapes-start",
        [123] = "pad-left-right",
        [124] = "pad-up-down",
        [130] = "touch-tap",
    };

    public static SpriteSheet Sheet { get; } = new DeviceSheet();

    /// <summary>The picture of a sprite number, for an image of its own.</summary>
    public static Picture Get(int number) => Pictures.Get($"glyphs/{Names[number]}");

    /// <summary>
    /// Adapt tests for a pad first, so a pad wins over a keyboard, and a pad that is not PS gets
    /// the XBox set. With no ConnectController instance no property pattern matches, and the PC set
    /// is used.
    /// </summary>
    private sealed class DeviceSheet() : SpriteSheet(Names.Keys.ToDictionary(number => number, Get))
    {
        /// <summary>
        /// The order must match the four menu numbers passed in Adapt: pause, navigate, left-right,
        /// up-down.
        /// </summary>
        private static readonly string[] MenuTags = [Pause, Navigate, LeftRight, UpDown];

        /// <summary>Labels ask at every tick, so each answer is kept.</summary>
        private static readonly ConcurrentDictionary<(string, ButtonGlyphs), string> Rewritten = new();

        // The string table leaves its neutral tags alone for a keyboard or an unknown pad, so they are settled here.
        public override string Adapt(string text) => !text.Contains("<sprite", StringComparison.Ordinal)
            ? text
            : ConnectController.Instance switch
            {
                { IsConnectJoystick: true, JoystickKind: JoystickKind.PS } =>
                    Rewrite(text, ButtonGlyphs.PS, 122, 121, 123, 124),
                { IsConnectJoystick: true } => Rewrite(text, ButtonGlyphs.XBox, 120, 121, 123, 124),
                { IsConnectKeyBoard: false } => Rewrite(text, ButtonGlyphs.Mobile, 130, 130, 130, 130),
                _ => Rewrite(text, ButtonGlyphs.PC, 110, 111, 112, 113),
            };

        /// <summary>
        /// The menu numbers are not part of the key. That holds because each button set comes with
        /// one fixed group of four; a second group for the same set would get the first one's
        /// answers.
        /// </summary>
        private static string Rewrite(string text, ButtonGlyphs buttons, params ReadOnlySpan<int> menu) =>
            Rewritten.TryGetValue((text, buttons), out var known)
                ? known
                : Rewritten[(text, buttons)] = SwapTags(text, buttons, [.. menu]);

        /// <summary>
        /// The button set rewrites its own tags first, then the menu tags are swapped in turn. On
        /// an XBox pad, 100 becomes 120 and 101 becomes 121. The new numbers lie outside 100 to
        /// 103, so no later swap catches an earlier result.
        /// </summary>
        private static string SwapTags(string text, ButtonGlyphs buttons, int[] menu) =>
            MenuTags.Zip(menu.Select(number => ButtonGlyphs.Tag(number))).Aggregate(
                buttons.Rewrite(text),
                (result, swap) => result.Replace(swap.First, swap.Second, StringComparison.Ordinal));
    }
}
