namespace Nubbin.Game;

/// <summary>Keeps the layout of the selected level, has the grid built from it, and goes.</summary>
public sealed class LevelCheck : Component
{
    /// <summary>The layouts, in the order of <see cref="Level"/>. A level that was not built is null.</summary>
    public required SceneObject?[] stage;

    protected override int CreateOrder => CreateOrders.LevelCheck;

    protected override void OnCreate()
    {
        // The first tutorial has one layout, whatever level is selected.
        if (!Tutorial.Is(StageCodes.Stage1_0))
        {
            KeepOnly(GameManager.Required.CurrentLevel = ChosenLevel());
        }

        GridManager.Required.SetBlockList();
        Remove();
    }

    /// <summary>A scene that is opened without a profile plays the layout that was left switched on.</summary>
    private Level ChosenLevel() => User.Instance is not null && StageManager.Instance is { } stages
        ? stages._selectLevel
        : (Level)Math.Max(0, Array.FindLastIndex(stage, layout => layout is { ActiveSelf: true }));

    private void KeepOnly(Level level)
    {
        var kept = stage[(int)level];
        foreach (var other in stage.Where(layout => layout != kept))
        {
            other?.SetActive(false);
            other?.Destroy();
        }

        kept?.SetActive(true);
    }
}
