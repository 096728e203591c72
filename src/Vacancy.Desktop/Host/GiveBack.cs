using System.Runtime.InteropServices;

namespace Vacancy.Desktop.Host;

/// <summary>
/// Hands memory that is no longer used back to the system: the managed heap, compacted, and on Linux
/// what the C allocator keeps free for the threads that drew (the software rasteriser's bins among them).
/// </summary>
static partial class GiveBack
{
    public static void Now()
    {
        // Drawing art leaves objects behind that are only freed by their finalizers (and keep what they
        // point to till then): those run first, so the compacting collection finds all of it free.
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
        GC.WaitForPendingFinalizers();
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux() || !_trim) return;
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has it; then the collection alone has to do.
            _trim = false;
        }
    }

    static bool _trim = true;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
