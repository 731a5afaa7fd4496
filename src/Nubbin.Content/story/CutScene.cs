namespace Nubbin.Content;

/// <summary>Sets the stage for the meeting with Tuftle.</summary>
internal static class CutScene
{
    /// <summary>What the dialog file calls him.</summary>
    private const string ActorName = "Stowaway";

    public static ScriptCinema Build(StageStory story)
    {
        // He waits in the way, one push short of the cell on which he is to end up.
        var (meeting, rest) = (story.Spot("meet"), story.Spot("tuftle"));
        var way = (rest.Position - meeting.Position).Normalized;
        var seat = rest.Cell.At(rest.Floor + 1);
        var actor = new SceneObject(ActorName, story.Board.Root)
            .At(seat - (way * ScriptCinema.PushDistance)).Turned(way.LookAngles.Y);
        new SceneObject("Seat", story.Board.Root).At(seat).Tagged(Tags.Property);
        story.Volume<CinemaEvent>(meeting);

        var canvas = Ui.Canvas(nameof(ScriptCinema), order: 1);
        var bars = Ui.Frame(canvas, "Bars");
        Banner.Bars(bars);
        return canvas.Add(new ScriptCinema
        {
            _tuftle = actor.Transform,
            _tuftleAnimator = Figures.Actor(Tags.Tuftle, actor).Require<Animator>(),
            _bar = bars.Add<CinemaBar>(),
        });
    }
}
