using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vacancy.Desktop.Host;

/// <summary>
/// Sees every SDL event as it is queued, before the framework polls it, and hands it to the translator.
/// Polling the mouse once a frame misses clicks shorter than a frame; this does not.
/// </summary>
sealed unsafe class EventWatch : IDisposable
{
    static EventTranslator? _current;
    readonly EventTranslator _translator;

    public EventWatch(EventTranslator translator)
    {
        _translator = translator;
        _current = translator;
        Sdl.AddEventWatch(&OnEvent, IntPtr.Zero);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnEvent(IntPtr userdata, byte* e)
    {
        try { _current?.Handle(e); }
        catch (Exception ex) { Engine.Log.Exception(ex, "input"); }
        return 0;
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(&OnEvent, IntPtr.Zero);
        if (_current == _translator) _current = null;
    }
}
