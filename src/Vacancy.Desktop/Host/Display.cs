namespace Vacancy.Desktop.Host;

/// <summary>Finds out, before any window is made, whether there is a screen to show one on.</summary>
static class Display
{
    /// <summary>Null when a display is there; otherwise the reason, in one line.</summary>
    public static string? Problem()
    {
        var driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(driver)
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return "no display found (neither DISPLAY nor WAYLAND_DISPLAY is set)";
        if (Sdl.InitSubSystem(Sdl.InitVideo) < 0) return $"no display could be opened: {Sdl.GetError()}";
        // SDL may fall back to drawing nowhere; a game nobody can see is not what the player asked for.
        var current = Sdl.CurrentVideoDriver;
        if (current is "offscreen" or "dummy" && driver != current) return $"no display found (only the '{current}' video driver is available)";
        return null;
    }
}
