using System.Reflection;
using System.Runtime.InteropServices;

namespace Vacancy.Desktop.Host;

/// <summary>The few calls into the SDL library that the window framework ships with, for what it does not expose.</summary>
static unsafe partial class Sdl
{
    const string Library = "SDL2";

    public const uint InitVideo = 0x20;
    public const uint WindowMinimized = 0x40;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>Loads the very library the framework loaded, so that a watch added here sees its events.</summary>
    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library) return IntPtr.Zero;
        string[] candidates = OperatingSystem.IsWindows() ? ["SDL2.dll"]
            : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libSDL2.dylib"]
            : ["libSDL2-2.0.so.0", "libSDL2.so"];
        foreach (var candidate in candidates)
        {
            if (NativeLibrary.TryLoad(Path.Combine(AppContext.BaseDirectory, candidate), out var handle)) return handle;
            if (NativeLibrary.TryLoad(candidate, assembly, path, out handle)) return handle;
        }
        return IntPtr.Zero;
    }

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial IntPtr GetErrorPointer();

    public static string GetError() => Marshal.PtrToStringUTF8(GetErrorPointer()) ?? "";

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial IntPtr GetCurrentVideoDriverPointer();

    public static string? CurrentVideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriverPointer());

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, byte*, int> filter, IntPtr userdata);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(IntPtr window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetDrawableSize")]
    public static partial void GetDrawableSize(IntPtr window, out int width, out int height);
}
