using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Vacancy.Engine.Drawing;
using Color = Microsoft.Xna.Framework.Color;
using Vector3 = Microsoft.Xna.Framework.Vector3;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Draws <see cref="DrawItem"/>s as textured triangles in window pixels, one draw call per run of
/// quads that share texture, look and blend. Corners are transformed on the CPU, so any affine
/// transform (rotation, mirroring, skew from a parent) draws as it should.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    const int MaxQuads = 4096;

    readonly GraphicsDevice _device;
    readonly BasicEffect _effect;
    readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxQuads * 4];
    readonly short[] _indices = new short[MaxQuads * 6];
    int _quads;
    Texture2D? _texture;

    /// <summary>Draw calls issued since the counter was last reset.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Light every quad's colour is multiplied by (white leaves it alone).</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Quads drawn since the counter was last reset.</summary>
    public int QuadsDrawn { get; set; }

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        for (var q = 0; q < MaxQuads; q++)
        {
            var v = (short)(q * 4);
            var i = q * 6;
            _indices[i] = v;
            _indices[i + 1] = (short)(v + 1);
            _indices[i + 2] = (short)(v + 2);
            _indices[i + 3] = (short)(v + 1);
            _indices[i + 4] = (short)(v + 3);
            _indices[i + 5] = (short)(v + 2);
        }
    }

    /// <summary>Starts drawing into a target of the given pixel size.</summary>
    public void Begin(int width, int height, BlendState blend, SamplerState sampler)
    {
        _effect.Projection = Microsoft.Xna.Framework.Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        _device.BlendState = blend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = sampler;
    }

    public void SetBlend(BlendState blend)
    {
        if (_device.BlendState == blend) return;
        Flush();
        _device.BlendState = blend;
    }

    public void SetScissor(Microsoft.Xna.Framework.Rectangle? rect)
    {
        Flush();
        _device.RasterizerState = rect is null ? RasterizerState.CullNone : Scissored;
        if (rect is { } r) _device.ScissorRectangle = r;
    }

    static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>Adds one quad; <paramref name="toPixels"/> maps the item's target space to window pixels.</summary>
    public void Add(Texture2D texture, in DrawItem item, in Matrix3x2 toPixels)
    {
        if (texture != _texture || _quads == MaxQuads)
        {
            Flush();
            _texture = texture;
        }
        var m = item.Transform * toPixels;
        var c = item.Color;
        var t = Tint;
        c = new Rgba(c.R * t.R, c.G * t.G, c.B * t.B, c.A);
        var a = Math.Clamp(c.A, 0f, 1f);
        var color = item.Blend == Engine.Drawing.Blend.Additive ? new Color(c.R, c.G, c.B, 1f) : new Color(c.R * a, c.G * a, c.B * a, a);
        var s = item.Source;
        float u0 = s.Left / texture.Width, u1 = s.Right / texture.Width, v0 = s.Top / texture.Height, v1 = s.Bottom / texture.Height;
        var i = _quads * 4;
        _vertices[i] = Vertex(Vector2.Transform(new Vector2(0, 0), m), color, u0, v0);
        _vertices[i + 1] = Vertex(Vector2.Transform(new Vector2(1, 0), m), color, u1, v0);
        _vertices[i + 2] = Vertex(Vector2.Transform(new Vector2(0, 1), m), color, u0, v1);
        _vertices[i + 3] = Vertex(Vector2.Transform(new Vector2(1, 1), m), color, u1, v1);
        _quads++;
    }

    static VertexPositionColorTexture Vertex(Vector2 p, Color c, float u, float v) =>
        new(new Vector3(p.X, p.Y, 0), c, new XnaVector2(u, v));

    public void Flush()
    {
        if (_quads == 0 || _texture is null) return;
        _effect.Texture = _texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _quads * 4, _indices, 0, _quads * 2);
            DrawCalls++;
            QuadsDrawn += _quads;
        }
        _quads = 0;
    }

    public void Dispose() => _effect.Dispose();
}
