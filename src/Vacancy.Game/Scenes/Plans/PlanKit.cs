using System.Globalization;
using System.Numerics;
using Vacancy.Game.Hotel.Buildings;
using static Vacancy.Game.Scenes.Plans.Facing;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>Short forms for writing plans: points, seats, posts, parts, guest rooms and the ground.</summary>
static class PlanKit
{
    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A seat entered from (ex, ey) and sat on at (x, y).</summary>
    public static SeatPlan Seat(float ex, float ey, float x, float y, Facing f, string clothes = "seat") => new(V(ex, ey), V(x, y), f, clothes);

    /// <summary><paramref name="n"/> seats in a row along x from (x, y), <paramref name="step"/> apart, each entered from <paramref name="enterY"/>.</summary>
    public static SeatPlan[] SeatRow(float x, float y, float step, int n, float enterY, Facing f, string clothes = "seat") =>
        Enumerable.Range(0, n).Select(i => Seat(x + i * step, enterY, x + i * step, y, f, clothes)).ToArray();

    /// <summary>Posts numbered from nought at the given points, all facing one way and playing one animation.</summary>
    public static PostPlan[] Posts(Facing f, string anim, params (float X, float Y)[] at) => at.Select((p, i) => new PostPlan(i, V(p.X, p.Y), f, anim)).ToArray();

    /// <summary>Posts in a row along x at <paramref name="y"/>.</summary>
    public static PostPlan[] PostRow(float y, Facing f, string anim, params float[] xs) => Posts(f, anim, xs.Select(x => (x, y)).ToArray());

    public static PartPlan Part(int group, PartArt art, float x, float y, float w, float d, bool solid = true) => new(group, art, new CellRect(x, y, w, d)) { Solid = solid };

    /// <summary>A guest room's part: its group is the room's prefix followed by the part's two-digit number.</summary>
    public static PartPlan Part(string prefix, int id, PartArt art, float x, float y, float w, float d, bool solid = true) =>
        Part(int.Parse(prefix + id.ToString("00", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture), art, x, y, w, d, solid);

    /// <summary>
    /// A guest room of the house, its door on the corridor: walled at the back and on its sides; the
    /// caller adds its doors, screen, parts and points.
    /// </summary>
    public static AreaPlan GuestRoom(int buildId, CellRect rect, BuildType type, FloorKind floor, string accent, string prefix) =>
        new($"Room{buildId}", AreaKind.GuestRoom, buildId, rect)
        {
            BuildType = type,
            Region = Regions.GuestRoom,
            Floor = floor,
            Accent = accent,
            GroupPrefix = prefix,
            Walls = WallSides.BackX | WallSides.BackY | WallSides.FrontX,
        };

    /// <summary>A guest room's use points: the way in, toilet, shower, bed and, where it has them, an armchair and a bathtub.</summary>
    public static Dictionary<string, SeatPlan> RoomPoints(Vector2 path, SeatPlan toilet, SeatPlan bath, Vector2 bedHead, SeatPlan bed, SeatPlan? chair = null, SeatPlan? bathtub = null)
    {
        var points = new Dictionary<string, SeatPlan>
        {
            [PlanNames.PathPoint] = new(path, path, FrontLeft),
            [PlanNames.Toilet] = toilet,
            [PlanNames.Bath] = bath,
            [PlanNames.BedHead] = new(bedHead, bedHead, BackLeft),
            [PlanNames.Bed] = bed,
        };
        if (chair is not null) points[PlanNames.Chair] = chair;
        if (bathtub is not null) points[PlanNames.Bathtub] = bathtub;
        return points;
    }

    public static GroundPlan Ground(GroundKind kind, float x, float y, float w, float d, bool walk = false) => new(kind, new CellRect(x, y, w, d), walk);
}
