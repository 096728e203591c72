using Microsoft.Xna.Framework.Graphics;
using Vacancy.Desktop.Audio;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Host;

/// <summary>The one place where the window's renderer and sound output are made.</summary>
static class HostParts
{
    public static IRenderer CreateRenderer(GraphicsDevice device) => new MonoGameRenderer(device);

    /// <summary>The sound device's output; a silent one when there is no device, so the game plays on.</summary>
    public static ISoundOutput CreateSoundOutput() => MonoGameSoundOutput.Create();
}
