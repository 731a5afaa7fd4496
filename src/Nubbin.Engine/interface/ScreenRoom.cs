namespace Nubbin.Engine;

/// <summary>
/// Who keeps which part of the logical screen, so that nothing covers what the player must read.
/// <list type="bullet">
/// <item>A screen keeps a strip along its top and one along its bottom for its controls, names, prompts and hints. In
/// the bottom strip a hint stands in the middle and moves aside for the prompts in the corner, never under them.</item>
/// <item>Achievement pop-ups have a column of their own under the top strip: at the right, or at the left while a
/// screen holds the right, as a clear page there does. They wait for a place in it, and wait while someone talks or a
/// window is open.</item>
/// <item>A talk box over a speaker stays between the two strips, and clear of the pop-ups that are on show. Where the
/// room there would push it down onto the speaker, it goes to the foot of the screen instead.</item>
/// </list>
/// </summary>
public static class ScreenRoom
{
    /// <summary>The room between the screen's edge and what is pinned to it.</summary>
    public const float Margin = 22;

    /// <summary>The least room between two things that are read apart.</summary>
    public const float Gap = 12;

    /// <summary>How far down the top strip reaches: names, gauges and corner controls.</summary>
    public const float TopStrip = 162;

    /// <summary>How far up the bottom strip reaches: the hint, the prompts and the thumb controls.</summary>
    public const float BottomStrip = 284;

    /// <summary>The top right corner's controls, under which the pop-ups start.</summary>
    public const float CornerControls = 100;

    /// <summary>How far up the prompts in the bottom right corner reach: two rows of them.</summary>
    public const float CornerPrompts = 112;

    /// <summary>
    /// How far left of the middle a talk at the foot stands: clear of the right thumb's controls on a touch screen, and
    /// otherwise of the corner's prompts, which reach further in.
    /// </summary>
    public const float TouchFootLean = 56, FootLean = 200;

    /// <summary>A pop-up's size on a full screen.</summary>
    public const float FullPopUpWidth = 470, FullPopUpHeight = 112;

    /// <summary>How far a pop-up shrinks on a short screen: its small print still reads there.</summary>
    public const float LeastPopUpScale = 0.75f;

    /// <summary>How many pop-ups fit in their column at once.</summary>
    public const int PopUpPlaces = 2;

    /// <summary>How large a pop-up is drawn: smaller on a shorter screen, so that its column leaves room.</summary>
    public static float PopUpScale => Math.Clamp(Screen.Height / Screen.FullHeight, LeastPopUpScale, 1);

    public static float PopUpWidth => FullPopUpWidth * PopUpScale;

    public static float PopUpHeight => FullPopUpHeight * PopUpScale;

    /// <summary>Where the pop-up in a place rests: its bottom left corner, on the screen.</summary>
    public static Vector2 PopUpCorner(int place, bool isOnLeft = false) => new(
        isOnLeft ? Margin : Screen.Width - Margin - PopUpWidth,
        Screen.Height - CornerControls - ((place + 1) * PopUpHeight) - (place * Gap));

    /// <summary>What the pop-up in a place covers when it rests there.</summary>
    public static Area PopUpPlace(int place, bool isOnLeft = false) =>
        new(PopUpCorner(place, isOnLeft), new Vector2(PopUpWidth, PopUpHeight));

    /// <summary>The column that the pop-ups take.</summary>
    public static Area PopUps(bool isOnLeft = false) => new(
        PopUpCorner(PopUpPlaces - 1, isOnLeft), new Vector2(PopUpWidth, (PopUpPlaces * (PopUpHeight + Gap)) - Gap));

    /// <summary>Where a talk box may be, beside the pop-ups' column if they are on show.</summary>
    public static Area Talk(Area? popUps)
    {
        var (left, right) = (Margin, Screen.Width - Margin);
        if (popUps is { } column)
        {
            (left, right) = column.Min.X > Screen.Centre.X ? (left, column.Min.X - Gap) : (column.Max.X + Gap, right);
        }

        return new Area(
            new Vector2(left, BottomStrip), new Vector2(right - left, Screen.Height - TopStrip - BottomStrip));
    }

    /// <summary>
    /// The bottom left corner of a talk box of a width at the foot of the screen: between the thumb controls and over
    /// the corner's prompts, in the bottom strip's middle, whose hint waits behind it. A wide box moves left, so that
    /// it keeps a gap from the controls that begin at <paramref name="controlsLeft"/>.
    /// </summary>
    public static Vector2 TalkAtFoot(float width, bool isTouch, float controlsLeft) => new(
        MathF.Max(Margin, MathF.Min(Screen.Centre.X - (isTouch ? TouchFootLean : FootLean) - (width / 2),
            controlsLeft - Gap - width)),
        CornerPrompts + Gap);

    /// <summary>
    /// Where a hint of a width goes in the bottom strip: in the middle if it can, else as far from the prompts that
    /// reach in from the right as it must.
    /// </summary>
    /// <param name="promptsLeft">Where the prompts in the bottom right corner begin, on the screen.</param>
    public static float HintLeft(float width, float promptsLeft) =>
        MathF.Max(Margin, MathF.Min((Screen.Width - width) / 2, promptsLeft - Gap - width));

    /// <summary>How far to move what reaches over an area so that it lies in another, as far as it can.</summary>
    public static Vector2 ShiftInto(Area reach, Area room)
    {
        static float Along(float min, float max, float low, float high) =>
            max - min > high - low ? low - min : min < low ? low - min : max > high ? high - max : 0;

        return new Vector2(
            Along(reach.Min.X, reach.Max.X, room.Min.X, room.Max.X),
            Along(reach.Min.Y, reach.Max.Y, room.Min.Y, room.Max.Y));
    }
}
