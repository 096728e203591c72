using Vacancy.Engine.Audio;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;

namespace Vacancy.Engine.Hosting;

/// <summary>
/// Sets up the engine's services on a new runtime in one place, the same for the window, the tools and
/// headless runs: content, textures and sprites, interface and pointer dispatch, tweens, paths and sound.
/// </summary>
public static class EngineServices
{
    public static void Install(Runtime runtime, IContentSource content, ISoundOutput output, float rasterScale = 1f, IRasterCache? cache = null, ISoundCache? soundCache = null)
    {
        runtime.SetService(content);
        var textures = runtime.GetService<TextureRegistry>();
        if (textures is null) runtime.SetService(textures = new TextureRegistry());
        Sprites.Library = new SpriteLibrary(textures, content, rasterScale: rasterScale, cache: cache);
        runtime.SetService(output);
        UiSystem.Install(runtime);
        TweenSystem.Install(runtime);
        PathFinder.Install(runtime);
        var audio = new AudioSystem(output, new SoundLibrary(path => ReadText(content, path), cache: soundCache));
        runtime.AddSystem(audio);
        runtime.SetService(audio);
    }

    /// <summary>A content file's text, or null when it is missing.</summary>
    public static string? ReadText(IContentSource content, string path) =>
        content.ReadBytes(path) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;
}
