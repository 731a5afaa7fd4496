namespace Nubbin.Game;

/// <summary>Passes the take-offs of a model's clips on to the selection mark.</summary>
public sealed class JumpEvent : Component
{
    public event Action? PlayNormalJumpAnimationEvent;

    public event Action? PlayGoalButtonJumpAnimationEvent;

    public event Action? PlayGoalInJumpAnimationEvent;

    public void NormalJump() => PlayNormalJumpAnimationEvent?.Invoke();

    public void GoalButtonJump() => PlayGoalButtonJumpAnimationEvent?.Invoke();

    public void GoalInJump() => PlayGoalInJumpAnimationEvent?.Invoke();
}
