using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>
/// The game's 2:1 isometric projection. Ground cells (x to the lower right, y to the lower left)
/// and height z, all in cells; results in world units, y up. A cell is one world unit across.
/// </summary>
public static class Iso
{
    /// <summary>Screen height of one cell of z (a true isometric cube under the 2:1 ground).</summary>
    public const float Rise = 0.6124f;

    public static Vector2 Project(float x, float y, float z = 0f) => new((x - y) * 0.5f, -(x + y) * 0.25f + z * Rise);

    public static Vector2 Project(Vector3 p) => Project(p.X, p.Y, p.Z);

    /// <summary>Depth for sorting: larger is nearer the viewer.</summary>
    public static float Depth(float x, float y) => x + y;

    /// <summary>The face turned to the lower right: darker and a little cooler than the base colour.</summary>
    public static Rgba Right(Rgba c) => new(c.R * 0.83f, c.G * 0.83f, Math.Min(1, c.B * 0.86f + 0.03f), c.A);

    /// <summary>The face turned up: lighter, toward warm white.</summary>
    public static Rgba Top(Rgba c) => Rgba.Lerp(c, new Rgba(1f, 0.98f, 0.93f, c.A), 0.28f);

    public static Rgba Darker(Rgba c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);
}
