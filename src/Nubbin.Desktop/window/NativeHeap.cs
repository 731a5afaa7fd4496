using System.Runtime.InteropServices;

namespace Nubbin.Desktop;

/// <summary>The C library's heap, which the graphics driver uses.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees tens of megabytes in every frame. Left alone, the heap hands them back to
    /// the system each time, and fetching them again costs a quarter of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 64 * Megabyte);
            setOption(MapThreshold, 2 * Megabyte);
        }
    }
}
