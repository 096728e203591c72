using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine.Drawing;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="FrameDrawing"/> on the GPU: the world through the camera, then (at dusk and
/// night) the light map multiplied over it, then the interface on top with its clip rectangles.
/// What stays still at the start of the world and of the interface is kept drawn in a texture of
/// the window's size and copied (<see cref="StillLayer"/>). Works inside any MonoGame game; call
/// <see cref="Render"/> from its Draw.
/// </summary>
public sealed class MonoGameRenderer : IRenderer, IDisposable
{
    /// <summary>Light map pixels per window pixel: lights are soft, so half size looks the same and costs a quarter.</summary>
    const float LightMapScale = 0.5f;

    static readonly BlendState AdditivePremultiplied = new()
    {
        ColorSourceBlend = Microsoft.Xna.Framework.Graphics.Blend.One,
        ColorDestinationBlend = Microsoft.Xna.Framework.Graphics.Blend.One,
        AlphaSourceBlend = Microsoft.Xna.Framework.Graphics.Blend.One,
        AlphaDestinationBlend = Microsoft.Xna.Framework.Graphics.Blend.One,
    };

    /// <summary>Multiplies what is drawn with what is there, leaving alpha alone.</summary>
    static readonly BlendState Multiply = new()
    {
        ColorSourceBlend = Microsoft.Xna.Framework.Graphics.Blend.DestinationColor,
        ColorDestinationBlend = Microsoft.Xna.Framework.Graphics.Blend.Zero,
        AlphaSourceBlend = Microsoft.Xna.Framework.Graphics.Blend.Zero,
        AlphaDestinationBlend = Microsoft.Xna.Framework.Graphics.Blend.One,
    };

    readonly GraphicsDevice _device;
    readonly PageTextures _pages;
    readonly QuadBatch _batch;
    readonly BatchOrder _order = new();
    readonly SmallArtSheet _sheet;
    RenderTarget2D? _lightMap;
    readonly DrawnLights _lightsDrawn = new();
    // The world's still start is opaque (drawn over the background), so it is copied as it is; the
    // interface's is laid over the world with its alpha.
    readonly StillLayer _worldStill = new(additiveAllowed: true);
    readonly StillLayer _uiStill = new(additiveAllowed: false);
    RenderTarget2D? _worldLayer, _uiLayer;

    public MonoGameRenderer(GraphicsDevice device)
    {
        _device = device;
        _pages = new PageTextures(device);
        _batch = new QuadBatch(device);
        _sheet = new SmallArtSheet(device);
    }

    /// <summary>Where frames go; null draws to the window's back buffer.</summary>
    public RenderTarget2D? Target { get; set; }

    /// <summary>Draws every quad in list order through a light map drawn every frame and keeps no pictures: the reference the shortcuts are checked against.</summary>
    internal bool Plain { get; init; }

    /// <summary>Draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Quads of the last frame that came from kept pictures rather than being drawn.</summary>
    public int StillQuads { get; private set; }

    /// <summary>Quads and draw calls of each pass of the last frame, by <see cref="RenderPass"/>.</summary>
    public IReadOnlyList<PassFigures> Passes => _passes;

    readonly PassFigures[] _passes = new PassFigures[PassCount];
    const int PassCount = (int)RenderPass.Ui + 1;

    /// <summary>Called as each pass has been handed to the driver; a profiler waits for the driver here.</summary>
    internal Action<RenderPass>? PassDone { get; set; }

    void EndPass(RenderPass pass)
    {
        var figures = new PassFigures(_batch.QuadsDrawn, _batch.DrawCalls);
        _passes[(int)pass] = new PassFigures(figures.Quads - _passStart.Quads, figures.DrawCalls - _passStart.DrawCalls);
        _passStart = figures;
        PassDone?.Invoke(pass);
    }

    PassFigures _passStart;

    public void Render(FrameDrawing frame, TextureRegistry textures)
    {
        _batch.DrawCalls = 0;
        _batch.QuadsDrawn = 0;
        _passStart = default;
        var width = Target?.Width ?? _device.PresentationParameters.BackBufferWidth;
        var height = Target?.Height ?? _device.PresentationParameters.BackBufferHeight;
        // Light with no lamps in it is the same everywhere: the world is drawn in it rather than multiplied by a map of it.
        var lightMap = frame.UseLightMap && (Plain || frame.Lights.Count > 0);
        var tint = frame.UseLightMap && !lightMap ? frame.Ambient : Rgba.White;
        // Off-screen pictures first: switching targets leaves the window's buffer undefined.
        if (!Plain)
        {
            _sheet.Prepare(frame.World.Items, textures, _pages.Get);
            _sheet.CopyPending(_batch);
        }
        if (lightMap) DrawLightMap(frame, textures, width, height);
        EndPass(RenderPass.LightMap);
        var (world, worldRest) = Still(_worldStill, ref _worldLayer, frame.World, textures, frame.WorldToScreen, width, height, frame.Background, smallArt: true);
        EndPass(RenderPass.WorldStill);
        var (ui, uiRest) = Still(_uiStill, ref _uiLayer, frame.Ui, textures, frame.CanvasToScreen, width, height, default, smallArt: false);
        EndPass(RenderPass.UiStill);

        _device.SetRenderTarget(Target);
        _device.Clear(ToXna(Lit(frame.Background, tint)));
        _batch.Tint = tint;
        if (world > 0) DrawWhole(_worldLayer!, width, height, BlendState.Opaque, SamplerState.PointClamp);
        DrawList(worldRest, textures, frame.WorldToScreen, width, height, smallArt: true);
        _batch.Tint = Rgba.White;
        EndPass(RenderPass.World);
        if (lightMap) DrawWhole(_lightMap!, width, height, Multiply, SamplerState.LinearClamp);
        EndPass(RenderPass.Light);
        if (ui > 0) DrawWhole(_uiLayer!, width, height, BlendState.AlphaBlend, SamplerState.PointClamp);
        DrawList(uiRest, textures, frame.CanvasToScreen, width, height);
        EndPass(RenderPass.Ui);
        DrawCalls = _batch.DrawCalls;
        StillQuads = world + ui;
        _pages.EndFrame();
    }

    /// <summary>
    /// How many items of the list come from its kept picture, drawing that picture first when it must
    /// be; the list to draw over it (the whole list when there is none).
    /// </summary>
    (int Count, DrawList Left) Still(StillLayer still, ref RenderTarget2D? layer, DrawList list, TextureRegistry textures, Matrix3x2 toPixels, int width, int height, Rgba background, bool smallArt)
    {
        if (Plain) return (0, list);
        var (count, redraw) = still.Next(list, toPixels, width, height, background, textures);
        if (count == 0) return (0, list);
        if (!redraw) return (count, still.Rest);
        if (layer is null || layer.Width != width || layer.Height != height)
        {
            layer?.Dispose();
            layer = new RenderTarget2D(_device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        _device.SetRenderTarget(layer);
        _device.Clear(ToXna(background));
        DrawList(still.Picture, textures, toPixels, width, height, smallArt);
        return (count, still.Rest);
    }

    /// <summary>Draws the light map, unless it already holds these lights in this light under this camera.</summary>
    void DrawLightMap(FrameDrawing frame, TextureRegistry textures, int width, int height)
    {
        var w = Math.Max(1, (int)(width * LightMapScale));
        var h = Math.Max(1, (int)(height * LightMapScale));
        if (_lightMap is null || _lightMap.Width != w || _lightMap.Height != h)
        {
            _lightMap?.Dispose();
            _lightMap = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
            _lightsDrawn.Clear();
        }
        else if (!Plain && _lightsDrawn.Holds(frame, textures)) return;
        _lightsDrawn.Remember(frame, textures);
        _device.SetRenderTarget(_lightMap);
        _device.Clear(ToXna(frame.Ambient));
        DrawList(frame.Lights, textures, frame.WorldToScreen * Matrix3x2.CreateScale(LightMapScale), w, h);
    }

    /// <summary>Lays a whole off-screen picture over the target, stretched to its size.</summary>
    void DrawWhole(RenderTarget2D picture, int width, int height, BlendState blend, SamplerState sampler)
    {
        _batch.Begin(width, height, blend, sampler);
        _batch.SetScissor(null);
        var whole = new DrawItem
        {
            Source = new System.Drawing.RectangleF(0, 0, picture.Width, picture.Height),
            Transform = Matrix3x2.CreateScale(width, height),
            Color = Rgba.White,
        };
        _batch.Add(picture, whole, Matrix3x2.Identity);
        _batch.Flush();
    }

    /// <summary>
    /// Draws the list's items, each under the clip in force for it; each stretch under one clip in the
    /// order that needs the fewest draw calls (<see cref="BatchOrder"/>).
    /// </summary>
    /// <param name="smallArt">Whether small pieces come from the small-art sheet (the world's are put there each frame).</param>
    void DrawList(DrawList list, TextureRegistry textures, Matrix3x2 toPixels, int width, int height, bool smallArt = false)
    {
        var items = list.Items;
        var to = items.Length;
        if (to == 0) return;
        _batch.Begin(width, height, BlendState.AlphaBlend, SamplerState.LinearClamp);
        _batch.SetScissor(null);
        var clips = list.Clips;
        var nextClip = 0;
        for (var start = 0; start < to;)
        {
            while (nextClip < clips.Count && clips[nextClip].FromIndex <= start)
            {
                // Of the clips set before this stretch, only the last is in force.
                if (nextClip + 1 >= clips.Count || clips[nextClip + 1].FromIndex > start)
                    _batch.SetScissor(Scissor(clips[nextClip].Clip, toPixels, width, height));
                nextClip++;
            }
            var end = nextClip < clips.Count ? Math.Min(to, clips[nextClip].FromIndex) : to;
            var stretch = items[start..end];
            if (Plain)
                foreach (ref readonly var item in stretch) Draw(item, textures, toPixels, false);
            else
                foreach (var k in _order.Order(stretch, toPixels, smallArt ? _sheet : null)) Draw(stretch[k], textures, toPixels, smallArt);
            start = end;
        }
        _batch.Flush();
        _batch.SetScissor(null);
    }

    void Draw(in DrawItem item, TextureRegistry textures, in Matrix3x2 toPixels, bool smallArt)
    {
        _batch.SetBlend(item.Blend == Engine.Drawing.Blend.Additive ? AdditivePremultiplied : BlendState.AlphaBlend);
        if (smallArt && _sheet.TryGet(item, out var sheet, out var source))
        {
            var onSheet = item;
            onSheet.Source = source;
            _batch.Add(sheet, onSheet, toPixels);
        }
        else _batch.Add(_pages.Get(textures[item.Texture], item.Look), item, toPixels);
    }

    static XnaRectangle? Scissor(System.Drawing.RectangleF clip, in Matrix3x2 toPixels, int width, int height)
    {
        if (clip.IsEmpty) return null;
        var a = Vector2.Transform(new Vector2(clip.Left, clip.Top), toPixels);
        var b = Vector2.Transform(new Vector2(clip.Right, clip.Bottom), toPixels);
        var x0 = (int)MathF.Floor(MathF.Max(0, MathF.Min(a.X, b.X)));
        var y0 = (int)MathF.Floor(MathF.Max(0, MathF.Min(a.Y, b.Y)));
        var x1 = (int)MathF.Ceiling(MathF.Min(width, MathF.Max(a.X, b.X)));
        var y1 = (int)MathF.Ceiling(MathF.Min(height, MathF.Max(a.Y, b.Y)));
        return new XnaRectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    static Rgba Lit(Rgba c, Rgba light) => new(c.R * light.R, c.G * light.G, c.B * light.B, c.A);

    static XnaColor ToXna(Rgba c) => new(Math.Clamp(c.R, 0, 1), Math.Clamp(c.G, 0, 1), Math.Clamp(c.B, 0, 1), Math.Clamp(c.A, 0, 1));

    public void Dispose()
    {
        _lightMap?.Dispose();
        _worldLayer?.Dispose();
        _uiLayer?.Dispose();
        _sheet.Dispose();
        _batch.Dispose();
        _pages.Dispose();
    }
}

/// <summary>The passes of a frame, in the order they are drawn.</summary>
public enum RenderPass
{
    /// <summary>The lights drawn into the light map.</summary>
    LightMap,
    /// <summary>The world's kept picture drawn again.</summary>
    WorldStill,
    /// <summary>The display's kept picture drawn again.</summary>
    UiStill,
    /// <summary>The world: its kept picture copied and the rest drawn.</summary>
    World,
    /// <summary>The light laid over the world.</summary>
    Light,
    /// <summary>The display: its kept picture laid over and the rest drawn.</summary>
    Ui,
}

/// <summary>What one pass of a frame drew.</summary>
public readonly record struct PassFigures(int Quads, int DrawCalls);
