using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>
/// Draws the iso kit (box, cylinder, slab, wall, plane) onto an <see cref="SvgCanvas"/> with one
/// light: top lightest, left face the base colour, right face darker and cooler, a soft contact
/// shadow below. Coordinates are cells relative to the object's anchor.
/// </summary>
public sealed class IsoPen(SvgCanvas canvas)
{
    public SvgCanvas Canvas { get; } = canvas;

    /// <summary>Corner rounding in world units.</summary>
    public float Round { get; set; } = 0.012f;

    /// <summary>The cell point that lands on the sprite's pivot.</summary>
    public Vector3 Origin { get; set; }

    Vector2 P(float x, float y, float z) => Iso.Project(x - Origin.X, y - Origin.Y, z - Origin.Z);

    /// <summary>Where a cell point lands in the picture (world units about the pivot).</summary>
    public Vector2 At(float x, float y, float z = 0f) => P(x, y, z);

    /// <summary>A stroked line through cell points.</summary>
    public IsoPen Line(Rgba color, float width, float opacity, params Vector3[] points)
    {
        Span<Vector2> pts = stackalloc Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) pts[i] = P(points[i].X, points[i].Y, points[i].Z);
        Canvas.Line(pts, color, width, opacity);
        return this;
    }

    /// <summary>A flat ellipse lying on the floor (a pond, a rug, a spot) centred at a cell point.</summary>
    public IsoPen Disc(float cx, float cy, float z, float r, Rgba color, float opacity = 1f)
    {
        var rx = r * 0.7071f;
        Canvas.Ellipse(P(cx, cy, z), rx, rx * 0.5f, color, opacity);
        return this;
    }

    /// <summary>An upright ball (a bush, a tree crown, a lamp globe) centred at a cell point, shaded from the top left.</summary>
    public IsoPen Ball(float cx, float cy, float z, float r, Rgba color)
    {
        var c = P(cx, cy, z);
        Canvas.Ellipse(c, r * 0.72f, r * 0.68f, Iso.Right(color));
        Canvas.Ellipse(c + new Vector2(-r * 0.1f, r * 0.08f), r * 0.6f, r * 0.56f, color);
        Canvas.Ellipse(c + new Vector2(-r * 0.22f, r * 0.24f), r * 0.28f, r * 0.24f, Iso.Top(color), 0.9f);
        return this;
    }

    /// <summary>A soft shadow on the floor under a footprint.</summary>
    public IsoPen Shadow(float x, float y, float w, float d, float strength = 0.22f, float spread = 0.08f)
    {
        Span<Vector2> pts = [P(x - spread, y - spread, 0), P(x + w + spread, y - spread, 0), P(x + w + spread, y + d + spread, 0), P(x - spread, y + d + spread, 0)];
        Canvas.Polygon(pts, new Rgba(0.16f, 0.12f, 0.2f), 0, strength, $"filter=\"{Canvas.Blur(0.035f)}\"");
        return this;
    }

    /// <summary>A box from (x, y, z) spanning w along x, d along y and h up.</summary>
    public IsoPen Box(float x, float y, float z, float w, float d, float h, Rgba color, Rgba? top = null)
    {
        var r = Math.Min(Round, Math.Min(w, Math.Min(d, h)) * 0.25f);
        Span<Vector2> left = [P(x, y + d, z), P(x + w, y + d, z), P(x + w, y + d, z + h), P(x, y + d, z + h)];
        Span<Vector2> right = [P(x + w, y + d, z), P(x + w, y, z), P(x + w, y, z + h), P(x + w, y + d, z + h)];
        Canvas.Polygon(left, color, r);
        Canvas.Polygon(right, Iso.Right(color), r);
        Top(x, y, z + h, w, d, top ?? Iso.Top(color), r);
        return this;
    }

    /// <summary>A flat top face alone (a rug, a table top seen from above).</summary>
    public IsoPen Top(float x, float y, float z, float w, float d, Rgba color, float? round = null)
    {
        Span<Vector2> top = [P(x, y, z), P(x + w, y, z), P(x + w, y + d, z), P(x, y + d, z)];
        Canvas.Polygon(top, color, round ?? Round);
        return this;
    }

    /// <summary>A thin box: mattress, rug, shelf.</summary>
    public IsoPen Slab(float x, float y, float z, float w, float d, float thickness, Rgba color) => Box(x, y, z, w, d, thickness, color);

    /// <summary>An upright cylinder standing at (cx, cy, z) with radius r in cells.</summary>
    public IsoPen Cylinder(float cx, float cy, float z, float r, float h, Rgba color, Rgba? top = null)
    {
        var c0 = P(cx, cy, z);
        var c1 = P(cx, cy, z + h);
        var rx = r * 0.7071f;
        var ry = rx * 0.5f;
        var id = "cyl" + SvgCanvas.Hex(color)[1..];
        var grad = Canvas.Define(id,
            $"<linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0\"><stop offset=\"0\" stop-color=\"{SvgCanvas.Hex(color)}\"/>" +
            $"<stop offset=\"0.45\" stop-color=\"{SvgCanvas.Hex(color)}\"/><stop offset=\"1\" stop-color=\"{SvgCanvas.Hex(Iso.Right(color))}\"/></linearGradient>");
        string F(float v) => v.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        var d = $"M {F(c0.X - rx)} {F(c0.Y)} L {F(c1.X - rx)} {F(c1.Y)} L {F(c1.X + rx)} {F(c1.Y)} L {F(c0.X + rx)} {F(c0.Y)} C {F(c0.X + rx)} {F(c0.Y - ry * 0.55f)} {F(c0.X + rx * 0.55f)} {F(c0.Y - ry)} {F(c0.X)} {F(c0.Y - ry)} C {F(c0.X - rx * 0.55f)} {F(c0.Y - ry)} {F(c0.X - rx)} {F(c0.Y - ry * 0.55f)} {F(c0.X - rx)} {F(c0.Y)} Z";
        Canvas.Path(d, color, 1, $"style=\"fill:{grad}\"");
        Canvas.Ellipse(c1, rx, ry, top ?? Iso.Top(color));
        return this;
    }

    /// <summary>A wall along x (its face looks to the lower left) or along y (face to the lower right).</summary>
    public IsoPen Wall(float x, float y, float length, float height, float thickness, bool alongX, Rgba face, Rgba cap)
    {
        if (alongX) Box(x, y - thickness, 0, length, thickness, height, face, cap);
        else Box(x - thickness, y, 0, thickness, length, height, face, cap);
        return this;
    }

    /// <summary>A floor plane of w × d cells at height z.</summary>
    public IsoPen Plane(float x, float y, float w, float d, Rgba color, float z = 0f) => Top(x, y, z, w, d, color, 0f);

    /// <summary>A quad on a face: points given as (u, v) on the plane x = const (alongX false) or y = const.</summary>
    public IsoPen OnWall(bool alongX, float at, float u, float v, float w, float h, Rgba color, float round = 0.01f, float opacity = 1f)
    {
        Span<Vector2> pts = alongX
            ? [P(u, at, v), P(u + w, at, v), P(u + w, at, v + h), P(u, at, v + h)]
            : [P(at, u, v), P(at, u + w, v), P(at, u + w, v + h), P(at, u, v + h)];
        Canvas.Polygon(pts, color, round, opacity);
        return this;
    }
}
