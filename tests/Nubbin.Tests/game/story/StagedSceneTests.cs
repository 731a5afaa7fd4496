/*
 * Checks scenes that take the controls away for a while: the narrative before a stage, a cut scene
 * in the middle of one, and the placing of talk boxes. The tests subscribe to events such as
 * EndDialog and to Play.Advance before the moment they watch, so that they see what happens on the
 * way and not only the end state. Shows and the short player actions come from StagePlay.
 */
using static Nubbin.Tests.StagePlay;

namespace Nubbin.Tests;

public class StagedSceneTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(0.3f)]
    [InlineData(6f)]
    public void The_narrative_ends_in_one_talk_and_then_play_however_it_is_skipped(float? skipAt)
    {
        using var play = Play.Scene("2_1", Level.BABY);
        var (golem, talks, stirred) = (Find.First<Golem>()!, 0, false);
        PrevDialogManager.Required.EndDialog += () => talks++;
        // Noted on each advance, since by the time the talk opens the golem is asleep again.
        play.Advance += () => stirred |= !golem.IsAsleep;
        if (skipAt is { } seconds)
        {
            play.Wait(seconds);
            _ = Shows("NarrativeSkip") ? play.Tap("NarrativeSkip") : play.Press(Button.Confirm);
        }

        // Unskipped, the narrative gets 15 seconds to reach the talk; after a skip the talk has to
        // follow almost at once.
        play.Until(() => DialogManager.IsAnyOpen, "the talk", skipAt is null ? 15 : 0.1f);
        // The pattern reads as "not below 1", and null is not below 1 either. So the golem must
        // have stirred when nothing was skipped or the skip came at 6 seconds, but not when it
        // came at 0.3.
        Assert.Equal((skipAt is not < 1, true, false), (stirred, golem.IsAsleep, play.Game.gameStart));

        play.Begin().Wait(10);
        // Ten more seconds of play would bring out a second talk, which the count of 1 rules out.
        Assert.Equal((1, false, 1), (talks, DialogManager.IsAnyOpen, Tutorial.Required.StepNumber));
    }

    [Fact]
    public void A_retry_begins_play_when_the_narrative_ends()
    {
        using var play = Play.Scene("2_1", Level.BABY).Begin().OpenPauseMenu().Tap("RetryBtn");

        play.UntilScene(SceneNames.Loading).UntilScene("2_1").Wait(3);
        Assert.False(play.Game.gameStart);

        play.Begin();
        Assert.Equal(1, Tutorial.Required.StepNumber);
    }

    [Fact]
    public void The_cut_scene_holds_him_from_its_start_to_its_end_and_plays_once()
    {
        using var play = Play.Scene("2_5", Level.BABY).Begin().Do("go 1,5");
        var (tuftle, groups) = (Find.Named("Stowaway")!.Transform, play.Game._uIGroups);
        var start = tuftle.Position;
        List<int> said = [];
        DialogManager.Required.EndTalkDialog += said.Add;

        play.Steer(Direction.Forward, 0.5f);
        Assert.Same(groups[2], Assert.Single(groups, group => group.Alpha > 0));

        // Added only now that the scene has begun, as it would fail before the first talk. Until
        // 13 talks have ended, a talk must be open and he must be held; after that, both together
        // must not happen again, which covers the walk at the end too.
        play.Advance += () => Assert.Equal(said.Count < 13, DialogManager.IsAnyOpen && !play.Game.CanBothMove);
        play.Settle().Wait(1);
        // The talks end once each and in order, with numbers 3 to 15.
        Assert.Equal(Enumerable.Range(3, 13), said);
        Assert.Equal(ScriptCinema.PushDistance, Vector3.Distance(start, tuftle.Position), 0.01f);
        Assert.False(GridManager.Required.GetNode(tuftle.Position)!.IsPassable);
        Assert.All(groups, group => Assert.Equal(1, group.Alpha));

        play.Do("go 2,7 .meet").Wait(2);
    }

    [Fact]
    public void A_talk_box_hangs_over_its_speaker_by_its_tail_unless_it_would_cover_him()
    {
        using var play = Play.Scene("6_2", Level.EASY);
        List<int> said = [];
        DialogManager.Required.EndTalkDialog += said.Add;

        // Tuftle speaks from mid-screen. Then Nubbin answers, who stands in the middle of the screen: over his head
        // the box has no room, and it goes to the foot of the screen, clear of him and of his face.
        play.Until(() => DialogManager.IsAnyOpen, "Tuftle's talk").Wait(0.5f);
        Assert.False(Shows("Tail"));
        // One ended talk and another one open means that the answer is on show, not the gap
        // between the two.
        var answered = () => said.Count == 1 && DialogManager.IsAnyOpen;
        play.Until(answered, "Nubbin's talk", meanwhile: () => play.Press(Button.A)).Wait(0.5f);
        var box = DialogManager.Required._dialog;
        var camera = GameManager.Required.mainCam;
        var (feet, hat) = (play.Hero.Transform.Position, play.Hero.Transform.Position + (Vector3.Up * 2.5f));
        Assert.True(box.IsAtFoot);
        // Both points are projected to the screen, and neither his feet nor a point 2.5 above them
        // may lie inside the box.
        Assert.DoesNotContain(
            new[] { feet, hat }, point => box.Rect.ScreenArea.Contains(camera.WorldToScreenPoint(point).XY));
        Assert.False(Shows("Tail"));

        // A speaker low on the screen has room over his head.
        box.UpdatePosition(new Vector2(0, -250), Vector2.Zero);
        Assert.False(box.IsAtFoot);
        Assert.True(Shows("Tail"));
    }
}
