namespace Nubbin.Content;

/// <summary>Builds a scene's dialogs from content/dialogs/SCENE.dialog. See docs/dialogs.md.</summary>
/// <param name="find">Gives the object that a name in the file stands for.</param>
/// <param name="makeTrigger">Gives the trigger at a place that the file names.</param>
public sealed class Dialogs(Func<Value, SceneObject> find, Func<Value, DialogEvent> makeTrigger)
{
    private static readonly string[] CommonKeys = ["on", "by", "next"];

    public static Shelf<Line> Shelf { get; } = new("dialogs", ".dialog", Outline.Read);

    /// <summary>For a scene whose objects, triggers included, are found by their names.</summary>
    public static Dialogs ByName { get; } = new(Named, name => Named(name).Require<DialogEvent>());

    /// <summary>
    /// For a stage, where a name is a spot of the layout: a cell gets a volume, a piece fires when focused.
    /// </summary>
    public static Dialogs On(BuiltBoard board) => new(
        name => Find.Named(name.Text) ?? board[board.Layout.SpotNamed(name)],
        name => board.Layout.SpotNamed(name) is { Kind.IsGround: true } cell
            ? Volume(board.Root, cell.Cell.At(cell.Floor + 2))
            : board[board.Layout.SpotNamed(name)]
                .Add(new DialogEvent { _dialogCharacter = DialogEventCharacter.None }));

    /// <summary>A trigger that fills a cell.</summary>
    public static DialogEvent Volume(SceneObject? parent, Vector3 centre) =>
        new SceneObject("Dialog trigger", parent).At(centre)
        .With(new BoxCollider { Size = new Vector3(1, 2, 1), IsVolume = true }).Add<DialogEvent>();

    /// <summary>Makes the manager and its two boxes. A scene without a file gets an empty list.</summary>
    public DialogManager Build(string scene, Action<bool>? moveSwitch = null) =>
        Build(Shelf.Has(scene) ? Shelf[scene].Children : [], moveSwitch);

    public DialogManager Build(IEnumerable<Line> entries, Action<bool>? moveSwitch = null)
    {
        var canvas = Ui.Canvas("Dialogs", TalkBox.Order);
        var manager = canvas.Add(new DialogManager
        {
            _dialogInfo = [.. entries.Select(Read)],
            _systemDialog = TalkBox.BuildMessage(canvas),
            _dialog = TalkBox.Build(canvas),
            MoveSwitch = moveSwitch,
        });
        // A finger goes on by tapping the box, as a key or a pad's button does.
        manager._dialog.Owner.Require<UiButton>().Clicked += manager.OnTouch;
        manager._dialog._talk.MayShow(
            manager._dialogInfo.OfType<TalkDialogInfo>().SelectMany(talk => talk.lines).Select(line => line.textId));
        manager._systemDialog._text.MayShow(
            manager._dialogInfo.OfType<SystemDialogInfo>().Select(message => message.textId).Except([""]));
        return manager;
    }

    private static SceneObject Named(Value name) =>
        Find.Roots().Select(root => root.Name == name.Text ? root : root.FindChild(name.Text))
            .FirstOrDefault(found => found is not null)
        ?? throw name.Expected("the name of an object in the scene");

    private static TalkLine ReadLine(Line line) =>
        new(line.Allow().Head, line.WordAt(1)?.Enum<CharacterFace>() ?? CharacterFace.Default);

    private DialogInfo Read(Line entry) => ReadKind(entry) with
    {
        startEvent = [.. entry["on"]?.Split(';').Select(place => Trigger(place, entry["by"])) ?? []],
        isGameStartEvent = entry.Has("start"),
        isAutoNext = entry.Has("next") || entry["next"] is not null,
        autoNextNumber = entry["next"]?.Int() ?? 0,
        isEabledMove = entry.Has("move"),
    };

    private DialogInfo ReadKind(Line entry) => entry.Head switch
    {
        "talk" => ReadTalk(entry.Allow([.. CommonKeys, "over", "offset"])),
        "message" => new SystemDialogInfo(
            entry.Allow([.. CommonKeys, "text", "focus", "time"])["text"]?.Text ?? "",
            entry["focus"] is { } focus ? find(focus) : null,
            entry["time"]?.Float() ?? 0),
        "delete" => new ETCInfo(find(entry.Allow(CommonKeys).Word(1, "an object"))),
        "movie" => new DialogInfo(),
        _ => throw entry.Unexpected("talk", "message", "delete", "movie"),
    };

    private TalkDialogInfo ReadTalk(Line entry) => new(
        entry.Word(1, "a speaker").Enum<DialogCharacter>(),
        entry.Has("right") ? RolePosition.Right : RolePosition.Left,
        entry["over"] is { } pivot ? find(pivot) : null,
        entry["offset"]?.Vector2() ?? Vector2.Zero,
        entry.Children is [] ? throw entry.Error("expected text ids under it") : [.. entry.Children.Select(ReadLine)]);

    private DialogEvent Trigger(Value place, Value? by)
    {
        var trigger = makeTrigger(place);
        trigger._dialogCharacter = by?.Enum<DialogEventCharacter>() ?? trigger._dialogCharacter;
        return trigger;
    }
}
