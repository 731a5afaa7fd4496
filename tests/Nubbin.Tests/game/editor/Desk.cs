namespace Nubbin.Tests;

/// <summary>Somebody at the map editor with a mouse. The tutorial has been seen.</summary>
internal sealed class Desk : IDisposable
{
    public Desk(string? stored = null, IFolder? folder = null, string? name = null)
    {
        Play = new(new GameLauncher
        {
            Scene = SceneNames.MapEditor,
            Host = game => DataFolder.Provide(game, folder),
            Prepare = () =>
            {
                KeyValueStore.Current.Set("MapEditorEnter", true);
                User.Required.SetUserTempMapInfo(0, stored ?? Stored);
                User.Required.SetMapname(0, name ?? UserMap.DefaultName);
            },
        }.Launch());
        Play.Tick(3);
    }

    public static MapEditor Editor => MapEditor.Required;

    public static string Stored => User.Required.GetUserTempMapInfo(0);

    public static string? Notice => Editor.noticeGroup.Owner.ActiveSelf ? Editor.noticeText.Text : null;

    public Play Play { get; }

    /// <summary>A map text of a row of floors from cell (12, 10) eastwards, and of whatever else is given.</summary>
    public static string Strip(int floors, params string[] more) => "0;10;"
        + string.Join(';', Enumerable.Range(0, floors).Select(i => $"GrassFloor_25,0,{21 + (2 * i)}_0").Concat(more));

    /// <summary>Where the middle of a cell shows at a height: by default on top of the lowest layer's tiles.</summary>
    public static Vector2 Spot(int row, int col, float height = 1) =>
        Editor.myCamera.WorldToScreenPoint(new Cell(row, col).At(height)).XY;

    public static MapPiece Only(string tag) => Assert.Single(GridManager.Required.Tagged(tag)).Require<MapPiece>();

    public Desk Click(params string[] buttons)
    {
        Array.ForEach(buttons, button => Play.Click(button).Wait(0.35f));
        return this;
    }

    public Desk Tap(int row, int col, float height = 1)
    {
        Play.Click(Spot(row, col, height));
        return this;
    }

    /// <summary>Drags along the plane of the current layer.</summary>
    public Desk Paint((int Row, int Col) from, (int Row, int Col) to)
    {
        var plane = Editor._gridHeight - 1;
        Play.Drag(Spot(from.Row, from.Col, plane), Spot(to.Row, to.Col, plane));
        return this;
    }

    /// <summary>Puts a kind into its bar's first slot, and starts building it.</summary>
    public Desk Choose(string name)
    {
        var kind = MapCatalogue.Named(name)!;
        var bar = Array.Find(Editor.inventory.bars, each => each.kinds.Contains(kind))!;
        var group = bar.key["EquipInfo".Length..];
        return Click(
            $"{group}OpenBtn", $"{group}Slot0", $"{group}Item{bar.kinds.ToList().IndexOf(kind)}", $"{group}CloseBtn",
            $"{group}Slot0");
    }

    public Desk Escape()
    {
        Play.Press(Key.Escape);
        return this;
    }

    public string Save()
    {
        Click("SaveBtn", "YesBtn");
        return Stored;
    }

    public void Dispose() => Play.Dispose();
}
