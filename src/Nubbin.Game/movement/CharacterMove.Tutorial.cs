/*
 * Matches the tutorial's number, the axis of his direction and his cell's row and column against
 * fixed cases, and raises the event of the case that fits, with a flag for each event to hold back
 * repeats.
 */
namespace Nubbin.Game;

// The cells at which four of the tutorials have something to say. Each event is raised once.
public sealed partial class CharacterMove
{
    private bool isInkPot;
    private bool isNearMovingBlock;
    private bool isNearSwamp;
    private bool isGoWarp;
    private bool isRemoveBlock;

    public event Action? OnInkPot;

    public event Action? OnNearMovingBlock;

    public event Action? OnNearSwamp;

    public event Action? OnGoWarp;

    public event Action? OnRemoveBlock;

    private static void RaiseOnce(ref bool raised, Action? tutorialEvent)
    {
        if (!raised)
        {
            // Set before the call, so a handler that leads back here cannot raise the event twice.
            // It is set even with no subscriber, and one that joins later misses the event.
            raised = true;
            tutorialEvent?.Invoke();
        }
    }

    private void RaiseTutorialEvent()
    {
        if (Tutorial.Instance is not { } tutorial)
        {
            return;
        }

        var cell = player.curPlayerNode;
        switch (tutorial.Number, player.playerDir.Axis, cell.row, cell.col)
        {
            case (12, Direction.ForwardBack, 1, 16):
                RaiseOnce(ref isInkPot, OnInkPot);
                break;
            case (21, Direction.ForwardBack, 1, 8):
                RaiseOnce(ref isNearMovingBlock, OnNearMovingBlock);
                break;
            case (31, Direction.ForwardBack, 3 or 4, 5):
                RaiseOnce(ref isNearSwamp, OnNearSwamp);
                break;
            // Column 8 reached before the swamp event raises nothing and leaves isGoWarp false, so
            // the event can still come after it.
            case (31, Direction.ForwardBack, 3, 8 or 9) when isNearSwamp:
                RaiseOnce(ref isGoWarp, OnGoWarp);
                break;
            case (51, Direction.RightLeft, 8, 5):
                RaiseOnce(ref isRemoveBlock, OnRemoveBlock);
                break;
        }
    }
}
