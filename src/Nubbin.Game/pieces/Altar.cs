namespace Nubbin.Game;

public sealed class Altar : Component
{
    public bool fireOn = true;

    public void SetFireOn() => fireOn = true;
}
