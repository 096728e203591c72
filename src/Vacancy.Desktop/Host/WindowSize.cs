using Microsoft.Xna.Framework.Graphics;

namespace Vacancy.Desktop.Host;

/// <summary>The window's first size when none is asked for: portrait, half the layout's 1080×1920, shrunk to fit the screen.</summary>
static class WindowSize
{
    public const int Width = 540, Height = 960;

    /// <summary>Share of the screen's height the window may take, leaving room for bars and title.</summary>
    const float ScreenShare = 0.85f;

    public static (int Width, int Height) Default()
    {
        var screen = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var fit = Math.Min(1f, Math.Min(screen.Height * ScreenShare / Height, screen.Width * ScreenShare / Width));
        return fit > 0 ? ((int)(Width * fit), (int)(Height * fit)) : (Width, Height);
    }
}
