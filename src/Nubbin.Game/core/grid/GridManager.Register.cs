namespace Nubbin.Game;

// Keeping the lists by hand, as user maps do. Each object goes where its tag says.
public sealed partial class GridManager
{
    public void Register(SceneObject piece)
    {
        if (ListOf(piece.Tag) is { } list)
        {
            list.Add(piece);
        }
        else
        {
            SingleOf(piece.Tag) = piece;
        }
    }

    public void Unregister(SceneObject piece)
    {
        if (ListOf(piece.Tag) is { } list)
        {
            list.Remove(piece);
        }
        else if (SingleOf(piece.Tag) == piece)
        {
            SingleOf(piece.Tag) = null;
        }
    }

    /// <summary>Whether the board keeps objects with a tag, in a list or as the one of its kind.</summary>
    public static bool Keeps(string tag) => KeptTags.Contains(tag);

    /// <summary>The registered objects with a tag.</summary>
    public IReadOnlyList<SceneObject> Tagged(string tag) => ListOf(tag) ?? (SingleOf(tag) is { } only ? [only] : []);

    private List<SceneObject>? ListOf(string tag) => Array.Find(Lists, list => list.Tag == tag).Objects;

    private ref SceneObject? SingleOf(string tag)
    {
        switch (tag)
        {
            case Tags.Nubbin:
                return ref nubbin;
            case Tags.Tuftle:
                return ref tuftle;
            case Tags.NubbinShadow:
                return ref nubbinShadow;
            case Tags.MapEditorGoal:
                return ref mapEditorGoal;
            case Tags.Goal:
                return ref goal;
            case Tags.GoalButton:
                return ref goalButton;
            default:
                throw new ArgumentException($"The board keeps nothing tagged {tag}.", nameof(tag));
        }
    }
}
