/*
 * Floats a detached mark above a hero and copies his position every late update. Two motions add
 * up: the model child bobs on its own looping tween, while jumpHeight lifts the whole mark during
 * a leap. Clip events from JumpEvent start the leaps, which pause the bob until the last fall is
 * over.
 */
namespace Nubbin.Game;

/// <summary>The mark that bobs over the character being steered, and jumps when its model does.</summary>
public sealed class SelectChar : Component
{
    private const float Height = 2.8f;
    private const float BobHeight = 0.2f;
    private const float BobTime = 0.5f;
    private const float HeroJumpHeight = 2;
    private const float CompanionJumpHeight = 1.5f;
    private const float GoalJumpHeight = 1;
    private const float JumpLegTime = 0.25f;
    private const float GoalLegTime = 0.5f;

    public required JumpEvent _jump;

    private Hero target = null!;
    private Transform? model;
    private float jumpHeight;

    public void Jump() => Leap(target.HasBrush ? HeroJumpHeight : CompanionJumpHeight, JumpLegTime, (0.1f, 0.31f));

    public void GoalButtonJump() => GoalLeap((0.25f, 0.63f));

    public void GoalInJump() => GoalLeap((0.25f, 0.63f), (1.05f, 1.43f), (1.55f, 1.63f));

    protected override void OnCreate()
    {
        model = Owner.Children is [var first, ..] ? first.Transform : null;
        // The hero is looked up while the mark still hangs below him; after the detaching there
        // would be no parent to search.
        target = Owner.GetInParent<Hero>() ?? throw new InvalidOperationException($"{Owner} belongs to no hero.");

        // It follows by position alone, so that it does not turn with its character.
        Owner.SetParent(null);
        Transform.Rotation = Quaternion.Identity;
    }

    protected override void OnEnable()
    {
        _jump.PlayNormalJumpAnimationEvent += Jump;
        _jump.PlayGoalButtonJumpAnimationEvent += GoalButtonJump;
        _jump.PlayGoalInJumpAnimationEvent += GoalInJump;
        // Levelling the model first gives the bob its full stroke: one cut off at 0.1 would
        // otherwise restart between 0.1 and 0.2.
        model?.LocalPosition = model.LocalPosition.Flat;
        model?.TweenLocalY(BobHeight, BobTime).Yoyo().Forever();
        Follow();
    }

    protected override void OnDisable()
    {
        _jump.PlayNormalJumpAnimationEvent -= Jump;
        _jump.PlayGoalButtonJumpAnimationEvent -= GoalButtonJump;
        _jump.PlayGoalInJumpAnimationEvent -= GoalInJump;
        model?.KillTweens();
        EndLeap();
    }

    protected override void OnLateUpdate() => Follow();

    private void Follow() => Transform.Position = target.Transform.Position + (Vector3.Up * (Height + jumpHeight));

    // The companion's goal jumps stay low enough to leave the mark where it is.
    private void GoalLeap(params (float Rise, float Fall)[] bounces) =>
        Leap(target.HasBrush ? GoalJumpHeight : 0, GoalLegTime, bounces);

    /// <summary>
    /// Each bounce is a delayed rise and fall on jumpHeight, timed from the call. For Jump the rise
    /// runs from 0.1 to 0.35 s and the fall from 0.31 to 0.56 s.
    /// </summary>
    private void Leap(float height, float legTime, params (float Rise, float Fall)[] bounces)
    {
        EndLeap();
        model?.PauseTweens();
        Tween? last = null;
        foreach (var (rise, fall) in bounces)
        {
            TweenHeight(height, legTime).Delay(rise).Ease(Ease.OutCirc);
            last = TweenHeight(0, legTime).Delay(fall).Ease(Ease.InCubic);
        }

        last?.OnComplete(() => model?.ResumeTweens());
    }

    private void EndLeap()
    {
        // Only the leap's tweens belong to this component; the bob belongs to the model and
        // survives.
        this.KillTweens();
        jumpHeight = 0;
    }

    private Tween TweenHeight(float end, float seconds) =>
        Tweens.To(this, () => jumpHeight, height => jumpHeight = height, end, seconds);
}
