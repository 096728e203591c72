using System.Drawing;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vacancy.Engine.Drawing;

/// <summary>Quad geometry for sprites: plain, stretched and nine-sliced.</summary>
public static class SpriteQuads
{
    /// <summary>The matrix that maps the unit square (top-left origin) onto a y-up rectangle.</summary>
    public static Matrix3x2 UnitToRect(RectangleF r) =>
        new(r.Width, 0, 0, -r.Height, r.X, r.Y + r.Height);

    /// <summary>The bounds of a y-up local rectangle under a matrix: world bounds of a sprite, canvas bounds of a UI node.</summary>
    public static RectangleF Bounds(RectangleF local, in Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(local.Left, local.Top), m);
        var b = Vector2.Transform(new Vector2(local.Right, local.Top), m);
        var c = Vector2.Transform(new Vector2(local.Left, local.Bottom), m);
        var d = Vector2.Transform(new Vector2(local.Right, local.Bottom), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new RectangleF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// Emits the sprite over <paramref name="local"/> (y-up, in world units). A sized sprite with
    /// borders keeps its corners at their natural size and stretches edges and middle.
    /// </summary>
    internal static void Emit(WorldDrawContext ctx, Sprite sprite, RectangleF local, in Matrix3x2 m, bool sized, Rgba color, Look look, Blend blend)
    {
        var src = sprite.Rect;
        if (!sized || sprite.Border == Vector4.Zero)
        {
            Quad(ctx, sprite.Texture, src, local, m, color, look, blend);
            return;
        }
        var b = sprite.Border; // pixels: left, bottom, right, top
        var ppu = sprite.PixelsPerUnit;
        // Borders shrink together when the box is smaller than both of them.
        var sx = MathF.Min(1f, local.Width / MathF.Max(1e-6f, (b.X + b.Z) / ppu));
        var sy = MathF.Min(1f, local.Height / MathF.Max(1e-6f, (b.Y + b.W) / ppu));
        Span<float> xs = [local.Left, local.Left + b.X / ppu * sx, local.Right - b.Z / ppu * sx, local.Right];
        // Local rectangles are y-up: Y is the bottom edge, Y + Height the top.
        var top = local.Y + local.Height;
        Span<float> ys = [local.Y, local.Y + b.Y / ppu * sy, top - b.W / ppu * sy, top];
        Span<float> us = [src.Left, src.Left + b.X, src.Right - b.Z, src.Right];
        // Source rows run top-down, so the bottom border sits at the source's bottom.
        Span<float> vs = [src.Bottom, src.Bottom - b.Y, src.Top + b.W, src.Top];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] <= xs[i] || ys[j + 1] <= ys[j]) continue;
                var part = new RectangleF(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                var partSrc = new RectangleF(us[i], vs[j + 1], us[i + 1] - us[i], vs[j] - vs[j + 1]);
                Quad(ctx, sprite.Texture, partSrc, part, m, color, look, blend);
            }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void Quad(WorldDrawContext ctx, int texture, RectangleF src, RectangleF local, in Matrix3x2 m, Rgba color, Look look, Blend blend)
    {
        ref var q = ref ctx.Add();
        q.Texture = texture;
        q.Source = src;
        q.Transform = UnitToRect(local) * m;
        q.Color = color;
        q.Look = look;
        q.Blend = blend;
    }
}
