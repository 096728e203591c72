/*
 * Builds a fresh plan for each of three outdoor areas on every call, with no state kept between
 * calls. Each plan's rectangle places it on the map, while its parts, posts and other points are
 * offsets from that rectangle's corner, so moving an area means changing only the rectangle. Power
 * and Water are single expressions; CarPark first fills a list of places, because the plan needs
 * both the list and its length.
 */
using System.Numerics;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Plans.PlanKit;
using static Vacancy.Game.Scenes.Plans.Facing;

namespace Vacancy.Game.Scenes.Hotel0;

/// <summary>The inn's yard buildings: power plant, water tower and the car park by the street. Area cells.</summary>
static class Hotel0Yard
{
    /// <summary>
    /// The four posts stand in the gaps between the machines' footprints: post 3 at y 1.9, for
    /// instance, lies between the generator, which ends at 0.35 + 1.1 = 1.45, and the solar panels,
    /// which start at 2.3. Moving or enlarging a part means checking the posts again.
    /// </summary>
    public static AreaPlan Power() => new("Power", AreaKind.Power, 15, new CellRect(27.5f, 0, 4.5f, 4.5f))
    {
        Floor = FloorKind.Gravel,
        Accent = "#e0b256",
        Walls = WallSides.None,
        Doors = [new DoorPlan(WallSides.FrontY, 1.6f, 1.2f)],
        Parts =
        [
            Part(101101, PartArt.Generator, 0.35f, 0.35f, 1.6f, 1.1f),
            Part(101102, PartArt.BackupGenerator, 2.5f, 0.35f, 1.4f, 1.0f),
            Part(101103, PartArt.SolarPanels, 0.35f, 2.3f, 1.8f, 1.7f),
            Part(101104, PartArt.Transformer, 2.85f, 2.55f, 1.1f, 1.1f),
        ],
        Posts = [new(0, V(2.2f, 1.9f), FrontLeft), new(1, V(2.6f, 1.9f), FrontRight), new(2, V(2.4f, 4.1f), FrontLeft), new(3, V(1.2f, 1.9f), FrontLeft)],
    };

    /// <summary>
    /// Starts one cell beyond the power plant, whose rectangle ends at x 27.5 + 4.5 = 32. Both
    /// areas begin at y 0 and both facing doors use 1.6 and 1.2, so the openings line up across the
    /// gap; shift them together.
    /// </summary>
    public static AreaPlan Water() => new("Water", AreaKind.Water, 16, new CellRect(33, 0, 3.5f, 4f))
    {
        Floor = FloorKind.Gravel,
        Accent = "#5f8fa8",
        Walls = WallSides.None,
        Doors = [new DoorPlan(WallSides.BackY, 1.6f, 1.2f), new DoorPlan(WallSides.FrontX, 0f, 1.2f)],
        Parts =
        [
            Part(101201, PartArt.WaterTank, 0.3f, 0.3f, 1.35f, 1.35f),
            Part(101202, PartArt.Pump, 2.35f, 0.4f, 0.8f, 0.7f),
            Part(101203, PartArt.Filter, 2.35f, 1.7f, 0.8f, 0.8f),
            Part(101204, PartArt.Boiler, 0.45f, 2.5f, 1.2f, 1.0f),
        ],
        Posts = [new(0, V(1.9f, 2.1f), FrontLeft), new(1, V(2.0f, 3.2f), FrontRight), new(2, V(2.9f, 3.2f), FrontLeft), new(3, V(2.0f, 1.4f), FrontLeft)],
    };

    /// <summary>Six places in two rows either side of a lane from the barrier; cars drive in from the street.</summary>
    public static AreaPlan CarPark()
    {
        // Filled before the plan is built, since its count also sets the number of looks on the
        // bays part; another row here raises both.
        var places = new List<ParkingPlan>();
        foreach (var y in new[] { 1.0f, 3.2f, 5.4f })
        {
            // Each pass adds a left place, then its mirror image about the lane's centre at x 4.
            // For y = 1.0 both start from (4.0, 1.8), and the second points are (1.8, 1.8) and
            // (6.2, 1.8), each 2.2 from the centre. The list therefore runs row by row, left
            // before right.
            places.Add(new ParkingPlan(V(4.0f, y + 0.8f), V(1.8f, y + 0.8f), V(3.75f, y + 1.45f), FacingRight: false));
            places.Add(new ParkingPlan(V(4.0f, y + 0.8f), V(6.2f, y + 0.8f), V(4.25f, y + 1.45f), FacingRight: true));
        }
        return new AreaPlan("CarPark", AreaKind.CarPark, 23, new CellRect(27.5f, 6, 8, 12.5f))
        {
            BuildType = BuildType.parking,
            Floor = FloorKind.Asphalt,
            Accent = "#f6ead2",
            Walls = WallSides.None,
            Parts =
            [
                // The bays part has one look per place: each shows once a level grants it.
                Part(102001, PartArt.ParkingBays, 0, 0, 8, 12.5f, solid: false) with { Looks = places.Count },
                Part(102002, PartArt.Barrier, 4.85f, 11.2f, 0.4f, 0.4f) with { Looks = 0 },
            ],
            Parking = places,
            DropSpots = [V(4.0f, 9.0f)],
        };
    }
}
