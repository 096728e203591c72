using System.Numerics;
using Vacancy.Game.Art;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>
/// A footprint on the ground in plan cells: x runs to the lower right, y to the lower left, one cell
/// is one world unit across the diagonal. <see cref="X"/>, <see cref="Y"/> is the back corner.
/// </summary>
public readonly record struct CellRect(float X, float Y, float W, float D)
{
    public float Right => X + W;
    public float Front => Y + D;
    public Vector2 Centre => new(X + W / 2, Y + D / 2);

    public bool Contains(Vector2 cell) => cell.X >= X && cell.X <= Right && cell.Y >= Y && cell.Y <= Front;

    public bool Overlaps(CellRect o) => X < o.Right && o.X < Right && Y < o.Front && o.Y < Front;

    /// <summary>The same footprint moved by <paramref name="at"/> (an area's back corner).</summary>
    public CellRect Offset(Vector2 at) => this with { X = X + at.X, Y = Y + at.Y };

    public CellRect Inflate(float by) => new(X - by, Y - by, W + 2 * by, D + 2 * by);

    /// <summary>Its four corners in the world (a diamond), back, right, front, left.</summary>
    public Vector2[] World() => [Iso.Project(X, Y), Iso.Project(Right, Y), Iso.Project(Right, Front), Iso.Project(X, Front)];
}

/// <summary>Converts plan cells to world points.</summary>
public static class Cells
{
    public static Vector2 World(Vector2 cell) => Iso.Project(cell.X, cell.Y);

    public static Vector2 World(float x, float y) => Iso.Project(x, y);

    /// <summary>The plan cell under a world point on the ground.</summary>
    public static Vector2 FromWorld(Vector2 world) => new(world.X - 2 * world.Y, -world.X - 2 * world.Y);
}
