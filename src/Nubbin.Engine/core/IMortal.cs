using System.Diagnostics.CodeAnalysis;

namespace Nubbin.Engine;

/// <summary>Something that lives in a scene and can be destroyed while others still refer to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

public static class Mortals
{
    /// <summary>The one test for a missing thing: false for null and for whatever has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it lives, else null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IMortal => thing.IsAlive() ? thing : null;
}
