namespace Nubbin.Engine;

/// <summary>While enabled on a camera's object, lets glowing things spill light over their surroundings.</summary>
public sealed class BloomEffect : Component
{
    public float Strength { get; set; } = 0.6f;
}

/// <summary>While enabled on a camera's object, blurs what lies far from the distance in focus.</summary>
public sealed class DepthOfField : Component
{
    public float FocusDistance { get; set; } = 10;

    /// <summary>The depth of the band that stays sharp.</summary>
    public float FocusRange { get; set; } = 6;
}
