using System.Numerics;
using Vacancy.Engine.Paths;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>Whether a walker stands on the walkable ground of a grid.</summary>
public static class WalkGround
{
    /// <summary>
    /// A walker turns toward its next waypoint once it is this close to the current one, so it may cut
    /// a corner of the walkable ground by up to this much.
    /// </summary>
    public const float CornerSlack = 0.11f;

    public static bool IsOnGround(WalkGrid grid, Vector2 at)
    {
        if (grid.IsWalkable(at)) return true;
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            if (grid.IsWalkable(at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * CornerSlack)) return true;
        }
        return false;
    }
}
