namespace Nubbin.Game;

// Tells the scene's play manager which characters the board holds.
public sealed partial class GridManager
{
    partial void HandOverToStage();

    partial void HandOverToHub();

    partial void ReserveMovingBlockGoals();
}
