/*
 * Checks the staff who serve guests, from taking up their posts to leaving the scene. Building
 * prepares one building for a kind and must run before Open, because the scene start sends out
 * staff using the ids, parts and areas it fills in. Hires are likewise saved before Open, so no
 * hiring notice is needed. The tests then drive the staff through the building's count of served
 * guests and the manager's duty switch, and watch trees, animations and positions.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using static Vacancy.Tests.Game.Hotel.Characters.StaffSceneFixture;

namespace Vacancy.Tests.Game.Hotel.Characters;

/// <summary>Every kind that serves guests, at noon in a building of its own: working is seen, and off duty it is gone.</summary>
public class StaffTreesTests
{
    /// <summary>
    /// Looks for an enabled tree whose name equals the enum member's text; disabled trees of that
    /// name do not count.
    /// </summary>
    static bool Ticks(EmployeeBase e, EmployeeTreeName name) =>
        e.GameObject.GetComponents<BehaviourTree>().Any(t => t.Enabled && t.TreeName == name.ToString());

    /// <summary>A building of the kind with the id the registry knows it by; lifeguards and umpires get a part with two posts.</summary>
    static BuildBase Building(StaffSceneFixture f, EmployeeType kind, int id)
    {
        var go = new GameObject($"{kind}Building", f.Scene.Transform);
        // The default arm, here and in the switch below, stands for the umpires, the one kind in
        // the test rows without an arm of its own.
        BuildBase b = kind switch
        {
            EmployeeType.jiubao => go.AddComponent<BarManager>(),
            EmployeeType.chushi => go.AddComponent<DiningManager>(),
            EmployeeType.jiaolian => go.AddComponent<FitnessRoomManager>(),
            EmployeeType.anquanyuan => go.AddComponent<PoolManager>(),
            EmployeeType.anmo => go.AddComponent<SpaManager>(),
            _ => go.AddComponent<WangQiuManager>(),
        };
        b.buildId = id;
        var k = f.Staff.Kind(kind);
        var b2 = f.Build;
        // The registry finds a building by the id in its own field for that kind, so the same id
        // goes both to the building and to the registry.
        switch (kind)
        {
            case EmployeeType.jiubao: b2.bar_buildId = id; break;
            case EmployeeType.chushi: b2.dining_buildId = id; break;
            case EmployeeType.jiaolian: b2.fitness_buildId = id; break;
            case EmployeeType.anquanyuan: b2.pool_buildId = id; break;
            case EmployeeType.anmo: b2.spa_buildId = id; break;
            default: b2.tennis_buildId = id; break;
        }
        if (k.UsesPartPosts)
        {
            // A part of the building's first facility group, built to level 1, so its posts are open.
            var group = DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(id)![0];
            // With three arguments FacilityLevel stores the level, and with two it reads it back.
            // The next line checks that the level was taken before any post relies on it.
            BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(id.ToString(CultureInfo.InvariantCulture), group, 1);
            Assert.Equal(1, BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(id.ToString(CultureInfo.InvariantCulture), group));
            var part = new GameObject("part", go.Transform).AddComponent<AdornControl>();
            part.groupId = group;
            part.PBuildID = id; // its level, and so its lock, is read under the building
            // The order matters: the entries become work data 0 and 1, and the first hired worker
            // is expected at (2, 1).
            part.empWorkDatas =
            [
                new EmpItemData { itemPos = new Vector2(2, 1), anim = "zuo", isForward = true, FilpX = -1 },
                new EmpItemData { itemPos = new Vector2(3, 1), anim = "idle", isForward = false },
            ];
            k.parts = [part];
        }
        var idle = new GameObject("idleArea", go.Transform);
        new GameObject("p", idle.Transform).Transform.Position = new Vector2(-1, 1);
        k.idleArea = idle.Transform;
        // Each slot gets two points of its own: slot 2 has (2, -1) and (2.5, -2). Neighbouring
        // areas lie 1 apart, so a position tells whose area it is in.
        k.slotAreas = Enumerable.Range(0, 4).Select(s =>
        {
            var area = new GameObject($"slotArea{s}", go.Transform);
            new GameObject("a", area.Transform).Transform.Position = new Vector2(s, -1);
            new GameObject("b", area.Transform).Transform.Position = new Vector2(s + 0.5f, -2);
            return area.Transform;
        }).ToArray();
        return b;
    }

    [Theory]
    [InlineData(EmployeeType.jiubao, Bar, "shake")]
    [InlineData(EmployeeType.chushi, Dining, "toss")]
    [InlineData(EmployeeType.jiaolian, Gym, "wave")]
    [InlineData(EmployeeType.anquanyuan, Pool, "sit")]
    [InlineData(EmployeeType.anmo, Spa, "wipe")]
    [InlineData(EmployeeType.caipan, Tennis, "sit")]
    public void Each_kind_works_at_its_post_while_serving_and_walks_off_and_is_gone_after(EmployeeType kind, int id, string busy)
    {
        using var f = new StaffSceneFixture(12, 0);
        var building = Building(f, kind, id);
        f.Slots.SetStaffHasOffer(id, 0, true);
        f.Slots.SetStaffHasOffer(id, 1, true);
        f.Open();
        f.Host.Step();
        // A copy of the live list, so the same characters can be followed even if the manager's
        // list changes.
        var staff = f.Live(kind).ToList();
        Assert.Equal(2, staff.Count);
        Assert.All(staff, e => Assert.True(Ticks(e, EmployeeTreeName.Working)));
        Assert.All(staff, e => Assert.Same(building, e.GetCurrBuild()));
        if (f.Staff.Kind(kind).UsesPartPosts)
        {
            Assert.Equal(new[] { 0, 1 }, staff.Select(e => e.GetWorkData()!.index));
            Assert.Equal(new Vector2(2, 1), staff[0].Transform.Position);
        }

        building.AddServeGuestCount();
        var worker = staff[0];
        // Only the start of the name is compared, so longer variants of the animation pass too.
        // With no animation playing the comparison is false and the wait goes on.
        f.RunUntil(() => worker.RigAnimation.CurrentAnimation?.StartsWith(busy) == true, 10, $"{kind} seen working");

        // Quiet again: in a minute every one of them is back at its post at least once, nobody stuck.
        building.ReduceServeGuestCount();
        // Nothing is asserted during this minute. A worker that cannot leave afterwards shows up
        // when the wait for an empty scene runs out, and logged errors are counted at the end.
        f.Host.Run(60);
        f.Staff.SetDuty(false, kind, false);
        // All also searches inactive objects, so hiding the staff would not satisfy this; they
        // have to be destroyed.
        f.RunUntil(() => !f.All.Any(), 30, $"{kind} gone");
        Assert.Equal(0, f.Host.ErrorsLogged);
    }

    [Fact]
    public void Lifeguards_stroll_round_their_own_slots_area_and_come_back_to_the_post()
    {
        using var f = new StaffSceneFixture(12, 0);
        Building(f, EmployeeType.anquanyuan, Pool);
        f.Slots.SetStaffHasOffer(Pool, 2, true);
        f.Open();
        f.Host.Step();
        var guard = Assert.Single(f.Live(EmployeeType.anquanyuan));
        // A worker on duty is a child of its post, so the parent's position is the place to return
        // to.
        var post = guard.Transform.Parent!.Position;
        var area = f.Staff.Kind(EmployeeType.anquanyuan).slotAreas[2].Children.Select(c => c.Position).ToList();
        // The other slots' points are at least 1 away, far beyond the 0.15 tolerance, so strolling
        // in another slot's area would not pass.
        f.RunUntil(() => area.Any(p => Vector2.Distance(p, guard.Transform.Position) < 0.15f), 120, "at a point of slot 2's area");
        // The comparison is exact, so the guard has to end on the post itself and not merely near
        // it.
        f.RunUntil(() => guard.Transform.Position == post, 30, "back at the post");
    }
}
