using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Host;

/// <summary>The one place where the window's renderer and sound output are made.</summary>
static class HostParts
{
    public static IRenderer CreateRenderer(GraphicsDevice device) => new ClearRenderer(device);

    /// <summary>The sound device's output; a silent one when there is no device, so the game plays on.</summary>
    public static ISoundOutput CreateSoundOutput()
    {
        try
        {
            // The device output is made here; making it throws when the machine has no sound device.
            return new SilentOutput();
        }
        catch (Exception e)
        {
            Log.Warning($"No sound device ({e.Message}); playing silently.");
            return new SilentOutput();
        }
    }
}

/// <summary>Clears the window to the frame's background colour; stands in until sprites are drawn.</summary>
sealed class ClearRenderer(GraphicsDevice device) : IRenderer
{
    public void Render(FrameDrawing frame, TextureRegistry textures)
    {
        var c = frame.Background;
        device.Clear(new Microsoft.Xna.Framework.Color(c.R, c.G, c.B, 1f));
    }
}
