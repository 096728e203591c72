using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine.Drawing;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Draws a <see cref="FrameDrawing"/> on the GPU: the world through the camera, then (at dusk and
/// night) the light map multiplied over it, then the interface on top with its clip rectangles.
/// Works inside any MonoGame game; call <see cref="Render"/> from its Draw.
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
    RenderTarget2D? _lightMap;

    public MonoGameRenderer(GraphicsDevice device)
    {
        _device = device;
        _pages = new PageTextures(device);
        _batch = new QuadBatch(device);
    }

    /// <summary>Where frames go; null draws to the window's back buffer.</summary>
    public RenderTarget2D? Target { get; set; }

    public void Render(FrameDrawing frame, TextureRegistry textures)
    {
        var width = Target?.Width ?? _device.PresentationParameters.BackBufferWidth;
        var height = Target?.Height ?? _device.PresentationParameters.BackBufferHeight;
        if (frame.UseLightMap) DrawLightMap(frame, textures, width, height);

        _device.SetRenderTarget(Target);
        _device.Clear(ToXna(frame.Background));
        DrawList(frame.World, textures, frame.WorldToScreen, width, height);
        if (frame.UseLightMap && _lightMap is not null)
        {
            _batch.Begin(width, height, Multiply);
            _batch.SetScissor(null);
            var whole = new DrawItem
            {
                Source = new System.Drawing.RectangleF(0, 0, _lightMap.Width, _lightMap.Height),
                Transform = Matrix3x2.CreateScale(width, height),
                Color = Rgba.White,
            };
            _batch.Add(_lightMap, whole, Matrix3x2.Identity);
            _batch.Flush();
        }
        DrawList(frame.Ui, textures, frame.CanvasToScreen, width, height);
        _pages.EndFrame();
    }

    void DrawLightMap(FrameDrawing frame, TextureRegistry textures, int width, int height)
    {
        var w = Math.Max(1, (int)(width * LightMapScale));
        var h = Math.Max(1, (int)(height * LightMapScale));
        if (_lightMap is null || _lightMap.Width != w || _lightMap.Height != h)
        {
            _lightMap?.Dispose();
            _lightMap = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.None);
        }
        _device.SetRenderTarget(_lightMap);
        _device.Clear(ToXna(frame.Ambient));
        DrawList(frame.Lights, textures, frame.WorldToScreen * Matrix3x2.CreateScale(LightMapScale), w, h);
    }

    void DrawList(DrawList list, TextureRegistry textures, Matrix3x2 toPixels, int width, int height)
    {
        if (list.Count == 0) return;
        _batch.Begin(width, height, BlendState.AlphaBlend);
        _batch.SetScissor(null);
        var clips = list.Clips;
        var nextClip = 0;
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            while (nextClip < clips.Count && clips[nextClip].FromIndex <= i)
                _batch.SetScissor(Scissor(clips[nextClip++].Clip, toPixels, width, height));
            ref readonly var item = ref items[i];
            _batch.SetBlend(item.Blend == Engine.Drawing.Blend.Additive ? AdditivePremultiplied : BlendState.AlphaBlend);
            _batch.Add(_pages.Get(textures[item.Texture], item.Look), item, toPixels);
        }
        _batch.Flush();
        _batch.SetScissor(null);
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

    static XnaColor ToXna(Rgba c) => new(Math.Clamp(c.R, 0, 1), Math.Clamp(c.G, 0, 1), Math.Clamp(c.B, 0, 1), Math.Clamp(c.A, 0, 1));

    public void Dispose()
    {
        _lightMap?.Dispose();
        _batch.Dispose();
        _pages.Dispose();
    }
}
