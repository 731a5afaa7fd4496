/*
 * Builds the stage's opening narrative on one canvas: a camera path, captions and a skip prompt.
 * Build derives four keyframes from the fire, the keeper linked to it and the hero's spot, then
 * has Screens hang the interface on the same canvas. NarrativeManager receives the finished
 * Narrative2_1, which holds both.
 */
namespace Nubbin.Content;

/// <summary>
/// The narrative of stage 2-1. Its keyframes are worked out from the board, so that it suits every layout.
/// </summary>
internal static class DesertNarrative
{
    /// <summary>
    /// Times both the shot of the keeper and the caption effect, so that a change here keeps the
    /// two equally long.
    /// </summary>
    private const float CaptionTime = 5.5f;

    public static NarrativeManager Build(BuiltBoard board, Spot fire)
    {
        var canvas = Ui.Canvas("Narrative", order: 1);
        // Only the first piece linked as 'M' counts as the keeper, and First throws if the layout
        // has no 'N' spot.
        var (keeper, hero) = (fire.NeedLinked('M')[0].Position, board.Layout.SpotsOf('N').First().Position);
        var hearth = ((fire.Position + keeper) / 2) + Vector3.Up;
        Vector3 afar = new(24, 10, 0);
        return canvas.Add(new NarrativeManager
        {
            _narrative = canvas.Add(new Narrative2_1
            {
                _camera = Find.First<GameManager>()!.mainCam,
                _golem = board.Root.GetAllInChildren<Golem>(),
                _ui = Screens(canvas),
                _cameraData =
                [
                    new(new BoardView(board.Layout).StandPoint(afar, 24), afar, 24, 0, Ease.Linear),
                    Shot(hearth, new(36, 35, 0), distance: 32, fov: 24, time: 3.2f),
                    Shot(keeper + (Vector3.Up * 1.4f), new(26, 68, 0), distance: 22, fov: 24, CaptionTime),
                    Shot(hero + Vector3.Up, GameManager.MAINCAMANGLE, distance: 50, fov: 17, time: 2.2f),
                ],
            }),
        });
    }

    /// <summary>
    /// Steps back from the target against the view direction, so the target stays in the middle of
    /// the picture at any angle. A larger distance needs a narrower fov to keep the same framing.
    /// </summary>
    private static NarrativeCameraData Shot(Vector3 target, Vector3 angle, float distance, float fov, float time) =>
        new(target - (Quaternion.Euler(angle) * Vector3.Forward * distance), angle, fov, time, Ease.InOutSine);

    private static NarrativeUI Screens(SceneObject canvas)
    {
        var bars = Ui.Frame(canvas, "Bars");
        Banner.Bars(bars);
        // One group per caption id, each 54 below the last: -190, -244, -298. At a height of 50
        // that leaves a gap of 4.
        UiGroup[] lines = [.. Narrative2_1.CaptionIds.Select((_, index) =>
            Ui.Group(canvas, "Caption", isShown: false).Place(Align.Left, 20, -190 - (54 * index), 650, 50))];
        var skip = Ui.Prompt(canvas, Glyphs.Confirm, "NarrativeSkip").Place(Align.TopRight, -Ui.Margin, -66);
        skip.Require<UiImage>().CatchesPointer = true;
        // The bars are picked by index, which relies on Banner.Bars adding the upper one first.
        return canvas.Add(new NarrativeUI
        {
            _topBar = bars.Children[0].Rect,
            _bottomBar = bars.Children[1].Rect,
            _skip = Ui.Pressable(skip),
            _captions = [.. lines.Zip(Narrative2_1.CaptionIds, (line, id) =>
                Ui.Label(line.Owner, "Text", size: 34, align: Align.Left).Outlined().MayShow(id))],
            _uiEffect = canvas.Add(new NarrativeUIEffect { _animationTime = CaptionTime, _textGroups = lines }),
        });
    }
}
