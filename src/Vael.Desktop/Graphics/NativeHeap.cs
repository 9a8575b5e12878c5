using System.Runtime.InteropServices;

namespace Vael.Desktop.Graphics;

internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. Left alone, the C library on Linux hands them back
    /// to the system each time, and faulting them in again costs as much as the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MappingThreshold, 16 * Megabyte);
    }
}
