namespace Nubbin.Game;

/// <summary>Keeps the rain cloud over its hero from when it has settled until it is sent to a fire.</summary>
public sealed class SummonsCloud : Component
{
    public required NewPlayer _player;

    private bool isFixed;

    public void OnFixed(bool isFixed) => this.isFixed = isFixed;

    protected override void OnEnable() => _player.FixedCloud += OnFixed;

    protected override void OnDisable() => _player.FixedCloud -= OnFixed;

    protected override void OnLateUpdate()
    {
        if (isFixed)
        {
            Transform.Position = _player.Overhead;
        }
    }
}
