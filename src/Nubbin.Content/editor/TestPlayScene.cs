namespace Nubbin.Content;

/// <summary>The test play of a user map: the stage kit around whatever the editor has handed over.</summary>
public static class TestPlayScene
{
    /// <summary>Played when the scene is opened by itself, with nothing handed over.</summary>
    private const string ShortWalk = "0;10;GrassFloor_25,0,23;GrassFloor_25,0,25;GrassFloor_25,0,27;"
        + "Nubbin_25,1,23_0,0,0;MapEditorGoal_25,1,27_0,0,0";

    private static readonly PanelPicture Medal = new() { Fill = Palette.Gold, Radius = PanelPicture.Round };

    public static void Build()
    {
        if (User.Required.GetPlayMapInfo() == "")
        {
            User.Required.SetPlayMapInfo(ShortWalk);
        }

        EditorScene.BuildMapInfo(MapTemplates.Playable, MapGround.DressBoard);
        var buttons = StageKit.Build().clearUI.buttons.Owner;
        buttons.Child("LobbyButton").Child("Text").Require<TextLanguageChange>()._id = "EditorBack";
        AddVotes(Ui.Frame(buttons, nameof(MapVote)).Place(Align.Bottom, 0, 96, 290, 250));
    }

    private static void AddVotes(SceneObject frame)
    {
        frame.Add(new GridLayout { Columns = 2, CellSize = new Vector2(138, 112), Spacing = new Vector2(14) });
        frame.Add(new MapVote
        {
            voteImage =
            [
                Vote("VoteLike", "heart", vote => vote.ClickLike()),
                Vote("VoteUnlike", "heart-broken", vote => vote.ClickUnlike()),
                Vote("VoteHard", "fire", vote => vote.ClickHard()),
                Vote("VoteEasy", "cloud", vote => vote.ClickEasy()),
            ],
        });

        UiImage Vote(string textId, string icon, Action<MapVote> click)
        {
            var button = Ui.Pressable(Ui.Card(frame, textId, Panels.Quiet).Sized(138, 112), () =>
            {
                MenuSounds.Click();
                click(frame.Require<MapVote>());
            });
            Ui.Text(button.Owner, "Text", textId, size: 21).Place(Align.Bottom, 0, 10, 126, 32);
            var medal = Ui.Image(button.Owner, "Medal", Medal, MapVote.Unchosen).Place(Align.Top, 0, -9, 60, 60);
            Ui.Icon(medal.Owner, icon, 38).Place(Align.Center, 0, 2);
            return medal;
        }
    }
}
