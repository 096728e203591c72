using System.Drawing;
using System.Numerics;

namespace Vacancy.Engine.Drawing;

public enum LightKind : byte
{
    /// <summary>A pool of light around the object, fading out to <see cref="Light2D.Radius"/>.</summary>
    Point,
    /// <summary>Light everywhere (daylight, dusk, night); global lights add up to the ambient.</summary>
    Global,
}

/// <summary>
/// A 2D light. While any global light is enabled the world is multiplied by a light map: the ambient
/// plus every point light added on top. With no global light the world is drawn unlit.
/// </summary>
public sealed class Light2D : WorldDrawer
{
    public LightKind Kind { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>World units from the centre to where the light is gone.</summary>
    public float Radius { get; set; } = 1f;

    /// <summary>0 = a hard-edged disc, 1 = fading all the way from the centre.</summary>
    public float Falloff { get; set; } = 0.7f;

    public override void Collect(WorldDrawContext context)
    {
        if (Intensity <= 0f) return;
        if (Kind == LightKind.Global)
        {
            context.AddAmbient(new Rgba(Color.R * Intensity, Color.G * Intensity, Color.B * Intensity, Color.A));
            return;
        }
        var c = Transform.Position;
        var r = Radius * MathF.Max(Transform.LossyScale.X, Transform.LossyScale.Y);
        var bounds = new RectangleF(c.X - r, c.Y - r, 2 * r, 2 * r);
        if (!context.IsVisible(bounds) || Sprites.Library is not { } library) return;
        var sprite = LightFalloffs.For(library, Falloff);
        ref var q = ref context.Lights.Add();
        q.Texture = sprite.Texture;
        q.Source = sprite.Rect;
        q.Transform = SpriteQuads.UnitToRect(bounds);
        var k = Intensity * Color.A;
        q.Color = new Rgba(Color.R * k, Color.G * k, Color.B * k, 1f);
        q.Look = Look.Normal;
        q.Blend = Blend.Additive;
    }
}

/// <summary>Radial falloff pictures for point lights, drawn by code once per library, in a few steps of softness.</summary>
public static class LightFalloffs
{
    public const int Steps = 8;
    const int Size = 128;

    public static Sprite For(SpriteLibrary library, float falloff)
    {
        var step = (int)MathF.Round(Math.Clamp(falloff, 0f, 1f) * (Steps - 1));
        var name = StepNames[step];
        return library.Has(name) ? library.Get(name)! : library.Register(name, Size, Size, Draw((float)step / (Steps - 1)), new Vector2(0.5f, 0.5f));
    }

    static readonly string[] StepNames = Enumerable.Range(0, Steps).Select(i => $"light/falloff_{i}").ToArray();

    static byte[] Draw(float falloff)
    {
        var soft = MathF.Max(0.06f, falloff);
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var dx = (x + 0.5f) / Size * 2 - 1;
                var dy = (y + 0.5f) / Size * 2 - 1;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                // Flat to 1 - soft, then a smooth fade to nothing at the rim.
                var t = Math.Clamp((1f - d) / soft, 0f, 1f);
                var v = (byte)MathF.Round(t * t * (3 - 2 * t) * 255);
                var i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = v;
            }
        return pixels;
    }
}
