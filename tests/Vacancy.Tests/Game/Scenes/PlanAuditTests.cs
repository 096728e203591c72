/*
 * Checks PlanAudit against a small hand-made hotel: one room, a porch before its door and a
 * waiting line between them. Fixture builds the sound plan and lets a test change its room through
 * a function, so each fault is a single departure from a plan known to pass. Plans go through
 * HotelLayout.Derive before they are audited or measured. The last test leaves out the message
 * filter in Audit, because the missing portals are what it looks for.
 */
using System.Numerics;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tests.Game.Scenes;

public class PlanAuditTests
{
    /// <summary>A 6 × 6 room with a desk, a line to the door and a walled-off closet.</summary>
    static HotelPlan Fixture(Func<AreaPlan, AreaPlan>? edit = null)
    {
        var room = new AreaPlan("Room1", AreaKind.GuestRoom, 1, new CellRect(0, 0, 6, 6))
        {
            Region = Regions.GuestRoom,
            Walls = WallSides.All,
            Doors = [new DoorPlan(WallSides.FrontX, 2, 1.5f)],
            Parts =
            [
                new PartPlan(101, PartArt.WritingDesk, new CellRect(0.2f, 0.2f, 1.5f, 1f))
                {
                    // The desk ends at y = 1.2, so both points of the seat are clear of it. The
                    // faults below rely on the second point, (1, 1.5).
                    Seats = [new SeatPlan(new Vector2(1f, 1.8f), new Vector2(1f, 1.5f), Facing.BackLeft)],
                },
            ],
            Points = new Dictionary<string, SeatPlan>
            {
                [PlanNames.PathPoint] = new(new(2.8f, 5), new(2.8f, 5), Facing.FrontLeft),
                [PlanNames.Toilet] = new(new(4, 1), new(4, 1), Facing.FrontLeft),
                [PlanNames.Bath] = new(new(4, 2), new(4, 2), Facing.FrontLeft),
                [PlanNames.BedHead] = new(new(3, 3), new(3, 3), Facing.FrontLeft),
                [PlanNames.Bed] = new(new(3, 4), new(3, 4), Facing.FrontLeft),
            },
            CleanPoints = [new Vector2(2, 3)],
        };
        var regions = new[] { Regions.Scene, Regions.GuestRoom, Regions.DiningRoom, Regions.Bar };
        // Four regions give 12 ordered pairs, but the filter keeps only scene to guest room and
        // back, as the fixture has no dining room or bar to lead to.
        var portals = regions.SelectMany(f => regions.Where(t => t != f).Select(t => (f, t)))
            .Select(p => new PortalPlan(p.f, p.t, p.f == Regions.GuestRoom ? new(2.8f, 5.5f) : new(2.8f, 6.6f), p.t == Regions.GuestRoom ? new(2.8f, 5.5f) : new(2.8f, 6.6f)))
            .Where(p => p.From is Regions.Scene or Regions.GuestRoom && p.To is Regions.Scene or Regions.GuestRoom).ToList();
        return new HotelPlan(9, new CellRect(-4, -4, 14, 16), new CellRect(0, 0, 6, 6))
        {
            Areas = [edit is null ? room : edit(room)],
            Halls = [new HallPlan("Porch", new CellRect(0, 6, 6, 3), Regions.Scene, FloorKind.Tiles)],
            Lines = [new LinePlan("door", [new(2.8f, 5.6f), new(2.8f, 8.8f)], 0.5f, 3)],
            Portals = portals,
        };
    }

    /// <summary>
    /// The ten pairs the fixture leaves out would be reported for every plan, so those messages are
    /// dropped here; otherwise even the sound room would fail.
    /// </summary>
    static List<string> Audit(HotelPlan plan) => PlanAudit.Check(HotelLayout.Derive(plan)).Where(p => !p.StartsWith("no portal", StringComparison.Ordinal)).ToList();

    [Fact]
    public void A_sound_room_passes()
    {
        Assert.Empty(Audit(Fixture()));
    }

    /// <summary>
    /// The first text picks the arm of the switch in the test, the second must appear in a reported
    /// problem. A new fault needs its own arm, since any unmatched name ends in the one that
    /// removes the cleaning points.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "seat in a wall", "inside wall" },
        { "seat in another part", "inside Room1/102" },
        { "room point behind a wall", "cannot be reached" },
        { "door walled up", "cannot be reached" },
        { "line too short", "shorter than 3 guests" },
        { "no cleaning point", "has no cleaning point" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_named(string fault, string expected)
    {
        // The numbers are chosen to break one thing each. Part 102 covers x 0.6 to 1.4 and y 1.3
        // to 1.7, and so the seat's second point (1, 1.5) but not its first. The short line runs
        // 0.8 cells instead of 3.2 and is still meant for 3 guests.
        var plan = fault switch
        {
            "seat in a wall" => Fixture(r => r with { Parts = [r.Parts[0] with { Seats = [new SeatPlan(new(1f, 1.8f), new(0.02f, 1.5f), Facing.BackLeft)] }] }),
            "seat in another part" => Fixture(r => r with { Parts = [.. r.Parts, new PartPlan(102, PartArt.Wardrobe, new CellRect(0.6f, 1.3f, 0.8f, 0.4f))] }),
            // A closet walled round its point: the bath point sits in a box of partitions.
            "room point behind a wall" => Fixture(r => r with
            {
                Partitions = [new WallPlan(new(3.5f, 1.5f), true, 1f), new WallPlan(new(3.5f, 2.5f), true, 1f), new WallPlan(new(3.5f, 1.5f), false, 1f), new WallPlan(new(4.5f, 1.5f), false, 1f)],
            }),
            "door walled up" => Fixture(r => r with { Doors = [] }),
            "line too short" => Fixture() with { Lines = [new LinePlan("door", [new(2.8f, 5.6f), new(2.8f, 6.4f)], 0.5f, 3)] },
            _ => Fixture(r => r with { CleanPoints = [] }),
        };
        var problems = Audit(plan);
        // One fault may bring further problems with it, so only the expected one is asked for.
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Missing_portal_pairs_are_listed_and_walks_are_measured_round_walls()
    {
        var layout = HotelLayout.Derive(Fixture());
        Assert.Contains("no portal from scene to bar", PlanAudit.Check(layout));
        // From the porch to the desk seat: round by the door, against straight across an open floor.
        Vector2 from = new(0.5f, 8.5f), to = new(0.5f, 3f);
        // The door moves from 2 to 4.4 along the front wall, away from the walk at x = 0.5, so
        // that going round by it is clearly longer.
        var farDoor = HotelLayout.Derive(Fixture(r => r with { Doors = [new DoorPlan(WallSides.FrontX, 4.4f, 1.5f)] }));
        var open = PlanAudit.WalkLength(HotelLayout.Derive(Fixture(r => r with { Walls = WallSides.None })).Grid, from, to);
        var straight = Vector2.Distance(PlanCells.World(from), PlanCells.World(to));
        var walk = PlanAudit.WalkLength(farDoor.Grid, from, to);
        Assert.NotNull(walk);
        // Both lengths are in world units. The margin allows for a walk over the grid being
        // slightly off the straight distance.
        Assert.InRange(open!.Value, straight - 0.1f, straight + 0.3f);
        Assert.True(walk > open + 1.5f, $"walk {walk} should go round by the door (open floor {open})");
        // With no door the porch and the room are cut off from each other, and the length is null
        // instead of a number.
        Assert.Null(PlanAudit.WalkLength(HotelLayout.Derive(Fixture(r => r with { Doors = [] })).Grid, new(1f, 7.5f), new(1f, 1.8f)));
    }
}
