namespace Nubbin.Game;

/// <summary>The player's three map slots, and the maps of others that the planet lobby shows.</summary>
public sealed partial class User
{
    public const int MapSlots = 3;

    /// <summary>How many of the own slots the planet lobby shows as open.</summary>
    public int _userMapSlot = MapSlots;

    /// <summary>The own slot that is being edited or tried.</summary>
    public int _userChoiceMyNumber;

    /// <summary>The shared map that is being played.</summary>
    public int _userChoiceRandomNumber;

    private readonly UserMap[] ownMaps =
        [.. Enumerable.Range(0, MapSlots).Select(_ => new UserMap { Name = UserMap.DefaultName })];
    private string _playMapInfo = "";

    public IReadOnlyList<UserMap> RandomMaps { get; } = [.. Enumerable.Range(0, MapSlots).Select(_ => new UserMap())];

    public UserMap FriendMap { get; } = new();

    public string GetPlayMapInfo() => _playMapInfo;

    public void SetPlayMapInfo(string text) => _playMapInfo = text;

    public string GetMapname(int number, bool idTag) => ownMaps[number].GetName(idTag);

    public bool IsMapUnnamed(int number) => ownMaps[number].IsUnnamed;

    public void SetMapname(int number, string name) => ownMaps[number].Name = name;

    public string GetUserTempMapInfo(int number) => ownMaps[number].Text;

    /// <summary>Whether the slot's stored map was left out for being larger than any map can be.</summary>
    public bool WasTooLarge(int number) => ownMaps[number].WasTooLarge;

    /// <summary>Keeps a slot's map, unless it is larger than any map can be, and says whether it was kept.</summary>
    public bool SetUserTempMapInfo(int number, string text)
    {
        if (text.Length > MapText.LargestText)
        {
            return false;
        }

        KeyValueStore.Current.Set(TextKey(number), ownMaps[number].Text = text);
        ownMaps[number].WasTooLarge = false;
        return true;
    }

    public int GetUserTempMapType(int number) => ownMaps[number].Type;

    public void SetUserTempMapType(int number, int type) =>
        KeyValueStore.Current.Set(TypeKey(number), ownMaps[number].Type = type);

    public int GetUsedBlock(int number) => ownMaps[number].UsedBlocks;

    public void SetUsedBlock(int number, int count) => ownMaps[number].UsedBlocks = count;

    public void PlusUsedBlock(int number) => ownMaps[number].UsedBlocks++;

    public void MinusUsedBlock(int number) => ownMaps[number].UsedBlocks--;

    public int GetUsedTrigger(int number) => ownMaps[number].UsedTriggers;

    public void SetUsedTrigger(int number, int count) => ownMaps[number].UsedTriggers = count;

    public void PlusUsedTrigger(int number) => ownMaps[number].UsedTriggers++;

    public void MinusUsedTrigger(int number) => ownMaps[number].UsedTriggers--;

    public int GetVisitor(int number) => ownMaps[number].Visitors;

    public int GetClear(int number) => ownMaps[number].Clears;

    public string GetRandomNickname(int number, bool idTag) => RandomMaps[number].GetName(idTag);

    public int GetRandomMapTier(int number) => RandomMaps[number].Tier;

    public int GetRandomMapType(int number) => RandomMaps[number].Type;

    public int GetRandomVisitor(int number) => RandomMaps[number].Visitors;

    public int GetRandomClear(int number) => RandomMaps[number].Clears;

    public string GetFriendNickname(bool idTag) => FriendMap.GetName(idTag);

    protected override void OnCreate()
    {
        for (var number = 0; number < MapSlots; number++)
        {
            var type = KeyValueStore.Current.GetInt(TypeKey(number));
            ownMaps[number].Type = ((Section)type).IsWorld() ? type : 0;
            ownMaps[number].Text = Stored(number);
        }
    }

    /// <summary>
    /// A slot's stored text. One that is larger than any map can be is damage: it is left out of the store, so that
    /// it costs no save its time, and the editor says so when the slot is opened.
    /// </summary>
    private string Stored(int number)
    {
        var text = KeyValueStore.Current.GetString(TextKey(number));
        ownMaps[number].WasTooLarge = text.Length > MapText.LargestText;
        if (!ownMaps[number].WasTooLarge)
        {
            return text;
        }

        Log.Warning($"The map in slot {SaveText.Of(number)} is larger than any map can be ({SaveText.Of(text.Length)} "
            + "characters), and was left out.");
        KeyValueStore.Current.Delete(TextKey(number));
        return "";
    }

    private static string TextKey(int number) => $"TempMapInfo{SaveText.Of(number)}";

    private static string TypeKey(int number) => $"TempMapType{SaveText.Of(number)}";
}
