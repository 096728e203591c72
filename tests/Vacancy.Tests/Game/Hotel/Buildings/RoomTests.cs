/*
 * Drives guest rooms through dirt, cleaning, use and building, and checks what the player sees and
 * what the managers count. Tests start a HotelGame, change a room through its RoomNewManager, then
 * read the result from scene objects, from RoomGroupManager's queries or from the windows opened.
 * The dirty-room count is static on RoomNewManager, so it is shared by the rooms and outlives a
 * single game. Tutorial progress is written to the store before the scene starts, because several
 * rules depend on it.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class RoomTests
{
    static RoomNewManager RoomIn(HotelGame game, string name = "Room25") => game.Area<RoomNewManager>(name);

    /// <summary>
    /// The notification event carries other kinds too, so the tests count this one kind and not the
    /// length of the list.
    /// </summary>
    static int NeedClearRoomCount(List<ChangeNotifys> seen) => seen.Count(k => k == ChangeNotifys.NeedClearRoom);

    [Fact]
    public void Holding_a_finger_on_a_dirty_room_for_three_seconds_cleans_it_and_the_desk_counts_it_free_again()
    {
        using var game = new HotelGame();
        var room = RoomIn(game);
        var label = game.Area("Lobby").Named<SceneLabel>(PlanNames.FreeRooms)!;
        game.Host.Run(0.2);
        Assert.Equal("2/2", label.Text);
        room.SetRoomDirty(true);
        // The desk is told to recount here by the test itself. After the hold further down there
        // is no such call, so there the label must have come back to 2/2 through the cleaning.
        LobbyControl.instance!.RefreshEmptyCount();
        Assert.Equal("1/2", label.Text);
        Assert.True(room.GameObject.Named(PlanNames.NeedClean).IsShown());
        Assert.Single(room.GameObject.Named(PlanNames.Rubbish)!.Transform.Children, c => c.GameObject.ActiveSelf);

        // Two seconds fall short of the three needed, so the room stays dirty and the progress
        // display is gone after release. The next hold lasts 3.1 seconds by itself, so the result
        // does not depend on whether the first hold's time carries over.
        game.Hold(room.GameObject, 2.0);
        Assert.True(room.IsDirtyRoom());
        Assert.False(room.GameObject.Named(PlanNames.CleanBack).IsShown());

        game.Hold(room.GameObject, 3.1);
        Assert.False(room.IsDirtyRoom());
        Assert.False(room.GameObject.Named(PlanNames.Rubbish).IsShown());
        Assert.Equal("2/2", label.Text);
        Assert.Equal(SceneLabel.Green, label.Color);
        Assert.Empty(game.Opened("FacilityInfoWindow")); // the release that cleaned is not a tap
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    [Fact]
    public void A_room_a_cleaner_works_cannot_be_held_and_a_cleaner_who_leaves_shows_the_marker_again()
    {
        using var game = new HotelGame();
        var room = RoomIn(game);
        room.SetRoomDirty(true);
        var cleaner = new Vacancy.Engine.Scenes.GameObject("cleaner").AddComponent<GuestControl>();
        Assert.Same(room, RoomGroupManager.instance!.GetDirtyRoom());
        room.SetCleaning(cleaner);
        // The room is still dirty, but one with a cleaner assigned is no longer offered, which
        // keeps a second cleaner from being sent to it.
        Assert.Null(RoomGroupManager.instance.GetDirtyRoom());
        // This hold is long enough to clean a room nobody works in, so the dirt that remains is
        // due to the assigned cleaner.
        game.Hold(room.GameObject, 3.5);
        Assert.True(room.IsDirtyRoom());
        // The marker is hidden first, so finding it shown afterwards proves that SetCleanerSack
        // brought it back.
        room.ShowNeedCleanRig(false);
        room.SetCleanerSack();
        Assert.True(room.GameObject.Named(PlanNames.NeedClean).IsShown());
        // Passing null does more than clear the cleaner: it ends the job and leaves the room
        // clean.
        room.SetCleaning(null);
        Assert.False(room.IsDirtyRoom());
    }

    [Fact]
    public void A_tap_on_a_dirty_room_opens_the_cleaning_window_only_with_a_cleaner_hired()
    {
        using var game = new HotelGame();
        var banners = 0;
        NotCleanerTips.Shown += () => banners++;
        var room = RoomIn(game);
        room.SetRoomDirty(true);
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        // The four cleaner places are emptied, so the first tap finds nobody hired and gives a
        // banner in place of the window.
        for (var i = 0; i < 4; i++) staff.SetStaffHasOffer(Cleaning, i, false);
        game.Tap(room.GameObject);
        Assert.Equal(1, banners);
        Assert.Empty(game.Opened("ClearRoomWindow"));

        // Filling the third place alone is enough, so the check cannot be looking at the first
        // place only.
        staff.SetStaffHasOffer(Cleaning, 2, true);
        game.Tap(room.GameObject);
        Assert.Equal([[Room, 0, Room]], game.Opened("ClearRoomWindow"));

        room.SetRoomDirty(false);
        game.Host.Run(0.6);
        game.Tap(RoomIn(game, "Room26").GameObject);
        Assert.Equal([[Room2, 0, Room2]], game.Opened("FacilityInfoWindow"));
    }

    [Fact]
    public void The_dirty_room_count_is_the_scenes_rooms_waiting_and_calls_the_button_at_four_and_off_at_two()
    {
        using var game = new HotelGame();
        var seen = new List<ChangeNotifys>();
        ChangeNotify.DataModifyHandle += (k, _) => seen.Add(k);
        var rooms = RoomGroupManager.instance!;
        var first = RoomIn(game);
        first.SetRoomDirty(true);
        // Marking again, or marking every room, counts each waiting room once and clean rooms not at all.
        first.ShowNeedCleanRig(true);
        rooms.SetRoomNeedCleanFlag();
        rooms.GetDirtyRooms();
        Assert.Equal(1, RoomNewManager.DirtyRoomNum);
        // Hiding the marker and then ending the cleaning must lower the count once between them,
        // from 1 to 0 and not to -1.
        first.ShowNeedCleanRig(false);
        first.SetCleaning(null);
        Assert.Equal(0, RoomNewManager.DirtyRoomNum);

        // With the two fixture rooms this makes five: indexes 0 and 1 are Room25 and Room26, and 2
        // to 4 are the added ones.
        var extra = Enumerable.Range(0, 3).Select(i => AddRoom(game, 40 + i)).ToList();
        var all = new[] { first, RoomIn(game, "Room26") }.Concat(extra).ToList();
        seen.Clear();
        // Three waiting rooms stay below the calling threshold. The fourth raises the notification
        // once, cleaning back to three raises nothing, and reaching two raises it again, so three
        // is quiet in both directions.
        foreach (var r in all.Take(3)) r.SetRoomDirty(true);
        Assert.Equal(0, NeedClearRoomCount(seen));
        all[3].SetRoomDirty(true);
        Assert.Equal((4, 1), (RoomNewManager.DirtyRoomNum, NeedClearRoomCount(seen)));
        all[0].SetRoomDirty(false);
        Assert.Equal(1, NeedClearRoomCount(seen));
        all[1].SetRoomDirty(false);
        Assert.Equal((2, 2), (RoomNewManager.DirtyRoomNum, NeedClearRoomCount(seen)));
        all[4].SetRoomDirty(false); // clean already: a fall from nothing raises nothing
        Assert.Equal(2, NeedClearRoomCount(seen));
    }

    [Fact]
    public void Until_the_cleaning_tutorial_is_done_markers_change_no_count_and_a_new_scene_starts_from_none()
    {
        // A stored 1 leaves the cleaning tutorial unfinished. The inner block ends this game
        // before the next one starts, since both use the same static count.
        using (var game = new HotelGame(before: g => g.Store.SetInt(Keys[(int)GUIDTYPE.CLEARROOM], 1)))
        {
            RoomIn(game).SetRoomDirty(true);
            Assert.Equal(0, RoomNewManager.DirtyRoomNum);
        }
        using var next = new HotelGame();
        RoomIn(next).SetRoomDirty(true);
        Assert.Equal(1, RoomNewManager.DirtyRoomNum);
    }

    [Fact]
    public void Room_queries_skip_dirty_and_unbuilt_rooms_and_answer_a_point_with_none_built()
    {
        using var game = new HotelGame(before: g =>
        {
            g.Buildings.SetIsBuilded(Room, false);
            g.Buildings.SetIsBuilded(Room2, false);
        });
        var rooms = RoomGroupManager.instance!;
        game.Host.Run(0.2);
        Assert.Equal("0/0", game.Area("Lobby").Named<SceneLabel>(PlanNames.FreeRooms)!.Text);
        Assert.Equal(SceneLabel.Red, game.Area("Lobby").Named<SceneLabel>(PlanNames.FreeRooms)!.Color);
        Assert.Null(rooms.GetEmptyRoom());
        // With no room built the query still gives a position, that of Room25. Once Room26 alone
        // is built, the answer moves to Room26, so a built room takes precedence over this
        // fallback.
        Assert.Equal(RoomIn(game).GetBuildPos(), rooms.GetUnlockRoomPos());

        game.Buildings.SetIsBuilded(Room2, true);
        Assert.Equal(RoomIn(game, "Room26").GetBuildPos(), rooms.GetUnlockRoomPos());
        game.Buildings.SetIsBuilded(Room, true);
        RoomIn(game).SetRoomDirty(true);
        Assert.Same(RoomIn(game, "Room26"), rooms.GetEmptyRoom());
        RoomIn(game, "Room26").SetUsing(true);
        // Room25 is dirty and Room26 is in use, so none is empty, one is used and two are built. A
        // dirty room counts as unlocked but as neither empty nor used.
        Assert.Equal((0, 1, 2), (rooms.GetEmtyRoomCount(), rooms.GetUseRoomCount(), rooms.GetUnlockRoomCount()));
        // Use is recorded in the building data under the room's id as well as on the scene object.
        Assert.True(game.Buildings.BuilderHasUsed(Room2));
        Assert.False(RoomIn(game, "Room26").GameObject.Named(PlanNames.Mask).IsShown());
    }

    [Fact]
    public void Late_rooms_stay_shut_until_the_staff_tutorial_ends()
    {
        using var game = new HotelGame(before: g => g.Store.SetInt(Keys[(int)GUIDTYPE.STAFF], 1));
        var late = RoomIn(game, "Room28");
        // With the staff tutorial unfinished this room shows neither the build sign nor the star
        // lock, and a tap opens no build window.
        Assert.False(late.GameObject.Named(PlanNames.CanBuild).IsShown());
        Assert.False(late.GameObject.Named(PlanNames.LockStarTips).IsShown());
        game.Tap(late.GameObject);
        Assert.Empty(game.Opened("BuildInfoWindow"));
    }

    /// <summary>A further built room drawn from room 25's row and added to the scene's list.</summary>
    static RoomNewManager AddRoom(HotelGame game, int n)
    {
        // The marker rig and a rubbish parent with one pile are in place before the component is
        // added, because marking a room dirty shows both.
        var go = new Vacancy.Engine.Scenes.GameObject($"Room{n}", game.Hotel.Transform);
        TestRigs.Add(go, PlanNames.NeedClean);
        var rubbish = new Vacancy.Engine.Scenes.GameObject(PlanNames.Rubbish, go.Transform);
        new Vacancy.Engine.Scenes.GameObject("0", rubbish.Transform);
        var room = go.AddComponent<RoomNewManager>();
        // The id is set before the step below runs the new room. It reuses room 25's id, which is
        // built in the default game, so added rooms need no table row of their own.
        room.buildId = Room;
        RoomGroupManager.instance!.roomManagers.Add(room);
        game.Host.Step();
        return room;
    }

    [Fact]
    public void A_guest_on_the_phone_again_goes_to_another_spot_of_the_room()
    {
        using var game = new HotelGame();
        var room = RoomIn(game);
        room.cleanPos = [new(0, 0), new(1, 0), new(2, 0)];
        // The pick is random, so one draw proves little. If the current spot were not excluded, an
        // even pick among three would miss it 30 times running only about five times in a million.
        foreach (var at in room.cleanPos)
            for (var draw = 0; draw < 30; draw++) Assert.NotEqual(at, room.GetRandomPos(at));
        // A room with one spot keeps it.
        room.cleanPos = [new(1, 1)];
        Assert.Equal(new System.Numerics.Vector2(1, 1), room.GetRandomPos(new(1, 1)));
    }
}
