namespace Nubbin.Dev;

/// <summary>The game's buttons, each as the key that is bound to it.</summary>
public enum Button
{
    A = Key.Space,
    B = Key.E,
    Confirm = Key.Enter,
    Swap = Key.Q,
    Load = Key.R,
    Dash = Key.LeftShift,
    Cam = Key.C,
    Pause = Key.Escape,
}
