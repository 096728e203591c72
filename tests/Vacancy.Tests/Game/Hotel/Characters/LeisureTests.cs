/*
 * Covers visits to the gym, pool, spa and tennis court, and how a swimmer looks in the water.
 * Every visit follows the same path: a guest is spawned, checks in, is switched to the facility's
 * tree by hand, and is watched until it leaves that tree. LeisureTests checks the outfit, the
 * counters and the released seats. SwimTests samples position, animation and mirroring during a
 * pool visit, and also checks the mapping from animation names to the person rig.
 */
using System.Numerics;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class LeisureTests
{
    /// <summary>
    /// The number in each row both selects the service and indexes the use counters: for Fitness,
    /// the service whose kind maps to 3 is watched, and BuildUseTimes[3] must end at 1.
    /// </summary>
    [Theory]
    [InlineData(GuestTreeName.Fitness, 3, GuestClothes.paobu)]
    [InlineData(GuestTreeName.Pool, 4, GuestClothes.youyong)]
    [InlineData(GuestTreeName.Spa, 5, GuestClothes.anmo)]
    [InlineData(GuestTreeName.Tennis, 6, GuestClothes.wangqiu)]
    public void A_visit_queues_changes_into_the_outfit_pays_and_gives_everything_back(GuestTreeName tree, int funcType, GuestClothes outfit)
    {
        using var scene = new HotelScene(startHour: 12, leisure: true);
        var guest = (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new Vector2(1, 0.5f))!;
        scene.RunUntil(() => guest.roomControl is not null && guest.currentTree != GuestTreeName.Lobby, 60, "checking in");
        guest.SetTreeEnable(tree);
        var service = scene.Hotel.Services.Single(s => BuildingLookup.FuncTypeOf(s.Kind) == funcType);
        var wore = false;
        scene.RunUntil(() =>
        {
            // Outfit and served count are reset by the end of the visit, so the flag has to catch
            // them together while it lasts.
            wore |= guest.Clothes == outfit && service.Building.CurrServeGuestCount == 1;
            return guest.currentTree != tree;
        }, 200, $"the {tree} visit");
        Assert.True(wore, $"never seen in {outfit}");
        Assert.Equal(GuestClothes.none, guest.Clothes);
        Assert.Equal(1, guest.BuildUseTimes[funcType]);
        Assert.Equal(1, DynamicMemory.Instance.BuilderUsedTime[funcType]);
        Assert.Equal(0, service.Building.CurrServeGuestCount);
        // No seat in any part of the facility may still be marked as used, not only the one the
        // guest took.
        Assert.DoesNotContain(service.Parts, p => p.seatDatas.Any(s => s.isUse));
    }
}

public class SwimTests
{
    /// <summary>Sends a checked-in guest to the pool and watches it while it is in swimwear.</summary>
    static List<(Vector2 At, string? Animation, float Scale, string? Stroke)> Swim(bool lane)
    {
        using var scene = new HotelScene(startHour: 12, leisure: true);
        var pool = scene.Hotel.Services.Single(s => s.Kind == BuildType.pool);
        // The guest may take any seat, so all of them are changed. A swimTo point 1.2 to the left
        // and 0.8 down gives a lane to swim; null leaves the guest at its seat.
        foreach (var seat in pool.Parts.SelectMany(p => p.seatDatas)) seat.swimTo = lane ? seat.itemPos + new Vector2(-1.2f, -0.8f) : null;
        var guest = (GuestControl)scene.Hotel.Guests.SpawnGuestForGuide(new Vector2(1, 0.5f))!;
        scene.RunUntil(() => guest.roomControl is not null && guest.currentTree != GuestTreeName.Lobby, 60, "checking in");
        guest.SetTreeEnable(GuestTreeName.Pool);
        var seen = new List<(Vector2, string?, float, string?)>();
        var rig = guest.SpecialAnimation.RigOf(GuestClothes.youyong)!;
        scene.RunUntil(() =>
        {
            // Takes a sample at each half-second look, but only while the swimwear is on, so the
            // walk to the pool and back does not count.
            if (guest.Clothes == GuestClothes.youyong) seen.Add((guest.Transform.Position, rig.CurrentAnimation, rig.ScaleX, guest.SwimStroke));
            return guest.currentTree != GuestTreeName.Pool;
        }, 200, "the pool visit");
        Assert.NotEmpty(seen);
        // After the visit the swimwear rig must be switched off, or it would show along with the
        // guest's usual look.
        Assert.False(rig.GameObject.ActiveSelf);
        return seen;
    }

    [Fact]
    public void A_swimmer_does_lengths_of_its_lane_facing_the_way_it_swims()
    {
        var seen = Swim(lane: true);
        // Either stroke may be drawn, so the expected animation follows from the first sample:
        // youyong gives swim and piao gives float.
        var stroke = seen[0].Stroke;
        Assert.Contains(stroke, new[] { "youyong", "piao" });
        var own = stroke == "youyong" ? "swim" : "float";
        // Down the lane (toward the viewer, to the left) in front view facing left; back up it seen from behind, facing right.
        Assert.Contains(seen, s => s.Animation == own && s.Scale > 0);
        Assert.Contains(seen, s => s.Animation == own + PersonRig.Back && s.Scale < 0);
        // A prefix check accepts both the front animation and its back variant, but no change of
        // stroke midway.
        Assert.All(seen, s => Assert.StartsWith(own, s.Animation));
        var ys = seen.Select(s => s.At.Y).ToList();
        // Samples half a second apart can miss the very ends of the lane, so 0.7 of its 0.8 height
        // is enough.
        Assert.True(ys.Max() - ys.Min() > 0.7f, $"swam only {ys.Max() - ys.Min():0.00} of the 0.8 lane");
    }

    [Fact]
    public void Without_a_lane_the_swimmer_stands_in_the_water_one_of_six_ways()
    {
        var seen = Swim(lane: false);
        var stroke = seen[0].Stroke!;
        Assert.Matches("^zhan_[bz]_[1-6]$", stroke);
        Assert.All(seen, s => Assert.Equal(RigNames.Animation(stroke), s.Animation));
        // One distinct position over all samples means the guest never moved while in the water.
        Assert.Single(seen.Select(s => s.At).Distinct());
    }

    /// <summary>
    /// Names ending in 1 to 6 map to a wading pose, and b selects the back view: zhan_b_6 gives
    /// wade6_back. Numbers outside that range, 7 and 0 here, fall back to idle.
    /// </summary>
    [Theory]
    [InlineData("zhan_z_1", "wade1")]
    [InlineData("zhan_b_6", "wade6_back")]
    [InlineData("zhan_z_7", "idle")]
    [InlineData("zhan_b_0", "idle")]
    [InlineData("youyong_shang", "swim_back")]
    [InlineData("piao", "float")]
    [InlineData("paobu", "run")]
    [InlineData("tennis", "swing")]
    public void Pool_and_activity_names_map_onto_the_person_rig(string name, string rig)
    {
        Assert.Equal(rig, RigNames.Animation(name));
        // The mapped name must also exist in the person's animation set, which catches a mapping
        // to an animation that was never made.
        Assert.True(GuestTemplate.Person.FindAnimation(rig) is not null);
    }
}
