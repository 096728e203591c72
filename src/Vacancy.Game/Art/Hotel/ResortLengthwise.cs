using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// A footprint seen along its longer side: machines, benches and loungers lie lengthwise whichever
/// way the plan turns them. Positions are a distance along the length and one across it.
/// </summary>
readonly record struct Lengthwise(bool AlongX, float Len, float Across)
{
    public static Lengthwise Of(float w, float d) => w >= d ? new(true, w, d) : new(false, d, w);

    public Vector3 At(float along, float across, float z) => AlongX ? new(along, across, z) : new(across, along, z);

    /// <summary>A box from <paramref name="a0"/> to <paramref name="a1"/> along the length and <paramref name="s0"/> to <paramref name="s1"/> across it.</summary>
    public void Box(IsoPen pen, float a0, float a1, float s0, float s1, float z, float h, Rgba c, Rgba? top = null)
    {
        if (AlongX) pen.Box(a0, s0, z, a1 - a0, s1 - s0, h, c, top);
        else pen.Box(s0, a0, z, s1 - s0, a1 - a0, h, c, top);
    }

    /// <summary>A quad on the upright plane across the length at <paramref name="along"/>, facing the high end; u runs across.</summary>
    public void Face(IsoPen pen, float along, float u, float v, float w, float h, Rgba c, float round = 0.01f, float opacity = 1f)
    {
        if (AlongX) pen.OnWall(false, along, u, v, w, h, Iso.Right(c), round, opacity);
        else pen.OnWall(true, along, u, v, w, h, c, round, opacity);
    }

    /// <summary>A quad on the upright plane along the length at <paramref name="across"/>; u runs along.</summary>
    public void Side(IsoPen pen, float across, float u, float v, float w, float h, Rgba c, float round = 0.01f, float opacity = 1f)
    {
        if (AlongX) pen.OnWall(true, across, u, v, w, h, c, round, opacity);
        else pen.OnWall(false, across, u, v, w, h, Iso.Right(c), round, opacity);
    }

    /// <summary>An upright disc in the plane along the length (a flywheel, a wheel), centred at a point.</summary>
    public void Wheel(IsoPen pen, float along, float across, float z, float r, Rgba c)
    {
        Span<Vector2> pts = stackalloc Vector2[20];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = i * 2 * MathF.PI / pts.Length;
            var p = At(along + MathF.Cos(a) * r, across, z + MathF.Sin(a) * r);
            pts[i] = pen.At(p.X, p.Y, p.Z);
        }
        pen.Canvas.Polygon(pts, AlongX ? c : Iso.Right(c), 0.01f);
    }
}
