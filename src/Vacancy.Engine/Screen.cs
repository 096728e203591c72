using System.Drawing;

namespace Vacancy.Engine;

/// <summary>The window's drawable size in pixels, and the part of it that no notch or bar covers.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1080;
    public static int Height { get; set; } = 1920;

    /// <summary>Pixels not covered by system furniture; the whole window on the desktop.</summary>
    public static RectangleF SafeArea { get; set; } = new(0, 0, 1080, 1920);

    /// <summary>True while the window is minimised: the game runs but draws nothing.</summary>
    public static bool Minimised { get; set; }

    public static void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        SafeArea = new RectangleF(0, 0, Width, Height);
    }
}
