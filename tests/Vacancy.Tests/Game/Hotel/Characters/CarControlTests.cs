/*
 * Tests cars and the tour bus from arrival to departure in a StaffSceneFixture with a chosen
 * number of parking places. A parked car is filed in CarManager.carControls under its place and
 * takes one of ParkManager's places until it leaves. Guests reach their car through the GuestCars
 * delegates, which take the place index. Progress is read from the enabled behaviour tree, the
 * rig's animation, and the vehicle testing false once it has gone.
 */
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Vehicles;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class CarControlTests
{
    static bool Ticks(CarBase c, CarTreeName name) =>
        c.GameObject.GetComponents<BehaviourTree>().Any(t => t.Enabled && t.TreeName == name.ToString());

    /// <summary>
    /// Parking is recognised by the rig's animation, not by the place index or the enabled tree.
    /// </summary>
    static bool Parked(CarBase c) => c.rig_car.CurrentAnimation == "park";

    [Fact]
    public void A_new_vehicle_runs_only_its_arrival_tree()
    {
        foreach (var make in new Func<Vacancy.Engine.Scenes.GameObject>[] { VehicleTemplates.Car, VehicleTemplates.Bus, VehicleTemplates.RichmanCar })
        {
            // A fresh fixture for each kind, disposed at the end of its round, so that no vehicle
            // meets the one before it.
            using var f = new StaffSceneFixture();
            var trees = make().GetComponents<BehaviourTree>();
            Assert.Equal(new[] { "GoParking" }, trees.Where(t => t.Enabled).Select(t => t.TreeName));
            // The leaving tree is attached from the start but disabled; were it enabled, the
            // vehicle would arrive and leave at once.
            Assert.Contains(trees, t => t.TreeName == "Leave");
        }
    }

    [Fact]
    public void A_car_parks_shows_its_income_three_seconds_later_pays_once_and_leaves_with_its_guest()
    {
        using var f = new StaffSceneFixture();
        // The same building id is used below to look up the expected income.
        f.Build.parking_build = 23;
        var cars = f.AddCars(places: 2);
        f.Open();
        var car = cars.SpawnCarForGuide();
        f.RunUntil(() => Parked(car), 30, "parked");
        // Either of the two places will do, so later checks use the index the car took.
        Assert.Contains(car.parkingIndex, new[] { 0, 1 });
        Assert.Same(car, CarManager.carControls[CarManager.Key(car.parkingIndex)]);
        Assert.Equal(1, ParkManager.instance!.FreePlaces);
        Assert.Equal($"qiche{car.Look}", car.rig_car.Skin);
        Assert.Equal(car.GetSpawnGuestPoint(), GuestCars.CreatePoint!(car.parkingIndex));

        // Half a second before the three seconds are up the button is hidden; the next 0.6 brings
        // the total to 3.1 and it shows.
        f.Host.Run(2.5);
        Assert.False(car.btInCome!.ActiveSelf);
        f.Host.Run(0.6);
        Assert.True(car.btInCome.ActiveSelf);
        var dollars = BeanManager.PlayerDollars(0);
        var income = BeanManager.BuilderServerInComeEach(23);
        car.ClickGetInCome();
        // A second click must pay nothing: the dollars rise by one income, not two.
        car.ClickGetInCome();
        Assert.Equal(dollars + income, BeanManager.PlayerDollars(0), 6);
        Assert.False(car.btInCome.ActiveSelf);

        // Kept in a local because the car is gone by the time its place is checked.
        var place = car.parkingIndex;
        GuestCars.Leave!(place);
        Assert.True(Ticks(car, CarTreeName.Leave));
        f.RunUntil(() => !car, 30, "driven off");
        // Leaving must undo both records, the filed car and the taken place, or the place would
        // stay lost to later cars.
        Assert.False(CarManager.carControls.ContainsKey(CarManager.Key(place)));
        Assert.Equal(2, ParkManager.instance.FreePlaces);
        Assert.Equal(0, f.Host.ErrorsLogged);
    }

    [Fact]
    public void A_guest_gone_within_three_seconds_never_shows_the_income_button()
    {
        using var f = new StaffSceneFixture();
        var cars = f.AddCars(places: 1);
        f.Open();
        var car = cars.SpawnCarForGuide();
        f.RunUntil(() => Parked(car), 30, "parked");
        // The guest leaves after one second, so the three-second delay would run out while the car
        // is on its way.
        f.Host.Run(1);
        GuestCars.Leave!(car.parkingIndex);
        var seen = false;
        // Checked again and again, so a button shown only briefly is caught too. The car is tested
        // first because it may be gone by then.
        f.RunUntil(() => { seen |= car && car.btInCome!.ActiveSelf; return !car; }, 30, "driven off");
        Assert.False(seen);
    }

    [Fact]
    public void A_full_car_park_gets_the_angry_face_once_and_the_car_drives_on_unfiled()
    {
        using var f = new StaffSceneFixture();
        // With a single place, the first car fills the park and the second must be turned away.
        var cars = f.AddCars(places: 1);
        f.Open();
        var first = cars.SpawnCarForGuide();
        f.RunUntil(() => Parked(first), 30, "first parked");
        var second = cars.SpawnCarForGuide();
        var face = second.rig_face!;
        var played = new List<string>();
        face.Completed += played.Add;
        f.RunUntil(() => face.GameObject.ActiveSelf, 30, "frowning");
        // A car without a place keeps index -1 and isn't filed, so the dictionary still holds only
        // the first.
        Assert.Equal(-1, second.parkingIndex);
        Assert.Single(CarManager.carControls);
        f.RunUntil(() => !face.GameObject.ActiveSelf, 10, "bubble folded");
        // The full list is compared in order, so a face that repeated or skipped an animation
        // would fail.
        Assert.Equal(new[] { CarControl.face_d_chuxian, CarControl.face_d_chixu, CarControl.face_m_chuxian, CarControl.face_m_chixu, CarControl.face_m_shouqi }, played);
        f.RunUntil(() => !second, 30, "driven on");
        Assert.True(first);
    }

    /// <summary>
    /// An empty bus may stand for at most 0.2 seconds, while a group of 10 holds it between 0.5 and
    /// 5.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.2)]
    [InlineData(10, 0.5, 5.2)]
    public void The_tour_bus_stops_while_it_lets_its_group_out_then_leaves(int people, double atLeast, double atMost)
    {
        using var f = new StaffSceneFixture();
        var cars = f.AddCars(places: 1);
        f.Open();
        // The bus isn't spawned directly: the TravelBus notification brings it, and the group size
        // travels in its data.
        Vacancy.Game.Core.ChangeNotify.OnDataModifyHandle(Vacancy.Game.Core.ChangeNotifys.TravelBus, new TravelAttr { People = people });
        var bus = f.Scene.GetComponentsInChildren<BusControl>().Single();
        f.RunUntil(() => Parked(bus), 30, "at the stop");
        var stopped = f.Host.Clock.Now;
        f.RunUntil(() => Ticks(bus, CarTreeName.Leave), 10, "leaving");
        var stood = f.Host.Clock.Now - stopped;
        Assert.InRange(stood, atLeast, atMost);
        f.RunUntil(() => !bus, 30, "gone");
    }
}
