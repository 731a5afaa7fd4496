namespace Nubbin.Game;

/// <summary>Lets a model swing round after its parent, which the rules turn in an instant.</summary>
public sealed class SmoothTurn : Component
{
    private const float Briskness = 16;

    private float _yaw;

    protected override void OnStart() => _yaw = Transform.Yaw;

    protected override void OnLateUpdate()
    {
        var lag = Maths.DeltaAngle(Owner.Parent!.Transform.Yaw, _yaw) * MathF.Exp(-Briskness * Time.Delta);
        Transform.LocalEuler = Vector3.Up * (MathF.Abs(lag) < 0.1f ? 0 : lag);
        _yaw = Transform.Yaw;
    }
}
