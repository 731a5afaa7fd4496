/*
 * Holds two distinct tween numbers, 1 and 2, and no behaviour.
 */
namespace Nubbin.Game;

public sealed class ConveyorBelt : Component
{
    public const int TWEEN_CONVEYOR_NUBBIN = 1;
    public const int TWEEN_CONVEYOR_TUFTLE = 2;
}
