using System.Numerics;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes.Hotel0;

/// <summary>Short forms for writing plans: points, seats and parts.</summary>
static class PlanKit
{
    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A seat entered from (ex, ey) and sat on at (x, y).</summary>
    public static SeatPlan Seat(float ex, float ey, float x, float y, Facing f, string clothes = "seat") => new(V(ex, ey), V(x, y), f, clothes);

    public static PartPlan Part(int group, PartArt art, float x, float y, float w, float d, bool solid = true) => new(group, art, new CellRect(x, y, w, d)) { Solid = solid };
}
