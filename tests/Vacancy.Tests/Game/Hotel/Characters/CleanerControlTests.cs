/*
 * Tests cleaners from taking a dirty room to returning to their post, along with dismissal, the
 * paid speed-up, portals between regions, and a manager who watches them. WithCleaners sets up a
 * room and hired cleaners; marking the room dirty then starts the work. A cleaner holds the room
 * through GetRoomControl, goes through the GetDirtyRoom, Working and Idle trees, and lets go when
 * the room is clean. Taking a room raises the static HandleCleanWorking event, which the manager's
 * look-around step listens to.
 */
using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Staff.Behaviours;
using Vacancy.Game.UI.Hud;
using static Vacancy.Tests.Game.Hotel.Characters.StaffSceneFixture;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class CleanerControlTests
{
    static bool Ticks(EmployeeBase e, EmployeeTreeName name) =>
        e.GameObject.GetComponents<BehaviourTree>().Any(t => t.Enabled && t.TreeName == name.ToString());

    static float CleaningSeconds => (float)BeanManager.GetData<BuildAttribute>()!.GetBuilderUsingTime(Cleaning);

    /// <summary>
    /// Building, room and hired slots are set before Open, and one host step then lets the cleaners
    /// appear. Region and hotel vary because the paid cleaning is tested in two hotels.
    /// </summary>
    static StaffSceneFixture WithCleaners(int count, out RoomNewManager room, string region = "scene", int hotel = 0)
    {
        var f = new StaffSceneFixture(hotel: hotel);
        f.Build.clean_build = Cleaning;
        room = f.AddRoom(Room, new Vector2(3, 3), region);
        for (var s = 0; s < count; s++) f.Slots.SetStaffHasOffer(Cleaning, s, true);
        f.Open();
        f.Host.Step();
        return f;
    }

    [Fact]
    public void A_cleaner_pushes_the_cart_to_a_dirty_room_mops_it_clean_and_goes_back_to_its_post()
    {
        using var f = WithCleaners(1, out var room);
        var cleaner = (CleanerControl)Assert.Single(f.Live(EmployeeType.baojie));
        Assert.True(Ticks(cleaner, EmployeeTreeName.Idle));
        var taken = 0;
        EmployeeManager.HandleCleanWorking += () => taken++;

        // From here the cleaner acts by itself: within two seconds it must notice the room, take
        // it and raise the event once.
        room.SetRoomDirty(true);
        f.RunUntil(() => cleaner.GetRoomControl() == room, 2, "room taken");
        Assert.Equal(1, taken);
        f.Host.Step(2);
        Assert.True(Ticks(cleaner, EmployeeTreeName.GetDirtyRoom));
        Assert.Equal(CleanerWalkType.che, cleaner.WalkType);
        Assert.StartsWith(cleaner._playerAnim.anim_walk_che, cleaner.RigAnimation.CurrentAnimation);

        f.RunUntil(() => Ticks(cleaner, EmployeeTreeName.Working), 15, "at the room");
        // On arrival the cart (che) gives way to the other walk type, saoba, and the progress bar
        // appears.
        Assert.Equal(CleanerWalkType.saoba, cleaner.WalkType);
        Assert.True(cleaner.i_progressBack!.ActiveSelf);
        Assert.Equal(CleaningSeconds, cleaner.progressTimeMax, 3);
        f.RunUntil(() => cleaner.RigAnimation.CurrentAnimation?.StartsWith("clean") == true, 10, "mopping");
        // Mopping has begun but the room still counts as dirty; it turns clean only when the
        // progress is full.
        Assert.True(room.isDirtyRoom);

        f.RunUntil(() => !room.isDirtyRoom, CleaningSeconds + 1, "room clean");
        Assert.Null(cleaner.GetRoomControl());
        Assert.False(cleaner.i_progressBack.ActiveSelf);
        f.RunUntil(() => Ticks(cleaner, EmployeeTreeName.Idle), 15, "back at the post");
        // The post is the cleaner's parent object, so being back means standing exactly on it.
        Assert.Equal(cleaner.Transform.Parent!.Position, cleaner.Transform.Position);
        Assert.Equal(0, f.Host.ErrorsLogged);
    }

    [Fact]
    public void Of_two_cleaners_one_takes_the_room_and_one_dismissed_while_cleaning_leaves_it_to_the_other()
    {
        using var f = WithCleaners(2, out var room);
        var both = f.Live(EmployeeType.baojie).Cast<CleanerControl>().ToList();
        room.SetRoomDirty(true);
        // Two seconds give both cleaners time to look, and still only one may hold the room.
        f.Host.Run(2);
        var first = Assert.Single(both, c => c.GetRoomControl() is not null);
        var second = both.Single(c => c != first);
        f.RunUntil(() => Ticks(first, EmployeeTreeName.Working), 15, "cleaning");

        // Dismissal must release the room at once and leave it dirty; if the first cleaner kept
        // hold of it, the second could never take over.
        f.Dismiss(Cleaning, first.GetIndex());
        Assert.True(room.isDirtyRoom);
        Assert.Null(first.GetRoomControl());
        f.RunUntil(() => second.GetRoomControl() == room, 3, "taken over");
        // The extra 15 seconds cover the second cleaner's walk to the room.
        f.RunUntil(() => !room.isDirtyRoom, CleaningSeconds + 15, "cleaned by the other");
        // A dismissed cleaner doesn't vanish at once, so its going is waited for.
        f.RunUntil(() => !first, 15, "the dismissed cleaner gone");
        Assert.Equal(0, f.Host.ErrorsLogged);
    }

    /// <summary>
    /// Walking speed is doubled in hotel 0 and tripled in hotel 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 3f)]
    public void The_paid_cleaning_speeds_cleaners_up_and_cuts_the_room_in_progress_to_a_third(int hotel, float factor)
    {
        using var f = WithCleaners(1, out var room, hotel == 1 ? "guestRoom" : "scene", hotel);
        var cleaner = (CleanerControl)Assert.Single(f.Live(EmployeeType.baojie));
        var normal = cleaner.navAgent.speed;
        room.SetRoomDirty(true);
        f.RunUntil(() => Ticks(cleaner, EmployeeTreeName.Working), 15, "cleaning");
        // Half done is already more than a third, so the cut ends the job at once: of 30 seconds
        // 15 have passed, and the new maximum is 10.
        f.RunUntil(() => cleaner.progressTime >= CleaningSeconds / 2, CleaningSeconds, "half done");

        MenuPanel.BeginClearRoomTime = true;
        // The cleaner needs a moment to notice the changed flag.
        f.Host.Run(0.15);
        Assert.Equal(normal * factor, cleaner.navAgent.speed, 3);
        // The animation runs at double speed in both hotels, whatever the walking factor.
        Assert.Equal(2, cleaner.RigAnimation.TimeScale);
        Assert.Equal(CleaningSeconds / 3, cleaner.progressTimeMax, 3);
        f.Host.Step(2);
        Assert.False(room.isDirtyRoom);

        // The flag is static, and clearing it must bring back the normal speeds as well.
        MenuPanel.BeginClearRoomTime = false;
        f.Host.Run(0.15);
        Assert.Equal(normal, cleaner.navAgent.speed, 3);
        Assert.Equal(1, cleaner.RigAnimation.TimeScale);
    }

    [Fact]
    public void A_cleaner_passes_the_portal_to_a_room_in_another_region_and_back_when_going_off_duty()
    {
        using var f = new StaffSceneFixture();
        var regions = new GameObject("Regions", f.Scene.Transform).AddComponent<RegionManager>();
        var into = new AccessPoint(SceneLayerName.Floor_2, 3, new Vector2(0, 1), new Vector2(0, 2));
        var back = new AccessPoint(SceneLayerName.Floor_1, 0, new Vector2(0, 2), new Vector2(0, 1));
        // Each table is keyed by the region to be reached: sceneData leads from the scene to the
        // rooms, roomData back again.
        regions.sceneData.Set(RegionName.guestRoom, into);
        regions.roomData.Set(RegionName.scene, back);
        f.Build.clean_build = Cleaning;
        var room = f.AddRoom(Room, new Vector2(2, 4), "guestRoom");
        f.Slots.SetStaffHasOffer(Cleaning, 0, true);
        f.Open();
        f.Host.Step();
        var cleaner = (CleanerControl)Assert.Single(f.Live(EmployeeType.baojie));

        room.SetRoomDirty(true);
        f.RunUntil(() => cleaner.GetCurrRegion() == RegionName.guestRoom, 15, "through the portal");
        // The sorting layer has to change with the region, to the one named by the access point.
        Assert.Equal("Floor_2", cleaner.RigAnimation.SortingLayer);
        f.RunUntil(() => Ticks(cleaner, EmployeeTreeName.Working), 15, "at the room");

        // Sent off duty in the middle of the job, the cleaner must return through the portal
        // before it leaves.
        f.Staff.SetDuty(false, EmployeeType.baojie, false);
        f.RunUntil(() => cleaner.GetCurrRegion() == RegionName.scene, 15, "back through the portal");
        f.RunUntil(() => !cleaner, 15, "gone");
        Assert.True(room.isDirtyRoom);
        // The unfinished room is offered again, so another cleaner could take it.
        Assert.Same(room, RoomGroupManager.instance!.GetDirtyRoom());
    }

    /// <summary>
    /// Reads the event's private backing field by reflection, as a listener count can't be had
    /// through the event itself. The field is null when nobody listens, which counts as 0.
    /// </summary>
    static int CleanWorkingListeners() =>
        (typeof(EmployeeManager).GetField(nameof(EmployeeManager.HandleCleanWorking), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;

    [Fact]
    public void A_manager_looks_around_once_when_a_cleaner_takes_a_room_after_it_began_waiting_and_stops_listening_when_its_tree_ends()
    {
        using var f = WithCleaners(1, out var room);
        var cleaner = (CleanerControl)Assert.Single(f.Live(EmployeeType.baojie));
        var go = new GameObject("manager", f.Scene.Transform);
        // Inactive while it is put together, so nothing runs before its type and tree are set.
        go.SetActive(false);
        go.AddComponent<PathAgent>();
        var admin = go.AddComponent<AdminControl>();
        admin.SetEmpType(EmployeeType.baojie);
        // UntilSuccess keeps asking HasLookAround until it succeeds, and only then is the look
        // counted.
        var tree = BehaviourTree.Attach(go, TreeBuilder.Tree(EmployeeTreeName.LookAround,
            TreeBuilder.Sequence(new UntilSuccess(new HasLookAround()), new AddAdminLookCount())), enabled: false);
        // Later counts are compared with this one, since others may be listening already.
        var before = CleanWorkingListeners();

        // A room taken before the manager started waiting is no reason to look.
        EmployeeManager.RaiseCleanWorking();
        go.SetActive(true);
        tree.Enabled = true;
        f.Host.Step(30);
        Assert.Equal(0, admin.GetLookCount());
        // One listener more, though 30 steps have passed: the waiting step subscribes once, not on
        // each tick.
        Assert.Equal(before + 1, CleanWorkingListeners());

        room.SetRoomDirty(true);
        f.RunUntil(() => admin.GetLookCount() == 1, 2, "looked around");
        Assert.Same(room, cleaner.GetRoomControl());
        // The run is over, so the step let go; the next run listens afresh but has looked already.
        f.Host.Step(2);
        // Still only one more than at the start; a run that failed to unsubscribe would make it
        // two.
        Assert.Equal(before + 1, CleanWorkingListeners());
        EmployeeManager.RaiseCleanWorking();
        f.Host.Step(30);
        Assert.Equal(1, admin.GetLookCount());

        // Disabling the tree in mid-wait must also remove the listener, or the static event would
        // go on holding the step.
        tree.Enabled = false;
        Assert.Equal(before, CleanWorkingListeners());
        Assert.Equal(0, f.Host.ErrorsLogged);
    }
}
