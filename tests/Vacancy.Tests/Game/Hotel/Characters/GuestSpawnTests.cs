/*
 * Checks how guests enter the hotel, either in batches on a timer or through a direct spawn call,
 * and what state they start in. Every test builds its own HotelScene. Only the batch test lets
 * guests arrive by themselves; the others call SpawnGuest or SpawnGuestForGuide and examine what
 * comes back. GuestsManager keeps its list and count in static members, so the checks on exact
 * sizes need a scene that starts with no guests left from before.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Data;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class GuestSpawnTests
{
    [Fact]
    public void Batches_come_at_the_hotels_interval_and_each_guest_starts_at_a_spawn_point_in_the_lobby()
    {
        using var scene = new HotelScene(batches: true);
        var interval = scene.Hotel.Guests.SpawnGuestTime;
        Assert.InRange(interval, 1, 120);
        // Half a second short of the interval the count must still be zero, which shows that the
        // first batch waits for a full interval.
        scene.Run(interval - 0.5);
        Assert.Equal(0, GuestsManager.SpawnedCount);
        // A batch may be empty early in the day's window; one soon brings someone.
        scene.RunUntil(() => GuestsManager.SpawnedCount >= 1, interval * 10, "a batch with guests");
        // RunUntil looks only every half second, so a guest may have walked a little since it
        // appeared; hence a distance limit instead of equal positions.
        Assert.All(GuestsManager.guestList, g => Assert.Contains(scene.Hotel.Guests.spawnPoint, p => Vector2.Distance(p, g.Transform.Position) < 0.5f));
        Assert.All(GuestsManager.guestList, g => Assert.Equal(GuestTreeName.Lobby, g.currentTree));
        Assert.All(GuestsManager.guestList, g => Assert.Equal(PlayerBaseNew.BaseSpeed, g.navAgent.speed, 3));
    }

    [Fact]
    public void Nobody_comes_before_the_staff_tutorial_is_done_but_the_tutorials_own_guest()
    {
        using var scene = new HotelScene();
        GuideManager.SaveStep(GuideManager.GUIDTYPE.STAFF, 3);
        // With the staff tutorial saved at step 3 an ordinary spawn returns null, while the
        // guide's own spawn still yields a guest.
        Assert.Null(scene.Hotel.Guests.SpawnGuest(Vector2.One, -2, 0));
        Assert.NotNull(scene.Hotel.Guests.SpawnGuestForGuide(Vector2.One));
        Assert.Single(GuestsManager.guestList);
        Assert.False(GuestsManager.guestList[0].isVisitor);
    }

    [Fact]
    public void With_no_guest_group_that_can_be_unlocked_the_draw_ends_and_nobody_comes()
    {
        var tables = TestTables.ShippedCopy();
        var rows = JsonNode.Parse(tables.Files["Datas/Guest"])!.AsArray();
        // Every group waits for a hotel that is not open.
        foreach (var row in rows) row!["UnLockScene"] = 3;
        tables.Files["Datas/Guest"] = rows.ToJsonString();
        // The tables must be edited before this line, because the constructor hands them straight
        // to PlayHotel.Build.
        using var scene = new HotelScene(tables: tables);
        var guests = BeanManager.GetData<GuestAttribute>()!;
        // Locks the group of every row, so no group is open from the start; rows that share a
        // group just set it again.
        foreach (var row in rows) guests.GuestUnlock((int)row!["Group"]!, false);

        Assert.Null(scene.Hotel.Guests.GetGuest());
        Assert.Null(scene.Hotel.Guests.SpawnGuest(Vector2.One, -1, -1));
        Assert.Empty(GuestsManager.guestList);
    }

    [Fact]
    public void A_bus_guest_comes_in_a_puff_of_smoke_without_a_car_and_a_car_guest_keeps_its_place()
    {
        using var scene = new HotelScene();
        // The last two arguments come back as state: 1 becomes the bus guest's LabaIndex, and 4
        // becomes the car guest's parkIndex.
        var bus = scene.Hotel.Guests.SpawnGuest(new Vector2(2, 1), -2, 1)!;
        var car = scene.Hotel.Guests.SpawnGuest(new Vector2(3, 1), 4, -1)!;
        Assert.True(bus.SmokeShown);
        Assert.False(bus.HaveCar());
        Assert.Equal(1, bus.LabaIndex);
        Assert.Equal(new Vector2(2, 1), bus.Transform.Position);
        Assert.True(car.HaveCar());
        Assert.Equal(4, car.parkIndex);
        // Smoke and LabaIndex wear off with time, and both must be cleared after 9.1 seconds.
        scene.Run(9.1);
        Assert.Equal(-1, bus.LabaIndex);
        Assert.False(bus.SmokeShown);
    }
}
