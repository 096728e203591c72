/*
 * Finds the SDL library, looks up its functions once when the class is first used, and wraps each
 * function pointer in a plain method. Display uses it before a window exists, EventWatch to hook
 * the event queue, and DesktopGame to read window flags and sizes. A missing library or function
 * therefore fails at that first use, as a type initialisation error, not at the call that needs
 * it. Only glFinish is looked up later, on demand.
 */
using System.Runtime.InteropServices;

namespace Vacancy.Desktop.Host;

/// <summary>
/// The few calls into the SDL library that the window framework ships with, for what it does not expose.
/// Bound by hand to the very library the framework loaded, so that a watch added here sees its events.
/// </summary>
static unsafe class Sdl
{
    public const uint InitVideo = 0x20;
    public const uint WindowMinimized = 0x40;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and each Export call below reads this handle.
    /// </summary>
    static readonly IntPtr Library = Load();

    static readonly delegate* unmanaged[Cdecl]<uint, int> InitSubSystemFn = (delegate* unmanaged[Cdecl]<uint, int>)Export("SDL_InitSubSystem");
    static readonly delegate* unmanaged[Cdecl]<IntPtr> GetErrorFn = (delegate* unmanaged[Cdecl]<IntPtr>)Export("SDL_GetError");
    static readonly delegate* unmanaged[Cdecl]<IntPtr> GetCurrentVideoDriverFn = (delegate* unmanaged[Cdecl]<IntPtr>)Export("SDL_GetCurrentVideoDriver");
    static readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void> AddEventWatchFn =
        (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void>)Export("SDL_AddEventWatch");
    static readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void> DelEventWatchFn =
        (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, byte*, int>, IntPtr, void>)Export("SDL_DelEventWatch");
    static readonly delegate* unmanaged[Cdecl]<IntPtr, uint> GetWindowFlagsFn = (delegate* unmanaged[Cdecl]<IntPtr, uint>)Export("SDL_GetWindowFlags");
    static readonly delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void> GetWindowSizeFn = (delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void>)Export("SDL_GetWindowSize");
    static readonly delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void> GetDrawableSizeFn = (delegate* unmanaged[Cdecl]<IntPtr, int*, int*, void>)Export("SDL_GL_GetDrawableSize");

    static readonly delegate* unmanaged[Cdecl]<byte*, IntPtr> GlGetProcAddressFn = (delegate* unmanaged[Cdecl]<byte*, IntPtr>)Export("SDL_GL_GetProcAddress");
    /// <summary>
    /// Null until the first GlFinish call, since the graphics driver's functions are looked up
    /// through SDL only once there is a context.
    /// </summary>
    static delegate* unmanaged[Cdecl]<void> _glFinish;

    static IntPtr Load()
    {
        // Tried in order; on Linux and macOS the versioned name comes first and the plain one is a
        // fallback.
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var name in names)
        {
            // The copy beside the game wins over one found by the system's own search, for each
            // name in turn.
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, name), out var handle)) return handle;
            if (NativeLibrary.TryLoad(name, out handle)) return handle;
        }
        throw new DllNotFoundException($"the SDL library ({names[0]}) is missing beside the game");
    }

    /// <summary>
    /// Throws when the library lacks the name, so no pointer here is left null.
    /// </summary>
    static IntPtr Export(string name) => NativeLibrary.GetExport(Library, name);

    /// <summary>
    /// A negative result means failure, with the reason in GetError. SDL counts these calls per
    /// subsystem, so starting video here does not hinder the framework starting it again.
    /// </summary>
    public static int InitSubSystem(uint flags) => InitSubSystemFn(flags);

    /// <summary>
    /// Copies the text into a managed string; the memory behind the pointer stays SDL's and must
    /// not be freed.
    /// </summary>
    public static string GetError() => Marshal.PtrToStringUTF8(GetErrorFn()) ?? "";

    /// <summary>
    /// Null while no video driver has been started, so ask after InitSubSystem.
    /// </summary>
    public static string? CurrentVideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriverFn());

    public static void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata) => AddEventWatchFn(filter, userdata);

    /// <summary>
    /// SDL finds the watch by both values, so pass the same function and userdata as to
    /// AddEventWatch.
    /// </summary>
    public static void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata) => DelEventWatchFn(filter, userdata);

    public static uint GetWindowFlags(IntPtr window) => GetWindowFlagsFn(window);

    /// <summary>
    /// In window points, which on a high-density screen are fewer than the pixels GetDrawableSize
    /// gives, such as 400 against 800.
    /// </summary>
    public static (int Width, int Height) GetWindowSize(IntPtr window)
    {
        int w, h;
        GetWindowSizeFn(window, &w, &h);
        return (w, h);
    }

    public static (int Width, int Height) GetDrawableSize(IntPtr window)
    {
        int w, h;
        GetDrawableSizeFn(window, &w, &h);
        return (w, h);
    }

    /// <summary>Waits until the graphics driver has done all the drawing asked of it so far.</summary>
    public static void GlFinish()
    {
        // Needs a current OpenGL context on the calling thread, for the lookup as well as the
        // call.
        if (_glFinish is null)
        {
            // SDL gets a bare pointer without a length, so the name has to end in a zero byte.
            var name = "glFinish\0"u8;
            fixed (byte* p = name) _glFinish = (delegate* unmanaged[Cdecl]<void>)GlGetProcAddressFn(p);
        }
        _glFinish();
    }
}
