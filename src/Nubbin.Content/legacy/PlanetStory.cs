/*
 * Lays out the pictures of the opening story on one canvas and hands them to an Opening, which
 * gets the lobby's camera and rig as well. Three hidden groups hold the chapters, while the quest
 * pieces, the caption and the hero lie directly on the canvas. Page makes screen-filling pictures
 * and Figure makes placed ones. Creation order matters, because it sets the order of siblings.
 */
namespace Nubbin.Content;

/// <summary>The pictures of the planet lobby's opening story, each where it waits for its cue.</summary>
internal static class PlanetStory
{
    private const int Order = 30;

    private const float CaptionWidth = 1120;

    public static void Build(MyCamera camera, Transform rig)
    {
        var canvas = Ui.Canvas("Story", Order);
        Ui.Dimmer(canvas, 0.92f);
        Page(canvas, "stars", alpha: 1);
        // The chapters start hidden, and most pages in them also start at alpha 0, so a chapter
        // and its pictures can be revealed separately.
        var (first, second, third) = (Ui.Group(canvas, "Raid", false).Owner, Ui.Group(canvas, "Door", false).Owner,
            Ui.Group(canvas, "Lights", false).Owner);
        Ui.Image(first, "Night", null, Color.Hex(0x241E4E));
        var (sky, crash, shards) = (Page(first, "village"), Page(first, "crack"), Page(first, "shards"));
        var monsters = Page(first, "raiders");
        // The villagers and children are made with alpha 1 because this group hides them and can
        // fade them in together.
        var people = Ui.Group(first, "People", false);
        Page(second, "village", alpha: 1).Color = Color.Hex(0xB8A8E0);
        var storm = Page(second, "storm");
        var quest = Ui.Frame(canvas, "Quest").At(0, 720, 0);

        // The caption is 1120 wide, or the screen's width less both margins if that is smaller. It
        // is worked out once, here, so a later change of screen width does not alter it.
        var caption = Ui.Group(canvas, "Caption", false)
            .Place(Align.Bottom, 0, 14, MathF.Min(CaptionWidth, Screen.Width - (2 * Ui.Margin)), 150);
        var backdrop = Ui.Image(caption.Owner, "Backdrop", Panels.Plain, Palette.Ink.WithAlpha(0.8f)).Sized(1, 1);
        var text = Ui.Label(caption.Owner, "Text", size: 27).Outlined()
            .MayShow(Enumerable.Range(0, Opening.CaptionCount).Select(Opening.CaptionId));
        var hero = Figure(canvas, "portraits/nubbin-intention", -440, -620, 240, 300);
        // The hero was created after the caption, so the caption is moved behind it in the sibling
        // list, to the last place. The skip button is created later still, in the initialiser
        // below.
        caption.Owner.SiblingIndex = int.MaxValue;
        // The initialiser runs in written order, so the elder and the crowd become later siblings
        // of the storm. The skip handler looks the Opening up when pressed, since it is not on the
        // canvas yet.
        canvas.Add(new Opening
        {
            _myCamera = camera,
            _camera = rig,
            _skipButton = Ui.IconButton(canvas, "Skip", "skip", () => canvas.Require<Opening>().Skip())
                .Place(Align.TopRight, -Ui.Margin, -Ui.Margin).Owner,
            _text = text,
            _textGroup = caption,
            _backgroundTransform = backdrop.Rect,
            _canvas1 = first.Require<UiGroup>(),
            _sky = sky,
            _crash = crash,
            _object = shards,
            _monster = monsters,
            _peopleGroup = people,
            _people = Page(people.Owner, "villagers", alpha: 1).Owner.At(0, -70, 0).Transform,
            _boyAndGirl = Page(people.Owner, "children", alpha: 1).Owner.At(0, -110, 0).Transform,
            _canvas2 = second.Require<UiGroup>(),
            _storm = storm,
            _grand = Page(second, "elder"),
            _crowd = Figure(second, "planet/cheering", -900, -500, 480, 200),
            _lights = third.Require<UiGroup>(),
            _beams = [Figure(third, "planet/beam", -150, 60, 520, 900).Owner.Turned(0, roll: -12).Transform,
                Figure(third, "planet/beam", 230, 60, 520, 900).Owner.Turned(0, roll: 12).Transform],
            _objects = quest.Transform,
            _stair = Figure(quest, "planet/stair", 0, 20, 620, 440),
            _eraser = Figure(quest, "icons/eraser", 130, 280, 210, 210),
            _nubbin = hero,
        });
    }

    /// <summary>A picture that fills the screen.</summary>
    private static UiImage Page(SceneObject chapter, string name, float alpha = 0) =>
        Ui.Image(chapter, name, Pictures.Get($"planet/{name}"), Color.White.WithAlpha(alpha));

    /// <summary>
    /// Positions count from the parent's centre, with y upwards: the hero at (-440, -620) waits to
    /// the left and far below the middle. Only the transform is returned, so callers move the
    /// picture and do not recolour it.
    /// </summary>
    private static Transform Figure(SceneObject parent, string picture, float x, float y, float width, float height) =>
        Ui.Image(parent, "Figure", Pictures.Get(picture)).Place(Align.Center, x, y, width, height).Transform;
}
