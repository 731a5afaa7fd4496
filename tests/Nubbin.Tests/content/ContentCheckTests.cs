/*
 * Pins down how ContentCheck.FirstCauses thins out a list of findings: a missing file silences the
 * others, and without one only repeats are dropped, the first-seen order being kept.
 */
namespace Nubbin.Tests;

public class ContentCheckTests
{
    private const string Missing = "content/models/pieces/box.model:1: " + ContentFolder.Missing;

    [Fact]
    public void A_missing_file_is_said_once_and_alone_whatever_fails_for_want_of_it()
    {
        // Two findings quote the missing file inside a longer message and one is unrelated, yet
        // only the bare finding may remain.
        string[] findings =
        [
            $"content/stages/1_1/EASY.stage:1: Nubbin.Content.ContentException: {Missing}\n   at Models.Build",
            $"content/stages/2_4/HARD.stage:1: Nubbin.Content.ContentException: {Missing}\n   at Models.Build",
            "scene MapEditor: PopUp covers TriggerList (USA, touch)",
            Missing,
        ];

        Assert.Equal([Missing], ContentCheck.FirstCauses(findings));
    }

    [Fact]
    public void Without_a_missing_file_every_finding_is_said_once() =>
        Assert.Equal(["a.model:3: expected a colour", "b.stage:1: expected a board"],
            ContentCheck.FirstCauses(["a.model:3: expected a colour", "b.stage:1: expected a board",
                "a.model:3: expected a colour"]));
}
