using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Drawing;

namespace Vacancy.Tools.Shots;

/// <summary>
/// A small window that exists only to own a GL device: on its first draw it runs every chosen shot
/// into an off-screen target, saves the pictures and closes.
/// </summary>
internal sealed class ShotGame : Microsoft.Xna.Framework.Game
{
    readonly string _dir;
    readonly int _width;
    readonly int _height;
    readonly IReadOnlyList<KeyValuePair<string, Action<ShotContext>>> _shots;
    readonly GraphicsDeviceManager _graphics;
    bool _done;

    public ShotGame(string dir, int width, int height, IReadOnlyList<KeyValuePair<string, Action<ShotContext>>> shots)
    {
        _dir = dir;
        _width = width;
        _height = height;
        _shots = shots;
        _graphics = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 320, PreferredBackBufferHeight = 200 };
        Window.Title = "Vacancy shots";
    }

    /// <summary>Why the run failed, or null.</summary>
    public string? Failure { get; private set; }

    protected override void Draw(GameTime gameTime)
    {
        if (_done) return;
        _done = true;
        try { RunAll(); }
        catch (Exception e) { Failure = e.ToString(); }
        Exit();
    }

    void RunAll()
    {
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("the content folder was not found");
        using var target = new RenderTarget2D(GraphicsDevice, _width, _height, false, SurfaceFormat.Color, DepthFormat.None);
        var failures = new List<string>();
        foreach (var (name, shot) in _shots)
        {
            var textures = new TextureRegistry();
            // Crisp for the picture's size at a camera showing about five units of height.
            Sprites.Library = new SpriteLibrary(textures, content, rasterScale: SpriteLibrary.ScaleFor(_height, 2.5f));
            using var renderer = new MonoGameRenderer(GraphicsDevice) { Target = target };
            var ctx = new ShotContext(name, _width, _height, Sprites.Library, (c, file) =>
            {
                renderer.Render(c.Drawing, textures);
                GraphicsDevice.SetRenderTarget(null);
                Save(target, Path.Combine(_dir, file + ".png"));
            });
            // One shot that fails is reported at the end; the others are still written.
            try
            {
                shot(ctx);
                if (ctx.Captures == 0) ctx.Capture();
            }
            catch (Exception e) { failures.Add($"{name}: {e}"); }
            finally { ctx.Runtime.Shutdown(); }
        }
        if (failures.Count > 0) Failure = string.Join(Environment.NewLine, failures);
    }

    static void Save(RenderTarget2D target, string path)
    {
        var pixels = new byte[target.Width * target.Height * 4];
        target.GetData(pixels);
        var info = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        Console.WriteLine(path);
    }
}
