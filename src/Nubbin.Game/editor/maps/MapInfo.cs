namespace Nubbin.Game;

/// <summary>Builds the board from a user map's text, in the editor and in its test play, and writes it back.</summary>
public sealed class MapInfo : Singleton<MapInfo>
{
    /// <summary>The placed pieces that have an index, in the order of their placing.</summary>
    public readonly List<MapPiece> builtTriggerObjs = [];

    /// <summary>Builds an object of a kind, with its <see cref="MapPiece"/>.</summary>
    public required Func<MapKind, SceneObject?, SceneObject> template;

    /// <summary>Surrounds the board with a world's sky.</summary>
    public required Action<Section> showBackground;

    /// <summary>Gives linked pieces the colours and symbols that they share.</summary>
    public required Action showLinks;

    /// <summary>How far from a floor's top a character may be and still stand on it.</summary>
    private const float StandingTolerance = 0.5f;

    /// <summary>The text that was last written or read.</summary>
    public string mapInfo = "";

    private User _user = null!;
    private MapEditor? _mapEditor;
    private int selectedNumber;

    /// <summary>
    /// Everything on the board, in the order in which it is written. A kind that the board keeps no place for has
    /// nothing there: the board refuses it.
    /// </summary>
    public List<MapPiece> Pieces =>
    [
        .. MapCatalogue.WritingOrder.Where(GridManager.Keeps).SelectMany(Grid.Tagged).Select(MapPiece.Of)
            .OfType<MapPiece>(),
    ];

    protected override int StartOrder => StartOrders.MapInfo;

    private static GridManager Grid => GridManager.Required;

    /// <summary>
    /// Writes the editor's board into its slot, and returns whether that has reached the disk: not when it fails, nor
    /// when the map is larger than a slot takes.
    /// </summary>
    public bool GetMapInfo()
    {
        var editor = MapEditor.Required;
        editor.ReturnType();
        var pieces = Pieces;
        pieces.ForEach(piece => piece.FinishTurn());
        TriggerIndexing();
        Grid.SetBlockList();

        MapText map = new(editor.objIndex, editor.pen, pieces.ConvertAll(piece => piece.ToEntry()));
        var isTaken = _user.SetUserTempMapInfo(selectedNumber, mapInfo = map.Write());
        _user.SetUserTempMapType(selectedNumber, (int)map.World);
        showBackground(map.World);
        return isTaken && !KeyValueStore.Current.HasUnsavedChanges;
    }

    /// <summary>
    /// Builds the profile's play text onto an empty board, and returns how many entries were left out.
    /// </summary>
    public int SetMap()
    {
        mapInfo = _user.GetPlayMapInfo();
        if (mapInfo == "")
        {
            return 0;
        }

        var map = MapText.Read(mapInfo, mayLackPrefix: _mapEditor is not null);
        Link([.. map.Entries.Select(entry => (entry, Build(entry)))]);
        Grid.SetBlockList();
        showLinks();
        showBackground(map.World);
        if (_mapEditor is { } editor)
        {
            (editor.objIndex, editor.pen) = (map.NextIndex, map.Pen);
            _user.SetUserTempMapType(selectedNumber, (int)map.World);
        }

        return map.Skipped;
    }

    /// <summary>
    /// Whether the hero, and the companion or the shadow, stand on floors, where the editor puts them. A text may put
    /// them anywhere, and one in the air could not start a test play.
    /// </summary>
    public static bool AreCharactersGrounded() =>
        new[] { Grid.nubbin, Grid.tuftle, Grid.nubbinShadow }.OfType<SceneObject>().All(character =>
            Grid.GetNode(character.Transform.Position) is { type: NodeType.Floor } cell
            && MathF.Abs(cell.floor + 1 - character.Transform.Position.Y) < StandingTolerance);

    /// <summary>Numbers the indexed pieces afresh, in the order of their placing.</summary>
    public void TriggerIndexing()
    {
        foreach (var (index, piece) in builtTriggerObjs.Index())
        {
            piece.Index = index;
        }

        _mapEditor?.objIndex = builtTriggerObjs.Count;
    }

    /// <summary>A hidden object of a kind: one of the editor's spares, or else a new one.</summary>
    public MapPiece Take(MapKind kind) => _mapEditor?.spares.Take(kind)
        ?? Templates.Spawn(parent => template(kind, parent), Owner, made => made.Require<MapPiece>().Renew())
            .Require<MapPiece>();

    /// <summary>Enters a piece in the board's lists. Its cell shows it from the next rebuild on.</summary>
    public void Register(MapPiece piece)
    {
        Grid.Register(piece.Owner);
        if (piece.Kind.Has(MapFields.Index))
        {
            builtTriggerObjs.Add(piece);
        }
    }

    public void Unregister(MapPiece piece)
    {
        Grid.Unregister(piece.Owner);
        builtTriggerObjs.Remove(piece);
    }

    protected override void OnStart()
    {
        _user = Singleton.Ensure<User>();
        _mapEditor = MapEditor.Instance;
        selectedNumber = _user._userChoiceMyNumber;
        if (SceneNames.InUserMap)
        {
            SetMap();
        }
    }

    private static void Link(List<(MapEntry Entry, MapPiece Piece)> built)
    {
        var targets = built.ToLookup(part => ((string?)part.Entry.Kind.Tag, part.Entry.Index), part => part.Piece);
        foreach (var (entry, piece) in built)
        {
            MapPiece? Target(int index) => index < 0 ? null : targets[(entry.Kind.LinkTag, index)].FirstOrDefault();
            piece.Links = [.. entry.Links.Select(Target)];
        }
    }

    private MapPiece Build(MapEntry entry)
    {
        var piece = Take(entry.Kind);
        piece.Adopt(entry);
        Register(piece);
        return piece;
    }
}
