/*
 * Supplies the hotel these tests play on, in two stages. Plan describes the areas, their ids,
 * parts and seats as data, and Draw turns such a plan into a tree of objects by calling DrawArea
 * for each area. Most child names come from PlanNames, which the tests use for their lookups too,
 * so both sides must agree on them. The tree holds labels, bars, sprite renderers, test rigs and a
 * status control, but the components that run a building are not added here.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

/// <summary>
/// A small hotel plan and the object tree a builder would draw for it: every named child the rules
/// look for, with no pictures.
/// </summary>
public static class FixtureHotel
{
    /// <summary>
    /// The first point lies half a unit further along y than the second: Seat(1, 1) gives (1, 1.5)
    /// and (1, 1).
    /// </summary>
    static SeatPlan Seat(float x, float y, string clothes = "seat") => new(new Vector2(x, y + 0.5f), new Vector2(x, y), Facing.FrontLeft, clothes);

    /// <summary>
    /// The parts share one cell rectangle, which is harmless for the drawn tree because DrawArea
    /// does not read it.
    /// </summary>
    static PartPlan Part(int group, PartArt art, int looks = 4, params SeatPlan[] seats) =>
        new(group, art, new CellRect(1, 1, 1, 1)) { Looks = looks, Seats = seats };

    /// <summary>
    /// Rooms differ only in name, id, x and prefix. They are 3 cells wide, so x values of 5, 9 and
    /// 13 leave one free cell between neighbours. The bed is numbered 1 within the room, and the
    /// prefix turns that into its full group.
    /// </summary>
    static AreaPlan GuestRoom(string name, int id, float x, string prefix) => new(name, AreaKind.GuestRoom, id, new CellRect(x, 0, 3, 3))
    {
        BuildType = BuildType.room_low,
        GroupPrefix = prefix,
        Parts = [Part(1, PartArt.Bed)],
        Points = new Dictionary<string, SeatPlan>
        {
            [PlanNames.PathPoint] = Seat(1.5f, 2.8f),
            [PlanNames.Toilet] = Seat(0.5f, 0.5f),
            [PlanNames.Bath] = Seat(0.5f, 1.5f),
            [PlanNames.BedHead] = Seat(2, 0.5f),
            [PlanNames.Bed] = Seat(2, 1, "shuijiao"),
            [PlanNames.Chair] = Seat(2.5f, 2),
        },
        CleanPoints = [new Vector2(1, 1), new Vector2(2, 2)],
    };

    /// <summary>
    /// Builds a fresh plan on each call. The ids come from HotelTables, which the tests use as
    /// well, so an area and the checks on it refer to the same building.
    /// </summary>
    public static HotelPlan Plan() => new(0, new CellRect(0, 0, 20, 16), new CellRect(0, 0, 20, 16))
    {
        Areas =
        [
            new("Lobby", AreaKind.Lobby, FrontDesk, new CellRect(0, 0, 4, 4)) { BuildType = BuildType.lobby, Parts = [Part(1401, PartArt.ReceptionDesk)] },
            GuestRoom("Room25", Room, 5, "25"),
            GuestRoom("Room26", Room2, 9, "26"),
            GuestRoom("Room28", LateRoom, 13, "28"),
            new("Bar", AreaKind.Bar, Bar, new CellRect(0, 5, 4, 4))
            {
                BuildType = BuildType.bar,
                Parts = [Part(BarCounter, PartArt.BarCounter, 4, Seat(1, 1), Seat(2, 1))],
            },
            new("Dining", AreaKind.Dining, Dining, new CellRect(5, 5, 4, 4)) { BuildType = BuildType.dining, Parts = [Part(1701, PartArt.DiningTable, 4, Seat(1, 1), Seat(2, 1))] },
            new("Cleaning", AreaKind.Cleaning, Cleaning, new CellRect(10, 5, 2, 2)) { BuildType = BuildType.qingjie },
            new("Power", AreaKind.Power, Power, new CellRect(13, 5, 2, 2)),
            new("Water", AreaKind.Water, Water, new CellRect(16, 5, 2, 2)),
            new("CarPark", AreaKind.CarPark, Parking, new CellRect(0, 10, 6, 4))
            {
                BuildType = BuildType.parking,
                Parts = [Part(Bays, PartArt.ParkingBays, looks: 10)],
            },
        ],
    };

    /// <summary>
    /// Reads only the plan's areas and returns the root. Parents are made before their children,
    /// because an object takes its parent when it is constructed.
    /// </summary>
    public static GameObject Draw(HotelPlan plan)
    {
        var hotel = new GameObject(PlanNames.Hotel);
        var buildings = new GameObject(PlanNames.Buildings, hotel.Transform);
        foreach (var area in plan.Areas) DrawArea(buildings, area);
        var lost = new GameObject(PlanNames.LostItems, hotel.Transform);
        var spots = new GameObject(PlanNames.ItemPos, lost.Transform);
        // Three spots for lost items, one unit apart and named by their index.
        for (var i = 0; i < 3; i++) At(spots, $"{i}", new Vector2(30 + i, 30));
        var template = new GameObject(PlanNames.ItemTemplate, lost.Transform);
        new GameObject("watch", template.Transform).AddComponent<SpriteRenderer>();
        var arrow = new GameObject("transArrow", lost.Transform);
        new GameObject("arrowFindIcon", arrow.Transform).AddComponent<SpriteRenderer>();
        return hotel;
    }

    /// <summary>
    /// The position is set after the parent and in world units, so a child's place does not depend
    /// on where its parent stands.
    /// </summary>
    static GameObject At(GameObject parent, string name, Vector2 world)
    {
        var go = new GameObject(name, parent.Transform);
        go.Transform.Position = world;
        return go;
    }

    static GameObject Child(GameObject parent, string name) => new(name, parent.Transform);

    /// <summary>
    /// Returns the new component rather than its object. Nested calls therefore use the plain Child
    /// for the container and this one for the innermost element.
    /// </summary>
    static T Child<T>(GameObject parent, string name) where T : Component, new() => Child(parent, name).AddComponent<T>();

    /// <summary>
    /// Draws what every area has, then adds the children that only some kinds need. A bar, dining
    /// room, cleaning room, power or water plant has no case below and gets just the common part.
    /// </summary>
    static void DrawArea(GameObject buildings, AreaPlan area)
    {
        var site = At(buildings, area.Name, PlanCells.World(area.Rect.X, area.Rect.Y));
        // The build sign and both groups of tips hang under this object, so they can be seen only
        // while it is active.
        var locked = Child(site, PlanNames.Lock);
        TestRigs.Add(locked, PlanNames.CanBuild);
        Child<SceneLabel>(Child(locked, PlanNames.LockTips), PlanNames.LockTipsText);
        Child<SceneLabel>(Child(locked, PlanNames.LockStarTips), PlanNames.LockStarTipsText);
        var build = Child(site, PlanNames.Build);
        Child<WorldBar>(Child(build, PlanNames.ProgressBack), PlanNames.Progress);
        Child<SceneLabel>(build, PlanNames.Time);
        var unlock = Child(site, PlanNames.Unlock);
        var parts = Child(unlock, PlanNames.Parts);
        foreach (var p in area.Parts)
        {
            var part = Child(parts, p.Name);
            var looks = Child(part, PlanNames.Looks);
            // Looks are named and ordered by index, which lets the tests match a level to a
            // position in the list.
            for (var i = 0; i < p.Looks; i++) Child<SpriteRenderer>(looks, $"{i}");
            TestRigs.Add(part, PlanNames.LevelUp);
            // The car park also gets one effect rig for each look, under the same index.
            if (area.Kind == AreaKind.CarPark)
            {
                var effects = Child(part, PlanNames.ParkEffects);
                for (var i = 0; i < p.Looks; i++) TestRigs.Add(effects, $"{i}");
            }
        }
        var status = Child(site, PlanNames.Status);
        status.AddComponent<BuildStatusControl>();
        Child(status, PlanNames.StatusOpen);
        Child<SceneLabel>(status, PlanNames.StatusOpenTime);
        TestRigs.Add(site, PlanNames.NeedEmployee);
        TestRigs.Add(site, PlanNames.BuildDone);
        switch (area.Kind)
        {
            case AreaKind.GuestRoom:
                // Only the path point becomes an object. The room's other points, such as the bed
                // and the bath, stay in the plan.
                At(site, PlanNames.PathPoint, area.ToWorld(area.Points[PlanNames.PathPoint].Pos));
                var rubbish = Child(site, PlanNames.Rubbish);
                Child(rubbish, "0");
                Child(rubbish, "1");
                Child(site, PlanNames.Mask);
                Child<WorldBar>(Child(site, PlanNames.CleanBack), PlanNames.CleanFill);
                TestRigs.Add(site, PlanNames.NeedClean);
                break;
            case AreaKind.Lobby:
                var places = Child(site, PlanNames.GuestPlaces);
                var staff = Child(site, PlanNames.StaffPlaces);
                // Guest and staff places come in pairs with the same index and x, from 1 to 2.5 in
                // steps of 0.5, with the guests at y = 2 and the staff at y = 1.
                for (var i = 0; i < 4; i++)
                {
                    At(places, $"{i}", area.ToWorld(new Vector2(1 + i * 0.5f, 2)));
                    At(staff, $"{i}", area.ToWorld(new Vector2(1 + i * 0.5f, 1)));
                }
                Child<SceneLabel>(site, PlanNames.FreeRooms);
                var jar = At(site, PlanNames.TipBox, area.ToWorld(new Vector2(3.5f, 0.5f)));
                TestRigs.Add(jar, PlanNames.TipRig);
                Child(jar, PlanNames.TipEffect);
                break;
            case AreaKind.CarPark:
                var parent = Child(site, PlanNames.ParkPlaces);
                // This count is fixed, while the looks come from the plan, which also asks for 10.
                // Change both together to keep one look for each bay.
                for (var i = 0; i < 10; i++)
                {
                    // The three points of a bay share their x and differ in y. Bay 3 has its entry
                    // at (1.5, 0), its stand at (1.5, 2) and its creation point at (1.5, 4),
                    // before conversion to world units.
                    var place = Child(parent, $"{i}");
                    At(place, PlanNames.ParkEnter, area.ToWorld(new Vector2(i * 0.5f, 0)));
                    At(place, PlanNames.ParkStand, area.ToWorld(new Vector2(i * 0.5f, 2)));
                    At(place, PlanNames.ParkCreate, area.ToWorld(new Vector2(i * 0.5f, 4)));
                }
                Child<SceneLabel>(site, PlanNames.ParkCount);
                TestRigs.Add(site, PlanNames.Lever);
                Child<WorldBar>(Child(site, PlanNames.ParkBack), PlanNames.ParkFill);
                break;
        }
    }
}
