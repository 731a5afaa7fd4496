namespace Nubbin.Game;

/// <summary>The actions on the cell in front of the hero.</summary>
public sealed partial class VirtualJoystick
{
    public void TriggerOn1() { }

    public void TriggerOn2(bool isMobileButton) { }

    public void TriggerOn3() { }

    public void AutoTriggerOn(Node? selectedNode) { }
}
