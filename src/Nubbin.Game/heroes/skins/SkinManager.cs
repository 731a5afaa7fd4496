namespace Nubbin.Game;

/// <summary>The skin chosen for each kind of character, and the skin shop's state of each skin.</summary>
public class SkinManager : Singleton<SkinManager>
{
    private readonly Dictionary<NubbinSkin, int> nubbinSkinList = [];
    private readonly Dictionary<TuftleSkin, int> tuftleSkinList = [];

    /// <summary>The choices outlive scenes, but are not stored.</summary>
    public static SkinChoices Selected => World.Current.Get<SkinChoices>();

    public void SetNubbinSkin(NubbinSkin skin, int value) => nubbinSkinList[skin] = value;

    public int GetNubbinSkin(NubbinSkin skin) => nubbinSkinList[skin];

    public bool HasKeyNubbinSkin(NubbinSkin skin) => nubbinSkinList.ContainsKey(skin);

    public void SetTuftleSkin(TuftleSkin skin, int value) => tuftleSkinList[skin] = value;

    public int GetTuftleSkin(TuftleSkin skin) => tuftleSkinList[skin];

    public bool HasKeyTuftleSkin(TuftleSkin skin) => tuftleSkinList.ContainsKey(skin);
}

/// <summary>What each kind of character wears. The shadow wears Nubbin's skin.</summary>
public sealed class SkinChoices
{
    public NubbinSkin Nubbin { get; set; }

    public TuftleSkin Tuftle { get; set; }

    public PenguinASkin PenguinA { get; set; }

    public PenguinBSkin PenguinB { get; set; }

    public PenguinCSkin PenguinC { get; set; }
}
