/*
 * Follows single guests through their stay and checks that whatever they take on the way, such as
 * a room, a desk place, a queue place or a seat, is given back. Resident brings in one guest by
 * hand, and RunUntil then plays the hotel until the guest reaches a certain behaviour tree or is
 * gone. The tests steer the outcome beforehand by making rooms dirty or dismissing the desk staff,
 * or midway by switching the guest's tree. Final checks read both the guest and the shared
 * counters in DynamicMemory.
 */
using System.Numerics;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class GuestStayTests
{
    /// <summary>
    /// Uses the guide's spawn call, so the test holds the one guest in the scene while batches are
    /// off.
    /// </summary>
    static GuestControl Resident(HotelScene scene)
    {
        var guest = scene.Hotel.Guests.SpawnGuestForGuide(new Vector2(1, 0.5f));
        Assert.NotNull(guest);
        return (GuestControl)guest!;
    }

    [Fact]
    public void A_resident_checks_in_pays_for_its_room_sleeps_checks_out_and_leaves_holding_nothing()
    {
        using var scene = new HotelScene(startHour: 22);
        var before = BeanManager.PlayerDollars(0);
        var guest = Resident(scene);
        var trees = new List<GuestTreeName>();
        // The condition doubles as a recorder: at each half-second look it adds the current tree
        // if it differs from the last one. Trees that come and go between two looks are missed, so
        // the checks below name only the longer ones.
        scene.RunUntil(() =>
        {
            if (guest && (trees.Count == 0 || trees[^1] != guest.currentTree)) trees.Add(guest.currentTree);
            // The guest converts to false once the engine has destroyed it, but the C# object
            // stays, which is why inHotelDay can still be read afterwards.
            return !guest;
        }, 720, "the guest's whole stay");

        Assert.True(trees[0] == GuestTreeName.Lobby, string.Join(",", trees));
        Assert.Contains(GuestTreeName.GoRoom, trees);
        Assert.Contains(GuestTreeName.Sleep, trees);
        // Check-out passes within one tick: from its bed the guest is on its way out.
        Assert.True(trees.TakeLast(2).SequenceEqual([GuestTreeName.Sleep, GuestTreeName.Leave]), string.Join(",", trees));
        Assert.Equal(1, guest.inHotelDay);
        Assert.True(BeanManager.PlayerDollars(0) > before);
        Assert.Equal(1, DynamicMemory.Instance.BuilderUsedTime[0]);
        // The room it slept in is free and dirty; nothing else is held.
        Assert.Single(scene.Hotel.RoomList.roomManagers, r => r.isDirtyRoom);
        Assert.DoesNotContain(scene.Hotel.RoomList.roomManagers, r => r.isUsing);
        Assert.False(scene.Hotel.Lobby.IsGuestInPlace());
        Assert.Empty(GuestsManager.guestList);
    }

    [Fact]
    public void With_every_room_taken_the_guest_is_turned_away_at_the_desk_and_frees_its_place()
    {
        using var scene = new HotelScene();
        // A dirty room cannot be given out, so this fills the hotel without any other guests.
        foreach (var room in scene.Hotel.RoomList.roomManagers) room.SetRoomDirty(true);
        var guest = Resident(scene);
        scene.RunUntil(() => guest.currentTree == GuestTreeName.Leave, 60, "being turned away");
        Assert.Null(guest.roomControl);
        Assert.Equal(-1, guest.lobbyIndex);
        Assert.False(scene.Hotel.Lobby.IsGuestInPlace());
        scene.RunUntil(() => !guest, 60, "walking off");
    }

    [Fact]
    public void Without_a_receptionist_the_door_line_loses_patience_and_nobody_holds_a_desk_place()
    {
        using var scene = new HotelScene();
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        // With all four desk slots unstaffed GetEmptyPlace returns -1, so the guest has to wait in
        // the door line instead of at the desk.
        for (var slot = 0; slot < 4; slot++) staff.SetStaffHasOffer(PlayHotel.Desk, slot, false);
        Assert.Equal(-1, scene.Hotel.Lobby.GetEmptyPlace());
        var guest = Resident(scene);
        scene.RunUntil(() => guest.currentTree == GuestTreeName.Leave, 40, "leaving the door line");
        Assert.Equal("pj_shengqi", guest.CurrentFace);
        Assert.Equal(-1, guest.lobbyIndex);
        Assert.Null(guest.currQueue);
        Assert.Equal(0, scene.Hotel.Lobby.GetQueueCount());
    }

    [Fact]
    public void A_restaurant_visit_takes_a_seat_pays_and_gives_the_seat_and_the_served_count_back()
    {
        using var scene = new HotelScene(startHour: 12);
        var guest = Resident(scene);
        scene.RunUntil(() => guest.roomControl is not null && guest.currentTree != GuestTreeName.Lobby, 60, "checking in");
        // Switches the tree by hand once check-in is over, as the guest might otherwise choose
        // something else.
        guest.SetTreeEnable(GuestTreeName.Dining);
        var seated = false;
        scene.RunUntil(() =>
        {
            // Seat and served count are released before the meal ends, so the flag remembers that
            // both were once held at the same moment.
            seated |= guest._usedFacility.seatIndex >= 0 && scene.Hotel.Restaurant.CurrServeGuestCount == 1;
            return guest.currentTree != GuestTreeName.Dining;
        }, 120, "the meal");
        Assert.True(seated);
        // Index 1 is the restaurant's entry in both counters: the guest's own uses and the hotel's
        // total.
        Assert.Equal(1, guest.BuildUseTimes[1]);
        Assert.Equal(1, DynamicMemory.Instance.BuilderUsedTime[1]);
        Assert.Equal(0, scene.Hotel.Restaurant.CurrServeGuestCount);
        Assert.Equal(-1, guest._usedFacility.seatIndex);
        Assert.False(scene.Hotel.Restaurant.IsGuestInPlace());
    }
}
