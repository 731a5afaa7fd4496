using System.Diagnostics;

namespace Nubbin.Desktop;

/// <summary>
/// Times a frame pass by pass, for measuring. It waits for the driver at the end of every pass, which takes away the
/// overlap of the drawing thread and the driver's, so the passes add up to more than a frame takes when it is off.
/// </summary>
public sealed class PassClock
{
    private readonly Dictionary<string, double> totals = [];
    private long lapStart;

    /// <summary>The milliseconds that each pass took, added up over the frames since the last <see cref="Clear"/>.
    /// </summary>
    public IReadOnlyDictionary<string, double> Totals => totals;

    public void Clear() => totals.Clear();

    /// <summary>Starts a frame: what is drawn from here on counts toward the next pass that ends.</summary>
    public void Start(Gpu gpu)
    {
        gpu.Gl.Finish();
        lapStart = Stopwatch.GetTimestamp();
    }

    public void End(Gpu gpu, string pass)
    {
        gpu.Gl.Finish();
        var now = Stopwatch.GetTimestamp();
        totals[pass] = totals.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds;
        lapStart = now;
    }
}
