namespace Nubbin.Game;

/// <summary>What a stage is called, in the current language.</summary>
/// <param name="Name">Its name.</param>
/// <param name="LevelLine">Its number and level, as in "1-4  Normal".</param>
/// <param name="Hint">A line of advice, or for a user map what is asked of the player after its clear.</param>
public sealed record StageTitle(string Name, string LevelLine, string Hint)
{
    public static StageTitle Of(Section section, int localStage, Level level) => new(
        StringManager.Text(Stages.NameId(section, localStage)),
        $"{Stages.Label(section, localStage)}  {StringManager.Text(Stages.NameId(level))}",
        StringManager.Text(Stages.HintId(section, localStage)));

    public static StageTitle OfFirstTutorial() => Of(Section.Grass, -1, Level.EASY) with { LevelLine = "" };

    public static StageTitle OfUserMap()
    {
        var user = User.Required;
        var (owner, hintId) = Scenes.ActiveName == SceneNames.MapRegist
            ? (user.GetMapname(user._userChoiceMyNumber, idTag: false), "MapAskRegister")
            : Manager.Required._blackholeFriend
                ? (user.GetFriendNickname(idTag: false), "MapFriendNoRating")
                : (user.GetRandomNickname(user._userChoiceRandomNumber, idTag: false), "MapAskRating");
        var name = StringManager.Text(UserMap.DefaultNameId);
        return owner == "" ? new(name, "", StringManager.Text("MapUnfinished"))
            : owner == UserMap.DefaultName ? new(name, "", WithOwner(hintId, owner))
            : new(WithOwner("MapOwnerPlanet", owner), "", WithOwner(hintId, owner));
    }

    private static string WithOwner(string textId, string owner) =>
        StringManager.Text(textId).Replace("{0}", owner, StringComparison.Ordinal);
}
