namespace Nubbin.Engine;

public enum TouchPhase
{
    Began, Moved, Stationary, Ended, Canceled,
}

/// <summary>One finger during one tick, on the logical screen: from its bottom left corner, with y up.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
